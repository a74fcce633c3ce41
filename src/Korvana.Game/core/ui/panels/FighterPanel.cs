/*
 * Lays out a fighter's heading row above a StatsGrid and fills both through Show. The overload for
 * an owned fighter only writes the note and passes the rest on, so the other one is the single
 * place where the values are set. The numbers become text when their labels are next arranged.
 */
namespace Korvana.Game.Core;

/// <summary>A fighter's rarity, name, level, fighting power and stats, to go under its figure. It is 460 by 186 unless resized.</summary>
public sealed class FighterPanel : Column
{
    private readonly Image rarity = new Image().Sized(46);
    private readonly Label name = new(Theme.Heading.Sized(25));
    private readonly NumberLabel power = new(Theme.Title.Sized(27).In(Theme.Gold)) { Align = SKTextAlign.Right };
    private readonly Label detail = new(Theme.Note);
    private readonly StatsGrid stats = new();

    public FighterPanel()
        : base(gap: 6, padding: 14)
    {
        this.Panelled().Sized(460, 186);
        Add(new Row(gap: 8)
        {
            rarity,
            new Column(gap: -2) { name, detail }.Growing(),
            new Column(gap: 0) { new Label("FIGHTING POWER", Theme.Caps).RightAligned(), power }.Sized(150),
        }.Sized(height: 52));
        Add(stats);
    }

    /// <summary>
    /// Show replaces Value and Format but leaves Prefix alone, so a sign set through this label
    /// stays until the caller clears it.
    /// </summary>
    public NumberLabel Power => power;

    public NumberLabel Hp => stats.Hp;

    public void Show(OwnedFighter fighter, int rarityCode) =>
        Show(fighter.Name, rarityCode, fighter.Stats, $"Lv {fighter.Level:N0}  ·  Resets {fighter.Resets:N0}");

    /// <summary>
    /// The one format goes to both the power and the stats, so they are written alike.
    /// </summary>
    public void Show(string fighterName, int rarityCode, Stats numbers, string note, string format = "N0")
    {
        (rarity.Path, name.Text, detail.Text, power.Value, power.Format) = (Paths.RarityLetter(rarityCode), fighterName, note, numbers.Power, format);
        stats.Show(numbers, format);
    }
}
