/*
 * Gathers the distinct moves that the catalogue's fighters refer to and plays them one after
 * another through a single driver. For each move and slot, Ready brings the battle to that slot's
 * turn, the test plants the move in the first place of its list, and AwaitTurn must come back.
 * Begin starts the battles with a harmless enemy, at the outset and after one that has ended.
 */
namespace Korvana.Tests;

/// <summary>Every skill and special that a fighter of the catalogue has, pressed by each of the three slots.</summary>
public sealed class ShippedMovesTests : IDisposable
{
    private readonly Driver game = new Driver().LoggedIn();

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryMoveEndsWithTheTurnHandedBackOrTheBattleOver(bool specials)
    {
        var file = game.Saves.Main;
        // Codes are made distinct before the lookup, so a shared move is played once, and OfType
        // drops the codes whose lookup gives null.
        var moves = file.Query($"SELECT Quorin_Cod FROM {file["Quorin_List"]}", row => row.Int("Quorin_Cod"))
            .Select(code => file.LoadFighter(code))
            .SelectMany(fighter => specials ? fighter.Specials : fighter.Skills)
            .Distinct()
            .Select(code => file.FindSkill(code))
            .OfType<Skill>()
            .ToList();
        // Without this check an empty list would let the test pass with nothing played.
        Assert.True(moves.Count > 20);
        var (menu, line) = specials ? ("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial") : ("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill");

        Begin();
        foreach (var move in moves)
        {
            foreach (var slot in Slots.FirstLine)
            {
                Ready(slot);
                // Fetched only after Ready, which may have begun another battle in the meantime.
                var fighter = State._persoPrincipal[slot];
                (fighter.KI, fighter.HP, State.carregaEspecial, State.qtdeBuff) = (1e6m, 1e6m, 10, 0);
                game.Session.Dados_Batalha._Inimigo.HP = 1e15m;
                (specials ? fighter.Specials : fighter.Skills)[1] = move;
                game.Press(menu);
                game.Press(line);
                game.AwaitTurn();
            }
        }
    }

    /// <summary>Defends until it is the slot's turn, in a battle begun afresh whenever one ends.</summary>
    private void Ready(int slot)
    {
        while (game.BattleView().Results.Settled || State.listaAtaque != slot)
        {
            if (game.BattleView().Results.Settled)
            {
                Begin();
            }
            else
            {
                game.Turn("escolheDefesaPerso");
            }
        }
    }

    private void Begin()
    {
        game.StartBattle(session => session.Dados_Batalha._Inimigo.Ataque = 0);
        game.AwaitTurn();
    }
}
