/*
 * Runs four battles one after another in the same game: one that is fled, one lost, one won with a
 * rank gained, and one left after its first attack. The first is stepped through by hand with
 * scripted dice and timed waits, while the second and third are tuned beforehand and played out by
 * Fight.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>A battle in motion, and the three ways it ends.</summary>
public sealed class BattleTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Launch(new Fight { codInimigo = [153, 154], nomeFundoBatalha = "Batalha_011" }, storyStamina: 2);
        Shoot(1, Telas.Batalha);
        // The draws are scripted before the press that sets off the attack, so the exchange comes
        // out the same in each run.
        game.Dice.Script(2, 5, 7, 9);
        game.Press("escolheAtaquePerso");
        Shoot(1.15, "Battle_Attack");
        // Taken 1.15 + 2.7 = 3.85 seconds after the attack was pressed.
        Shoot(2.7, "Battle_EnemySpecial");
        game.AwaitTurn();
        game.Dice.Script(0, 0);
        game.Press("escolheDefesaPerso");
        Shoot(.6, "Battle_Defend");
        Shoot(2.3, "Battle_EnemyAttack");
        game.AwaitTurn();
        game.Press("abrirAjuda");
        Shoot(.3, "Battle_Help");
        game.Press("Fechar");
        game.Press("Pausar");
        Shoot(.3, "Battle_Pause");
        game.Press("Fechar");
        game.Press("fugiu");
        Shoot(.7, "Battle_Fled");

        // An attack of 1e15 makes defeat certain enough for Fight to play the battle to its end
        // unscripted.
        game.StartBattle(session => session.Dados_Batalha._Inimigo.Ataque = 1e15m, 175).Fight();
        Shoot(1, "Battle_Defeat");

        // The account's points are stored before the launch and match the qtdeRank of 700 given to
        // the fight.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, 700));
        game.Launch(new Fight { codInimigo = [10], qtdeRank = 700, nomeFundoBatalha = "Batalha_003" }, session =>
            session.Inicio_Batalha.autorizaContinue = true, storyStamina: 3).Fight();
        Shoot(1, "Battle_RankUp");
        // The rank panel comes first and must be closed to uncover the victory.
        game.Press("Fechar");
        Shoot(.75, "Battle_Victory");

        game.Arrange(TestAccounts.NearOverflow).Launch(new Fight { codInimigo = [658], nomeFundoBatalha = "Batalha_022" }, session =>
            session.Dados_Personagem[Slots.Leader]._medalha_ouro = 60);
        Shoot(.9, "Battle_Leader");
        game.Press("escolheAtaquePerso");
        Shoot(1.3, "Battle_Giants");

        void Shoot(double after, string name)
        {
            game.Wait(after);
            shoot(name);
        }
    }
}
