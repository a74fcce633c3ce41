/*
 * Checks how a roll becomes a place in a list of enemies, and how an enemy's row is scaled by
 * difficulty. Scripted dice make both exact; the scaling test also reads the row from the save, so
 * its expected figures follow the content.
 */
using Korvana.Game.Launch;
using Microsoft.Extensions.Logging.Abstractions;

namespace Korvana.Tests;

public sealed class EncounterTests : IDisposable
{
    private readonly Driver game = new Driver().LoggedIn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first place also takes the top of the roll, so it comes 12 times in 101 and the second 9. A map's random fight and its
    /// grass roll alike.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    [InlineData(50, 6)]
    [InlineData(80, 9)]
    [InlineData(90, 10)]
    [InlineData(91, 1)]
    [InlineData(100, 1)]
    public void ARollFrom0To100PicksAPlaceInTheList(int roll, int place)
    {
        var dice = new ScriptedDice(1);
        dice.Script(roll);
        Assert.Equal((place, place), (Encounters.Pick(roll), Escolha_LutaHistoria.escolhaInimigos(dice, NullLogger.Instance)));
    }

    [Fact]
    public void TheDifficultyScalesTheEnemyAndNoneCountsAsTheFirst()
    {
        var (file, special) = (game.Saves.Main, SpecialEnemies.Of(ContentFolder.Packaged));
        var row = file.LoadEnemy(1);
        // Each of the three loads takes one roll for its item. The third roll, 2, is the index of
        // the item expected from the fifth difficulty.
        game.Dice.Script(0, 0, 2);
        var (none, first, fifth) = (Load(1, 0), Load(1, 1), Load(1, 5));
        Assert.Equal((row.Hp, row.TrainingPoints), (none.HP, none.DropPontosTreino));
        Assert.Equal(none.HP, first.HP);
        Assert.Equal((row.Hp * 255, row.TrainingPoints * 5, row.Items[2]), (fifth.HP, fifth.DropPontosTreino, fifth.DropItemCod));
        // Code 0 stands for no enemy and gives null, so callers have to check before they use the
        // block.
        Assert.Null(Encounters.arrumaInimigo(file, 0, 1, game.Dice, special));

        game.Dice.Script(0);
        var legend = Load(441, 3);
        Assert.Equal((265_000_000_000_000m, 1_325_000_000_000_000m, 15_000_000_000_000m), (legend.Ataque, legend.HP, legend.PoderLuta));

        EnemyBlock Load(int code, int difficulty) => Encounters.arrumaInimigo(file, code, difficulty, game.Dice, special)!;
    }
}
