/*
 * Presses through the hub's opening conversation and checks what is stored on the way and which
 * battle follows. Talked brings both tests to the same point, six presses in; one goes on to the
 * battle, the other makes the save refuse the marker.
 */
namespace Korvana.Tests.Launch;

public class IntroTests
{
    [Fact]
    public void Seven_steps_store_the_marker_and_the_next_press_lends_the_demonstration_team()
    {
        using var game = Talked(steps: 6);
        Assert.Equal(StoryMarker.Encerrado, game.Stored().StoryMarker);

        game.Press("SelecionarConversa");
        game.Expect("HESDROM");
        Assert.Equal(StoryMarker.Dialogo(1), game.Stored().StoryMarker);

        game.Press("BATTLE");
        // The fighter in place 2 must be the one in the global store's slot 2, which shows that
        // the team is lent.
        Assert.Equal(game.Saves.Main.LoadSlot(2, Accounts.GlobalStore).Fighter.Code, game.Session.Dados._perso[2]);
        Assert.Equal("Batalha_030", game.Session.Inicio_Batalha._imagemFundoBatalha);
        game.Settle();
        Assert.Equal(Telas.Batalha, game.Screen);
    }

    [Fact]
    public void A_marker_that_cannot_be_stored_starts_no_battle_and_frees_the_hub()
    {
        using var game = Talked(steps: 6);
        // The trigger makes each update of the account fail, so the seventh press cannot store its
        // marker.
        game.Arrange(saves => saves.Main.Execute($"CREATE TRIGGER jam BEFORE UPDATE ON Conta BEGIN SELECT RAISE(FAIL, 'jammed'); END"));

        game.Press("SelecionarConversa");
        game.Go("SelecionarConversa");

        Assert.Equal((Telas.Principal, false, false), (game.Screen, game.Session.Login_Menu.battleTeste, game.Sight.Shows("HESDROM")));
    }

    private static Driver Talked(int steps)
    {
        var game = new Driver();
        game.Open(Telas.Principal);
        for (var step = 0; step < steps; step++)
        {
            game.Press("SelecionarConversa");
        }

        return game;
    }
}
