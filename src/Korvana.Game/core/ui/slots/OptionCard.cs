namespace Korvana.Game.Core;

/// <summary>
/// One of a row of options: its picture, what it requires and what it costs. It is at least 130 wide and 220 tall.
/// A locked one can still be pressed, so that the screen can say more about why.
/// </summary>
public sealed class OptionCard : ChoiceCard
{
    private const float FootHeight = 92;

    private readonly SKColor colour;
    private readonly Box window = new();
    private readonly Label heading;
    private readonly Image picture;
    private readonly Image padlock = new Image(Paths.Icon("lock")).Hidden();
    private readonly Label state = new Label(Theme.Caps).Centred();
    private readonly Label requirement = new Label(Theme.Body).Centred();
    private readonly PriceTag price = new PriceTag().Skinned(WellSkin.Dark);

    /// <param name="picturePath">A resource path.</param>
    public OptionCard(string title, string subtitle, string picturePath, SKColor colour)
    {
        this.colour = colour;
        heading = new Label(title, Theme.Title.Sized(32).Inked()).Centred();
        picture = new Image(picturePath);
        var caption = new Label(subtitle.ToUpperInvariant(), Theme.Caps.In(colour.Tint(.7f))).Centred();
        window.Add(new Column(gap: 0, padding: 8) { heading.Sized(height: 44), caption.Sized(height: 16), picture.Growing() });
        AddRange([window, padlock, state, requirement, price]);
        Show("", Goods.Free);
    }

    /// <param name="needs">What it asks for besides its price, or what it gives if it asks for nothing.</param>
    /// <param name="locked">Why it cannot be had now, in two or three words; null if it can.</param>
    public void Show(string needs, Goods cost, bool affordable = true, string? locked = null, string caption = "Requires")
    {
        var open = locked is null;
        state.Text = locked ?? (needs.Length > 0 ? caption.ToUpperInvariant() : "");
        state.Style = open ? Theme.Caps : Theme.Note.In(Theme.Warning);
        (requirement.Text, padlock.Visible, picture.Opacity) = (needs, !open, open ? 1 : .45f);
        heading.Style = heading.Style.In(open ? Theme.Paper : Theme.Lilac);
        window.Skin = new GlowSkin(open ? colour : colour.Mix(Theme.Raised, .7f));
        price.Show(cost, affordable);
    }

    protected override void Arrange()
    {
        var (width, foot) = (Area.Width, Area.Height - FootHeight);
        window.At(2, 2, width - 4, foot - 2);
        padlock.At(MathF.Round(width / 2 - 22), MathF.Round(foot / 2 + 9), 44, 44);
        state.At(6, foot + 6, width - 12, 18);
        requirement.At(6, foot + 23, width - 12, 22);
        price.At(9, foot + 49, width - 18, 34);
        base.Arrange();
    }

    private sealed record GlowSkin(SKColor Colour) : Skin
    {
        public override void Paint(SKCanvas canvas, float width, float height)
        {
            using var inside = canvas.Clipped(Shapes.Box(0, 0, width, height));
            canvas.Fade(Shapes.Cut(0, 0, width, height + 12, 11), Colour.Mix(Theme.Panel, .72f), Colour.Mix(Theme.Panel, .1f));
        }
    }
}
