/*
 * Shows a picture on the left and wording on the right for a fighter's next form. Show sets the
 * contents and may be called again for another fighter; Arrange works out the positions from the
 * panel's current size.
 */
namespace Korvana.Game.Fighters;

/// <summary>The form that a fighter transforms into or, if it has none, its full power.</summary>
public sealed class FormPanel : Panel
{
    private readonly Portrait scenery = new();
    private readonly FigureView preview = new() { Scale = .62f };
    private readonly Image fullPower = new(Paths.Icon("power"));
    private readonly Label title = new(Theme.Name.In(Theme.Gold));
    private readonly Label formName = new(Theme.Body);
    private readonly Label description = new Label(Theme.Note).Wrapped();
    private readonly Label machine = new Label(Theme.Note.In(Theme.Gold)).Wrapped();
    private readonly Column words;

    public FormPanel()
    {
        words = new Column(gap: 4) { title, formName, description, machine }.Justified(Align.Centre);
        AddRange([scenery, preview, fullPower, words]);
    }

    /// <summary>
    /// A null form means the fighter's last one: the power icon takes the place of the figure, and
    /// the scenery falls back to the fighter's own homeland.
    /// </summary>
    public void Show(CatalogueFighter fighter, CatalogueFighter? form)
    {
        (title.Text, description.Text) = DetailRules.TransformationEntry(fighter);
        machine.Text = DetailRules.MachineEntry(fighter);
        machine.Visible = machine.Text.Length > 0;
        (scenery.Path, fullPower.Visible) = (Paths.Homeland(form?.Code ?? fighter.Code), form is null);
        (preview.Path, formName.Text) = form is null ? (null, "Final form") : (Paths.FighterFigure(form.Code), form.Name);
    }

    protected override void Arrange()
    {
        const float Window = 148;
        scenery.At(10, 10, Window, Area.Height - 20);
        preview.At(10 + Window / 2, Area.Height - 24).FitWithin = new SKSize(Window, Area.Height - 44);
        // Centred in the picture window: that spans 10 to 158 and this 34 to 134, both with their
        // middle at 84.
        fullPower.At(34, 10, Window - 48, Area.Height - 20);
        // Starts 12 past the window and keeps a margin of 10: in a panel 314 wide it runs from 170
        // to 304.
        words.At(Window + 22, 10, Area.Width - Window - 32, Area.Height - 20);
        base.Arrange();
    }
}
