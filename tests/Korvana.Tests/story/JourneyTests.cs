/*
 * Plays one continuous session through a single Driver, so the order of the steps matters: each
 * stage starts on the screen and with the saved state that the stage before it left. Story points
 * earned in chapter 1 open chapter 2, and the account points written midway come before the
 * journey to Murvat and its fights. Won carries the first fight and the story fights through to
 * the screen that follows them.
 */
using Korvana.Tests.Launch;

namespace Korvana.Tests.Story;

/// <summary>A new player's first hour, by the buttons alone, with a few shortcuts where the game asks for many wins.</summary>
public class JourneyTests
{
    [Fact]
    public void A_new_player_reads_the_first_comic_opens_chapter_two_meets_nerisca_travels_and_fights_through_to_a_prize()
    {
        using var game = new Driver();
        game.Press("Logar");
        game.Press("selecionarHumano");
        game.Press("Esperar");
        game.WaitUntil(() => game.Screen == Telas.Principal, "the hub");
        game.Settle();
        for (var step = 1; step <= 7; step++)
        {
            game.Press("SelecionarConversa");
        }

        game.Press("SelecionarConversa");
        Won(game);

        game.Go("minhaHistoria");
        game.Choose("escolhas", 1);
        game.Press("historias");
        // Comic 1 has four pages: four presses show them, and the fifth closes the comic and moves
        // the marker to Dialogo(2).
        for (var page = 0; page <= 4; page++)
        {
            game.Press("chamarHistoria");
        }

        Assert.Equal(StoryMarker.Dialogo(2), game.Stored().StoryMarker);
        // Episodes are drawn, so the loop goes by the stored points; the limit of 12 makes a run
        // that earns nothing fail instead of looping for ever.
        for (var episodes = 0; game.Stored().StoryPoints < 10; episodes++)
        {
            Assert.True(episodes < 12, "chapter 2 should open within a dozen episodes");
            game.Press("verificaHistoria");
            game.Wait(2.5);
            if (game.Screen == Telas.Batalha)
            {
                Won(game);
                game.Choose("escolhas", 1);
            }
            else
            {
                game.Wait(4);
            }
        }

        game.Choose("escolhas", 2);
        game.Expect("Read the comic · Wilds of Earth");

        game.Go("entrarInicio");
        game.Press("abrirMapa");
        game.Go("viajarTerra");
        game.Hold(Key.Right, .4);
        game.Press("Open");
        for (var step = 0; step < 17; step++)
        {
            game.Press("ConversaNerisca");
        }

        game.Expect("Nerisca gave you three orbs!");
        game.Press("OK");
        // The points go into the save and, below, into the session, which holds its own copy.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, 5000));
        game.Session.Dados._pontosConta = 5000;
        game.Press("viajar");
        game.Go("viajarMurvat");
        Assert.Equal((Telas.Planeta_Murvat, 1), (game.Screen, game.Session.Dados._meuPlaneta));

        game.Session.Dados.contaBattle = 50;
        game.Go("entrarInicio");
        game.Open(Telas.Hesdrom);
        game.Press("chamarLuta");
        game.Fight();
        game.Go("voltarMapa");

        game.Arrange(saves => saves.Main.Grant(Goods.TamSilver(500)));
        game.Open(Telas.Battle_Arena);
        game.Press("TipoTamSilver");
        game.Fight();
        game.Go("voltarMapa");
        Assert.Equal(Telas.Battle_Arena, game.Screen);

        game.Arrange(saves => saves.Main.Grant(Goods.TamGold(300)));
        game.Open(Telas.Infinity_Battle);
        game.Press("TipoInfinityBattle");
        game.Fight();
        game.Go("voltarMapa");
        game.Expect("You reached wave");
    }

    private static void Won(Driver game)
    {
        game.Settle();
        game.Wait(1);
        // Some fights ask first and others begin on their own; pressing the button just when it is
        // there serves both.
        if (game.Sight.CanPress("Let's fight!"))
        {
            game.Press("Let's fight!");
        }

        game.Fight();
        game.Go("voltarMapa");
    }
}
