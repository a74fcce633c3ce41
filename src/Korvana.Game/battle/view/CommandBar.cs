namespace Korvana.Game.Battle;

/// <summary>The row of commands. While a turn plays out, a line that tells what is going on stands in its place.</summary>
public sealed class CommandBar : Node
{
    private readonly Row buttons = new Row(gap: 16).Hidden();
    private readonly Label story = new Label(Theme.Heading).Centred();
    private readonly Box EsperarAcao = new(WellSkin.Dark);

    public CommandBar()
    {
        EsperarAcao.Add(story);
        AddRange([EsperarAcao, buttons]);
    }

    /// <summary>True while the player may give a command.</summary>
    public bool Offered
    {
        get => buttons.Visible;
        set
        {
            (buttons.Visible, EsperarAcao.Visible) = (value, !value);
            buttons.Animate(.12, t => buttons.Opacity = .4f + .6f * t);
        }
    }

    /// <summary>Adds a command, which the next digit key presses too.</summary>
    public GameButton Command(string caption, string icon)
    {
        var number = buttons.Children.Count + 1;
        var button = buttons.Add(new GameButton(caption, icon) { Shortcut = Key.D0 + number }.Sized(height: 60).Growing());
        var key = new Label($"{number}", Theme.Body.Sized(12).Inked()).Sized(height: 16);
        button.Face.Add(new Row(padding: 8) { key }.Justified(Align.End).Sized(height: 22));
        return button;
    }

    public void Tell(string what) => story.Text = what;
}
