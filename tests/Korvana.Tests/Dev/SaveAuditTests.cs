/*
 * Runs SaveAudit.Check over the saves of a logged-in game. It must stay silent on the starting
 * accounts and throw a DriverException that names the column and the value once a row is broken.
 * Each test gets its own Driver, because xUnit builds and disposes the class anew for each one.
 */
using System.Runtime.CompilerServices;

namespace Korvana.Tests.Dev;

/// <summary>The check that the monkey and the campaign run after every action: it passes a sound save and names each kind of broken row.</summary>
public sealed class SaveAuditTests : IDisposable
{
    private readonly Driver game = new Driver().LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_accounts_that_the_tools_start_from_are_sound()
    {
        var audit = new SaveAudit(game.Saves);
        audit.Check();
        game.Arrange(TestAccounts.NearOverflow);
        audit.Check();
    }

    [Theory]
    [InlineData("UPDATE main.Conta SET Conta_Ruvels = -1", "main.Conta holds Conta_Ruvels = -1")]
    [InlineData("UPDATE second.Conta SET Conta_TamGold = -5", "second.Conta holds Conta_TamGold = -5")]
    [InlineData("UPDATE main.Meus_Itens SET ItensMeu_Qtde = 3000000000", "ItensMeu_Qtde = 3000000000")]
    [InlineData("UPDATE main.Conta SET Conta_Adicional2 = 'ten'", "Conta_Adicional2 = ten")]
    [InlineData("UPDATE main.Personagem_equipeluta1 SET EquipeLuta_DataTreinoFinal = '31/12/2030'", "EquipeLuta_DataTreinoFinal = 31/12/2030")]
    [InlineData("UPDATE main.Personagem_equipeluta2 SET Quorin_Cod = 99999", "Quorin_Cod = 99999")]
    public void A_broken_row_is_named_once_it_is_written(string write, string named)
    {
        var audit = new SaveAudit(game.Saves);
        // This check passes before the write, so the exception below can come only from the broken
        // row.
        audit.Check();

        // The SQL is wrapped without arguments, so a brace in it would be read as a placeholder.
        game.Arrange(saves => saves.Main.Execute(FormattableStringFactory.Create(write)));

        Assert.Contains(named, Assert.Throws<DriverException>(audit.Check).Message);
    }
}
