namespace Korvana.Game.Core;

/// <summary>The usual button: an icon, a caption and a small note under it, any of which may be left out. It sizes them to its height.</summary>
public sealed class GameButton : FaceButton
{
    private readonly Image icon;
    private readonly Label caption = new(Theme.Heading);
    private readonly Label note = new(Theme.Note);
    private string? reason;

    /// <param name="icon">The name of an interface icon.</param>
    public GameButton(string text, string? icon = null, SKColor? colour = null)
        : base(colour)
    {
        this.icon = new Image(icon is null ? null : Paths.Icon(icon));
        (caption.Text, Height) = (text, 52);
        Line = Face.Add(new Row(gap: 9) { this.icon, new Column(gap: -3) { caption, note }.Justified(Align.Centre) }.Justified(Align.Centre));
    }

    /// <summary>The row of icon and caption; add a price tag to it.</summary>
    public Row Line { get; }

    public string Text
    {
        get => caption.Text;
        set => caption.Text = value;
    }

    /// <summary>Under the caption; a reason for being disabled stands in its place. It shows at once, before any layout.</summary>
    public string Note
    {
        get;
        set
        {
            field = value;
            ShowNote();
        }
    } = "";

    /// <summary>A resource path.</summary>
    public string? Picture
    {
        get => icon.Path;
        set => icon.Path = value;
    }

    /// <summary>The gold button: what the screen is for.</summary>
    public static GameButton Primary(string text, string? icon = null) => new(text, icon, Theme.Gold);

    /// <summary>Disables it and shows why; null enables it again.</summary>
    public void Block(string? why)
    {
        (Enabled, reason) = (why is null, why);
        ShowNote();
    }

    protected override void Arrange()
    {
        var (height, onGold) = (Area.Height - ButtonSkin.Lip, Enabled && Colour == Theme.Gold);
        ShowNote();
        note.Style = Theme.Note.In(reason is not null ? Theme.Warning : onGold ? Theme.Ink : Colour.Tint(.75f));
        (icon.Visible, caption.Parent!.Visible) = (icon.Path is not null, Text.Length > 0);
        caption.Style = Theme.Heading with
        {
            Size = MathF.Round(Math.Clamp(height * (note.Visible ? .36f : .43f), 14, 28)),
            Colour = onGold ? Theme.Ink : Enabled ? Theme.Paper : Theme.Dim,
        };
        caption.Align = note.Align = icon.Visible ? SKTextAlign.Left : SKTextAlign.Center;
        (icon.Width, icon.Opacity) = (MathF.Round(Math.Min(height * .74f, Area.Width - 12)), Enabled ? 1 : .5f);
        var margin = Text.Length > 0 ? 12 : 0;
        Line.At(margin, 0, Area.Width - 2 * margin);
        base.Arrange();
    }

    private void ShowNote() => (note.Text, note.Visible) = (reason ?? Note, (reason ?? Note).Length > 0);
}
