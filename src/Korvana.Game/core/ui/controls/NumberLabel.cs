namespace Korvana.Game.Core;

/// <summary>A whole number, in full while that stays readable in its box, else in short: 9.2Qi. Without a number it shows its text.</summary>
/// <param name="smallest">The smallest size at which the full number still counts as readable.</param>
public sealed class NumberLabel(TextStyle style, float smallest = 13) : Label(style)
{
    private (decimal? Value, string Format, string Prefix, float Width)? shownFor;

    public decimal? Value { get; set; }

    /// <summary>How the full number is written.</summary>
    public string Format { get; set; } = "N0";

    /// <summary>Written before the number, full or short: a sign.</summary>
    public string Prefix { get; set; } = "";

    protected override void Arrange()
    {
        base.Arrange();
        if (Value is { } value && shownFor != (value, Format, Prefix, Area.Width))
        {
            shownFor = (value, Format, Prefix, Area.Width);
            Text = Prefix + Numbers.Fitting(value, Style, Area.Width - Style.Measure(Prefix), smallest, Format);
        }
    }
}
