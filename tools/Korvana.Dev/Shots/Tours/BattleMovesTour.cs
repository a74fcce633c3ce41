using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>Skills, specials and transformations: their menus, their effects, the cut-in and what stays on the field.</summary>
public sealed class BattleMovesTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Launch(new Fight { codInimigo = [74, 75], nomeFundoBatalha = "Batalha_011" }, session =>
        {
            session.Dados_Batalha._perso[Slots.Leader].Resets = 60;
            session.Dados_Batalha._Inimigo.Ataque /= 3;
        });
        game.Wait(1);
        game.AwaitTurn();
        var state = game.Session.Inicio_Batalha;
        game.Press("abrirSkills");
        Shoot(.3, "Battle_SkillMenu");
        game.Dice.Script(2, 2);
        game.Press("escolheAtaquePersoSkill");
        Shoot(1.7, "Battle_SkillThrown");
        game.AwaitTurn();

        Give(2, 4, 587);
        game.Dice.Script(0);
        game.Press("abrirSkills");
        game.Press("escolheAtaquePersoSkill#4");
        Shoot(1.6, "Battle_Clone");
        game.AwaitTurn();

        Give(3, 4, 82);
        game.Dice.Script(0, 9);
        game.Press("abrirSkills");
        game.Press("escolheAtaquePersoSkill#4");
        Shoot(.6, "Battle_Blind");
        Shoot(1.2, "Battle_BlindMark");
        game.AwaitTurn();

        Give(1, 4, 571);
        game.Dice.Script(0);
        game.Press("abrirSkills");
        game.Press("escolheAtaquePersoSkill#4");
        Shoot(.9, "Battle_Fortune");
        game.AwaitTurn();

        state.carregaEspecial = 10;
        game.Press("abrirEspeciais");
        Shoot(.3, "Battle_SpecialMenu");
        game.Dice.Script(0);
        game.Press("escolheAtaquePersoSpecial");
        Shoot(.5, "Battle_SpecialCutIn");
        Shoot(2.9, "Battle_SpecialHit");
        game.AwaitTurn();

        game.Dice.Script(0);
        Give(3, 4, 3);
        game.Press("abrirSkills");
        game.Press("escolheAtaquePersoSkill#4");
        Shoot(1, "Battle_Buffs");
        game.AwaitTurn();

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
        game.Press("abrirSkills");
        Shoot(.3, "Battle_TransformedSkills");

        void Give(int slot, int place, int code)
        {
            while (state.listaAtaque != slot)
            {
                game.Turn("escolheDefesaPerso");
            }

            state._persoPrincipal[slot].Skills[place] = game.Saves.Main.FindSkill(code)!;
        }

        void Shoot(double after, string name)
        {
            game.Wait(after);
            shoot(name);
        }
    }
}
