/*
 * Gives DropDown the game's look: a closed box with the current option and an arrow, and, through
 * ListSkin and Entry, the surface and the rows of its list.
 */
namespace Korvana.Game.Core;

/// <summary>The game's drop-down list.</summary>
public sealed class Picker : DropDown
{
    private readonly Label current = new(Theme.Name);

    public Picker(string name, params IReadOnlyList<string> options)
    {
        (Name, Options, Sound, Height) = (name, options, Sounds.Click, 48);
        Add(new Row(gap: 8, padding: 12) { current.Sized(height: 30).Growing(), new Image(Paths.Icon("down")).Sized(18, 18) });
    }

    protected override Skin ListSkin => new PanelSkin(Theme.Panel);

    /// <summary>
    /// Here current is the flag for the chosen option, which gets gold text; it hides the label
    /// field of the same name.
    /// </summary>
    protected override Button Entry(string text, bool current) => new ListEntry(text, current);

    protected override void Arrange()
    {
        // Read again at each layout, so the box follows Options and Value; an index outside the
        // list gives an empty text instead of an exception.
        current.Text = Options.ElementAtOrDefault(Value) ?? "";
        base.Arrange();
    }

    protected override void Draw(Painter painter) => painter.Draw(new PanelSkin(Hovered ? Theme.Button : Theme.Raised, Corner: 8), Area);

    private sealed class ListEntry : Button
    {
        public ListEntry(string text, bool current)
        {
            Sound = Sounds.Click;
            Add(new Label(text, Theme.Body.In(current ? Theme.Gold : Theme.Paper)).At(10, 0));
        }

        protected override void Draw(Painter painter)
        {
            if (Hovered)
            {
                painter.Draw(new WellSkin(Theme.Button), Area);
            }
        }
    }
}
