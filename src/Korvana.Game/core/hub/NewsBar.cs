namespace Korvana.Game.Core;

/// <summary>The latest news, until the player closes it.</summary>
public sealed class NewsBar : Row
{
    public NewsBar()
        : base(gap: 12, padding: 8) =>
        this.Panelled()
            .AddRange([new Chip("News", Theme.Danger), tituloNoticia, descrNoticia.Sized(height: 40).Growing(), Close.Sized(40, 34)]);

    public Label tituloNoticia { get; } = new(Theme.Name.In(Theme.Gold));

    public Label descrNoticia { get; } = new Label(Theme.Body.Sized(14)).Wrapped(middle: true);

    public GameButton Close { get; } = new("", "close");
}

/// <summary>What every win brings today: plain on a weekday, festive from Friday to Sunday.</summary>
public sealed class EventBanner : Row
{
    private readonly Label occasion = new(Theme.Caps);
    private readonly Label bonus = new Label(Theme.Body.Sized(14)).RightAligned();

    public EventBanner()
        : base(gap: 8, padding: 12) =>
            AddRange([Eventos.Sized(height: 18), occasion.Sized(height: 24), bonus.Sized(height: 24).Growing()]);

    /// <summary>Marks a special event of the server row.</summary>
    public Chip Eventos { get; } = new Chip("Event").Hidden();

    public void Show(bool eventDay, int ruvelsFactor)
    {
        Skin = new PanelSkin(eventDay ? Colours.Rgb(0xb02a6e) : Theme.Panel, Corner: 8);
        (occasion.Text, occasion.Style) = eventDay ? ("WEEKEND FESTIVAL", Theme.Caps.In(Theme.Gold)) : ("TODAY", Theme.Caps);
        bonus.Text = $"Ruvels ×{ruvelsFactor} for every win";
    }
}
