namespace Korvana.Engine;

/// <summary>A choice of one from a list that opens over the screen. It has no look of its own.</summary>
public abstract class DropDown : Button
{
    private const float EntryHeight = 40;
    private const float Padding = 6;
    private const int MostInSight = 9;

    /// <summary>Raised when the player picks an entry.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Value { get; set; }

    /// <summary>The buttons of the open list.</summary>
    public IReadOnlyList<Button> Entries { get; private set; } = [];

    protected abstract Skin ListSkin { get; }

    protected abstract Button Entry(string text, bool current);

    protected internal override void OnClick()
    {
        base.OnClick();
        var outside = new Button { Shortcut = Key.Escape };
        outside.Runs(outside.Remove, "CloseList");
        Entries = [.. Options.Select((text, index) => Entry(text, index == Value).Sized(height: EntryHeight).Runs(() => Choose(index)))];

        var height = Math.Min(Options.Count, MostInSight) * EntryHeight;
        var top = Math.Min(StageArea.Bottom + Padding, Stage.Height - height - 3 * Padding);
        var list = new ScrollView(gap: 0).At(Padding, Padding, Area.Width - 2 * Padding, height);
        list.Content.AddRange(Entries);
        outside.Add(new Box(ListSkin) { list }.At(StageArea.Left, top, Area.Width, height + 2 * Padding));
        Stage?.ScreenView?.Add(outside);

        void Choose(int index)
        {
            outside.Remove();
            this.Choose(index);
        }
    }

    /// <summary>Picks an entry as a press on it in the open list does.</summary>
    public void Choose(int index)
    {
        Value = index;
        Chosen?.Invoke(index);
    }
}
