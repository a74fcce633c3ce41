namespace Korvana.Game.Fighters;

/// <summary>A heading, a remark, a tile for each of the four stats and a line under them.</summary>
public abstract class GainsPanel : Column
{
    private readonly Label heading = new(Theme.Heading.Sized(20));
    private readonly Label remark = new Label(Theme.Body.In(Theme.Gold)).RightAligned();
    private readonly Grid tiles = new(columns: 4, gap: 8, rowHeight: 52);
    private readonly Label footnote = new(Theme.Note);

    protected GainsPanel()
        : base(gap: 6, padding: 12) =>
        this.Panelled().AddRange([new Row { heading, remark.Growing() }.Sized(height: 26), tiles, footnote]);

    /// <param name="amount">The text of a stat's tile, given how to read that stat; null for no tiles.</param>
    protected void Show(string title, SKColor colour, string beside, Func<Func<Stats, long>, string>? amount, string under)
    {
        (heading.Text, heading.Style, remark.Text, footnote.Text) = (title, heading.Style.In(colour), beside, under);
        tiles.Clear();
        if (amount is not null)
        {
            tiles.AddRange(StatsGrid.Lines.Take(4).Select(line =>
                StatsGrid.Tile(line.Icon, line.Name, new Label(amount(line.Of), Theme.Number.In(Theme.Jade)))));
        }
    }
}

/// <summary>What the chosen gravity would bring.</summary>
public sealed class ForecastPanel : GainsPanel
{
    private static readonly string[] Magnitudes = ["", "k", "M", "B", "T", "Qa", "Qi"];

    public void Show(Trainee trainee, Gravity? option)
    {
        var (fighter, spent) = (trainee.Fighter, trainee.SecondLine ? "the whole level" : "the whole level and all training points");
        if (option is null)
        {
            Show("Choose the gravity", Theme.Paper, "", _ => "?", $"A run turns {spent} into stats and resets.");
            return;
        }

        var (worst, best) = GravityRules.Forecast(trainee, option);
        var outcome = worst.Transformed ? $"Transforms into {worst.After.Name}!" : $"Resets +{worst.Multiple:N0}.";
        Show(
            $"Gravity {option.Name} Selected",
            Theme.Paper,
            $"Fighting power becomes {Range(worst.After.Stats.Power, best.After.Stats.Power)}",
            of => "+" + Range(of(worst.After.Stats) - of(fighter.Stats), of(best.After.Stats) - of(fighter.Stats)),
            fighter.Level < option.Level
                ? $"This is what a run brings at level {option.Level:N0}. It uses up {spent}."
                : $"{outcome} Uses up {spent}; each full {option.Level:N0} levels count once.");
    }

    private static string Range(long least, long most) => least == most ? Short(least) : $"{Short(least)} to {Short(most)}";

    /// <summary>About three digits of a number, so that two fit a tile.</summary>
    private static string Short(long number)
    {
        var (thousands, left) = (0, (decimal)number);
        for (; left >= 1000; left /= 1000)
        {
            thousands++;
        }

        return left.ToString(left < 100 ? "0.#" : "0") + Magnitudes[thousands];
    }
}

/// <summary>What a run brought, or why it was not saved.</summary>
public sealed class CompletionPanel : GainsPanel
{
    public CompletionPanel() => Skin = new PanelSkin(Theme.Raised, Chosen: true);

    /// <param name="leaderSkill">The name of a leader skill that was learnt in this run.</param>
    public void Show(OwnedFighter before, GravityRun run, string? leaderSkill)
    {
        var multiplied = run.After.Stats.Hp - (decimal)before.Stats.Hp > run.Gains.Hp;
        var note = multiplied ? "The transformation made that five times the HP, and three times the attack and defence."
            : leaderSkill is null ? $"Resets +{run.Multiple:N0}. The level starts again at 1."
            : $"Resets +{run.Multiple:N0}. New leader skill: {leaderSkill}!";
        Show("Training complete!", Theme.Gold, $"Fighting power {run.After.Stats.Power:N0}", of => $"{of(run.Gains):N0} +", note);
        Animate(.3, t => Zoom = .9f + .1f * t, Ease.Pop);
    }

    public void ShowFailure(string error) => Show("Nothing was saved or paid", Theme.Warning, "", null, error);
}
