namespace Korvana.Engine;

/// <summary>A scrolling column of a few things of any height. For many equal rows there is <see cref="ScrollList"/>.</summary>
public sealed class ScrollView : ScrollArea
{
    private float height;

    public ScrollView(float gap = 12, float padding = 0) => Content = Add(new Column(gap, padding));

    public Column Content { get; }

    protected override float ContentHeight => height;

    protected override void Arrange()
    {
        height = Content.NaturalHeight(ContentWidth) ?? 0;
        ScrollBy(0);
        Content.Place(SKRect.Create(0, -MathF.Round(Scroll), ContentWidth, height));
    }
}
