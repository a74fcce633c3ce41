namespace Korvana.Game.Core;

/// <summary>A fighter's rarity, name, level, fighting power and stats, to go under its figure. It is 460 by 186 unless resized.</summary>
public sealed class FighterPanel : Column
{
    private readonly Image rarity = new Image().Sized(46);
    private readonly Label name = new(Theme.Heading.Sized(25));
    private readonly Label power = new Label(Theme.Title.Sized(27).In(Theme.Gold)).RightAligned();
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

    public Label Power => power;

    public Label Hp => stats.Hp;

    public void Show(OwnedFighter fighter, int rarityCode) =>
        Show(fighter.Name, rarityCode, fighter.Stats, $"Lv {fighter.Level:N0}  ·  Resets {fighter.Resets:N0}");

    public void Show(string fighterName, int rarityCode, Stats numbers, string note, string format = "N0")
    {
        (rarity.Path, name.Text, detail.Text, power.Text) = (Paths.RarityLetter(rarityCode), fighterName, note, numbers.Power.ToString(format));
        stats.Show(numbers, format);
    }
}
