/*
 * Plays a single battle from start to end, so every picture depends on the turns before it. Before
 * a move the dice are scripted and, for specials and transformations, the charge is filled by
 * hand. Use brings a chosen slot to its turn, gives it a skill and shoots it at set moments; Shoot
 * only waits and takes the picture.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>Skills, specials and transformations: their menus, their effects, the cut-in and what stays on the field.</summary>
public sealed class BattleMovesTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Launch(new Fight { codInimigo = [153, 154], nomeFundoBatalha = "Batalha_011" }, session =>
        {
            // Set while the fight is being launched, before the first turn. The enemy's attack is
            // cut to a third, which helps the team last through the many turns below.
            session.Dados_Batalha._perso[Slots.Leader].Resets = 60;
            session.Dados_Batalha._Inimigo.Ataque /= 3;
        });
        game.Wait(1);
        game.AwaitTurn();
        var state = game.Session.Inicio_Batalha;
        game.Press("abrirBatalhaMenuSkill");
        Shoot(.3, "Battle_SkillMenu");
        game.Dice.Script(2, 2);
        game.Press("escolheAtaquePersoSkill");
        Shoot(1.7, "Battle_SkillThrown");
        game.AwaitTurn();

        Use(2, 587, [0], (1.6, "Battle_Clone"));
        Use(3, 82, [0, 9], (.6, "Battle_Blind"), (1.2, "Battle_BlindMark"));
        Use(1, 571, [0], (.9, "Battle_Fortune"));

        // The charge is written straight into the battle, so no turns are spent building it up
        // before the special menu opens.
        state.carregaEspecial = 10;
        game.Press("abrirBatalhaMenuSpecial");
        Shoot(.3, "Battle_SpecialMenu");
        game.Dice.Script(0);
        game.Press("escolheAtaquePersoSpecial");
        Shoot(.5, "Battle_SpecialCutIn");
        // Waits add up: this is .5 + 2.9 = 3.4 seconds after the press.
        Shoot(2.9, "Battle_SpecialHit");
        game.AwaitTurn();

        Use(3, 3, [0], (1, "Battle_Buffs"));
        Use(1, 210, [0], (1.2, "Battle_Absorber"));
        state.qtdeBuff = 0;
        Use(2, 161, [0, 2], (1.7, "Battle_Disguise"));

        // Defends through the turns of the others until the leader is up, as the transformation
        // pictured next is the leader's.
        while (state.listaAtaque != Slots.Leader)
        {
            game.Turn("escolheDefesaPerso");
        }

        state.carregaEspecial = 10;
        game.Press("abrirTransform");
        Shoot(.3, "Battle_TransformMenu");
        game.Press("escolheTransformPerso");
        Shoot(3.4, "Battle_Transforming");
        Shoot(.7, "Battle_Transformed");
        game.AwaitTurn();
        while (state.listaAtaque != Slots.Leader)
        {
            game.Turn("escolheDefesaPerso");
        }

        game.Press("abrirBatalhaMenuSkill");
        Shoot(.3, "Battle_TransformedSkills");

        // The slot's fourth skill becomes this one, and is used.
        void Use(int slot, int code, int[] draws, params (double After, string Name)[] shots)
        {
            // Runs no turn at all when the slot is already up.
            while (state.listaAtaque != slot)
            {
                game.Turn("escolheDefesaPerso");
            }

            // Index 4 must match the "#4" pressed below. The skill is placed before the menu
            // opens, so that the menu lists it.
            state._persoPrincipal[slot].Skills[4] = game.Saves.Main.FindSkill(code)!;
            // Scripted only after the waiting turns, which could otherwise use up the draws meant
            // for this skill.
            game.Dice.Script(draws);
            game.Press("abrirBatalhaMenuSkill");
            game.Press("escolheAtaquePersoSkill#4");
            // Each wait starts where the last ended: Battle_Blind is at .6 and Battle_BlindMark at
            // .6 + 1.2 = 1.8 seconds.
            Array.ForEach(shots, shot => Shoot(shot.After, shot.Name));
            game.AwaitTurn();
        }

        void Shoot(double after, string name)
        {
            game.Wait(after);
            shoot(name);
        }
    }
}
