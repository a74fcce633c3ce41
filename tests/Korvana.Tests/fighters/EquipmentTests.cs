/*
 * Checks wearing equipment on slot 1: the piece's percentages are added to the stored stats, the
 * piece leaves the owned list and the one worn before returns to it. Ready opens the page with
 * piece 1 already chosen, so a test only has to confirm with abrirTroca, and Owned reads back what
 * is left.
 */
using Korvana.Game.Fighters;

namespace Korvana.Tests.Fighters;

public sealed class EquipmentTests
{
    private static readonly Stats Start = new(Attack: 999, Defence: 500, Hp: 12_345, Ki: 1000, Power: 7);

    [Fact]
    public void APieceRaisesTheLeaderForGoodAndSendsTheOldOneBack()
    {
        using var game = Ready();
        game.Press("abrirTroca");
        // Each gain is a percentage of the current stat, rounded down: 20% of 999 is 199 and 10%
        // of 12,345 is 1234. Power gains nothing.
        Assert.Equal(Start + new Stats(199, 0, 1234, 50, 0), game.Fighter(1).Stats);
        Assert.Equal([2], Owned(game));
        Assert.False(game.Sight.CanPress("abrirTroca"));

        game.Press("chamar");
        game.Press("debugar");

        // Return cancels no choice of a piece, and confirms the piece once worn.
        game.Key(Key.Return);
        game.Press("abrirTroca");
        // The first piece's gain stays, so the second takes its 20% from 1198, which is 239.
        Assert.Equal((1198 + 239, 2), (game.Fighter(1).Stats.Attack, game.Fighter(1).Equipment));
        Assert.Equal([1], Owned(game));
        game.Key(Key.Return);
        Assert.False(game.Sight.Shows("Equipped!"));
    }

    [Fact]
    public void APieceThatIsNoLongerOwnedIsRefused()
    {
        // The row goes after the piece was chosen on screen, so ownership has to be tested again
        // at the press.
        using var game = Ready().Sql("DELETE FROM Meus_Equipamentos WHERE Equip_Cod = 1");
        game.Press("abrirTroca");

        game.Expect("You no longer own that piece.");
        Assert.Equal((Start, 0), (game.Fighter(1).Stats, game.Fighter(1).Equipment));
        Assert.Equal([2], Owned(game));
    }

    private static IEnumerable<int> Owned(Driver game) => game.Saves.Main.LoadOwnedEquipment().Select(owned => owned.Piece.Code);

    /// <summary>Pieces 1 and 2 are owned, and the first is on show.</summary>
    private static Driver Ready()
    {
        var game = new Driver()
            .Sql("UPDATE Equipamentos SET Equip_HP = 10, Equip_Ki = 5, Equip_Atk = 20, Equip_Def = 0")
            .Sql("DELETE FROM Meus_Equipamentos")
            .Sql($"INSERT INTO Meus_Equipamentos VALUES (NULL, 1, 1, {Accounts.Player}), (NULL, 1, 2, {Accounts.Player})")
            .Change(1, fighter => fighter with { Stats = Start });
        game.Open(Telas.Personagem(1));
        game.Press("abrirTela");
        game.Press("debugar");
        return game;
    }
}
