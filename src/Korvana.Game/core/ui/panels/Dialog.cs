namespace Korvana.Game.Core;

/// <summary>A modal panel with a title, a text, a body and a row of buttons, of which the first closes it. It is as tall as its content.</summary>
public class Dialog : Modal
{
    private readonly Label message = new Label(Theme.Body.Sized(16)).Wrapped().Centred().Hidden();

    public Dialog(string title, float width = 520, string close = "Close")
        : base(new Column(gap: 16, padding: 24).Panelled().Sized(width), Theme.Night.Opacity(.72f))
    {
        Title = Panel.Add(new Label(title, Theme.Title).Centred());
        Panel.Add(message);
        Body = Panel.Add(new Column());
        Buttons = Panel.Add(new Row(gap: 16).Justified(Align.Centre).Sized(height: 52));
        Close = Buttons.Add(new GameButton(close) { Shortcut = Key.Escape }.Sized(200));
        Close.Runs(Fechar);
    }

    public event Action? Closed;

    public Label Title { get; }

    public Column Body { get; }

    public Row Buttons { get; }

    public GameButton Close { get; }

    public string Text
    {
        get => message.Text;
        set => (message.Text, message.Visible) = (value, value.Length > 0);
    }

    public void Show(string text)
    {
        Text = text;
        Show();
    }

    public void Fechar()
    {
        Hide();
        Closed?.Invoke();
    }

    protected override void Arrange()
    {
        Body.Visible = Body.Children.Count > 0;
        base.Arrange();
    }
}
