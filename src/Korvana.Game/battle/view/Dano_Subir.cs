namespace Korvana.Game.Battle;

/// <summary>A damage number or a word, which pops up over a figure, rises and fades.</summary>
public sealed class Dano_Subir : Node
{
    public const string Missed = "ERROU!";

    private const float RisePerSecond = 25;
    private const float Breadth = 420;
    private const double Seconds = 1.15;

    /// <param name="tag">A word on a strip over the number.</param>
    public Dano_Subir(SKPoint at, string text, SKColor colour, string tag = "")
    {
        var size = char.IsLetter(text[0]) ? 40 : 60;
        var width = Math.Min(Breadth, Theme.Title.Sized(size).Measure(text) + 24);
        this.At(Math.Clamp(at.X - width / 2, 8, Stage.Width - width - 8), Math.Max(140, at.Y - 40), width, 80);
        Degrees = -6;
        Add(new Label(text, Theme.Title.Sized(size).In(colour).Inked()).Centred());
        if (tag.Length > 0)
        {
            var chip = new Chip(tag, Theme.Danger);
            Add(chip.At((width - chip.NaturalWidth()!.Value) / 2, -16, chip.NaturalWidth()));
        }

        Animate(.25, t => Zoom = 1.3f - .3f * t);
        Animate(.25, t => Opacity = 1 - t, delay: Seconds).Then(Remove);
    }

    /// <summary>How a blow reads.</summary>
    public static string Text(decimal blow) => blow > 0 ? $"{blow:N0}" : Missed;

    protected override void Tick(double seconds) => Y -= RisePerSecond * (float)seconds;
}
