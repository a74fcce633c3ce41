/*
 * Plants a move under a recognisable name, sets the use count, presses the command and checks that
 * the screen shows the refusal and no trace of the move. The same cases run on the team battle and
 * the duel screen. Each ends by waiting for the turn, so a refusal must leave the commands on
 * offer again.
 */
namespace Korvana.Tests;

/// <summary>A command that is refused says why, and nothing of the move it would have been.</summary>
public sealed class RefusedCommandTests
{
    private const string Move = "Kestrel Drift";

    [Theory]
    [InlineData(false, "escolheAtaquePersoSkill", 253, 0, "Não consigo usar mais!")]
    [InlineData(false, "escolheAtaquePersoSpecial", 19, 1, "Meu corpo não possui mais a bomba")]
    [InlineData(false, "escolheAtaquePersoSkill", 181, 3, "Minhas sementes acabarão")]
    [InlineData(true, "Skill", 591, 2, "Não posso usar mais!")]
    [InlineData(true, "Special", 19, 2, "Meu corpo não possui mais a bomba")]
    [InlineData(true, "Skill", 181, 3, "Minhas sementes acabarão")]
    public void ARefusedSkillSpecialOrHealShowsOnlyItsRefusal(bool duel, string command, int code, int used, string refusal)
    {
        using var game = new Driver(new DriverOptions { Duels = duel }).LoggedIn();
        game.StartBattle();
        var (state, special) = (game.Session.Inicio_Batalha, command.Contains("Special", StringComparison.Ordinal));
        var fighter = state._persoPrincipal[Slots.Leader];
        (special ? fighter.Specials : fighter.Skills)[1] = new Skill(code, Move, "", 0, 0);
        (state.qtdeBuff, state.carregaEspecial) = (used, Inicio_Batalha.FullGauge);
        game.AwaitTurn();
        // The team battle needs its menu opened before a line in it can be pressed; the duel takes
        // the command directly.
        if (!duel)
        {
            game.Press(special ? "abrirBatalhaMenuSpecial" : "abrirBatalhaMenuSkill");
        }

        game.Press(command);
        game.Wait(.3);
        game.Expect(refusal);
        Assert.DoesNotContain(game.Sight.Texts, text => text.Contains(Move, StringComparison.OrdinalIgnoreCase));
        // The trailing space limits this to texts that go on after the name, so the fighter's bare
        // name may stay on screen.
        Assert.DoesNotContain(game.Sight.Texts, text => text.StartsWith(fighter.Nome + " ", StringComparison.Ordinal));

        game.AwaitTurn();
        Assert.True(game.BattleView().Commands.Offered);
    }
}
