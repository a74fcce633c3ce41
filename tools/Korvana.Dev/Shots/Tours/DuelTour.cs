/*
 * Plays two duels in one game. The first is steered by scripted dice and by values written into
 * the running battle, so that a special, a fallen fighter, a swap and a win all come up in a fixed
 * order. The second is made unwinnable and played out by defending.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>A duel: the skill, the special, a fighter who falls and the one chosen next, a win and a loss.</summary>
public sealed class DuelTour : ITour
{
    /// <summary>
    /// Read by Shots.Take when it builds the driver, before Walk is called.
    /// </summary>
    public DriverOptions Options => new() { Duels = true };

    public void Walk(Driver game, Action<string> shoot)
    {
        game.Launch(new Fight { codInimigo = [153, 154], nomeFundoBatalha = "Batalha_011" }, session =>
        {
            var enemy = session.Dados_Batalha._Inimigo;
            // Forty times the health keeps the enemy standing through the skill and the special,
            // so the swap can still be shown. The copy has to be assigned back to take effect.
            session.Dados_Batalha._Inimigo = enemy with { HP = enemy.HP * 40 };
        });
        var state = game.Session.Inicio_Batalha;
        Shoot(1, "Duel_Start");
        game.Press("abrirAjuda");
        Shoot(.3, "Duel_Help");
        game.Press("Let's fight!");
        game.AwaitTurn();
        game.Dice.Script(2, 2);
        game.Press("Skill");
        Shoot(1, "Duel_Skill");
        game.AwaitTurn();

        state.carregaEspecial = 10;
        game.Dice.Script(1, 0);
        game.Press("Special");
        Shoot(.5, "Duel_SpecialCutIn");
        Shoot(1.9, "Duel_SpecialHit");
        game.AwaitTurn();

        // With 1 HP left the leader falls to the enemy's next hit, which brings up the panel for
        // choosing another fighter.
        state._persoPrincipal[Slots.Leader].HP = 1;
        game.Dice.Script(1, 9);
        game.Press("Defend");
        game.AwaitTurn();
        Shoot(.3, "Duel_SwapPanel");
        game.Press("trocarPersonagem#2");
        Shoot(.6, "Duel_Swapped");

        game.Session.Dados_Batalha._Inimigo.HP = 1;
        // One enemy left with 1 HP means the next skill ends the duel instead of bringing on the
        // second enemy.
        state.qtdeInimigosVivos = 1;
        game.Turn("Skill");
        Shoot(1, "Duel_Won");
        game.Press("voltarMapa");
        game.Settle();

        game.Launch(new Fight { codInimigo = [153], nomeFundoBatalha = "Batalha_011" }, session =>
            session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { Ataque = 1e15m, HP = 1e15m });
        game.FightDuel("Defend");
        Shoot(2, "Duel_Lost");

        void Shoot(double after, string name)
        {
            game.Wait(after);
            shoot(name);
        }
    }
}
