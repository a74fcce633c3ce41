/*
 * Shows how far a fighter is from its next form, counted in resets. The threshold can differ
 * between gravities, so the bar runs to the highest one and the note names the gravities that need
 * fewer.
 */
namespace Korvana.Game.Fighters;

/// <summary>The fighter's face, that of its next form, and how many resets lie between them.</summary>
public sealed class NextFormPanel : Row
{
    private readonly Portrait face = new Portrait().Sized(52);
    private readonly Portrait nextFace = new Portrait().Sized(52);
    private readonly Label title = new(Theme.Name);
    private readonly Label qtdeResets = new(Theme.Body.In(Theme.Gold));
    private readonly Label note = new(Theme.Note);
    private readonly Meter progress = new Meter(Theme.Gold).Sized(height: 12);

    public NextFormPanel()
        : base(gap: 14, padding: 8) => this.Panelled().AddRange(
        [
            face,
            new Column(gap: 4) { new Row { title.Growing(), note, qtdeResets }.Sized(height: 26), progress }
                .Justified(Align.Centre).Growing(),
            nextFace,
        ]);

    public void Show(Trainee trainee, IReadOnlyList<Gravity> options)
    {
        face.Path = Paths.Portrait(trainee.Fighter.Code);
        nextFace.Visible = qtdeResets.Visible = progress.Visible = trainee.NextForm is not null;
        // Without a next form the second face, the count and the bar are hidden, so their old
        // contents can stay.
        if (trainee.NextForm is not { } form)
        {
            (title.Text, note.Text) = ("Final form", $"{trainee.Fighter.Name} transforms no further.  ");
            return;
        }

        // If 2x needed 30 resets and 100x needed 20, the bar would end at 30 and the note would
        // read "20 at 100x". With equal thresholds the note is empty. Max throws on an empty list,
        // so there must be an option.
        var needed = options.Max(trainee.ResetsToTransform);
        var sooner = options.Where(option => trainee.ResetsToTransform(option) < needed);
        note.Text = string.Join(", ", sooner.Select(option => $"{trainee.ResetsToTransform(option)} at {option.Name}"));
        (title.Text, nextFace.Path) = ($"Next form, for good: {form.Name}", Paths.Portrait(form.Code));
        qtdeResets.Text = $"Resets {trainee.Fighter.Resets:N0} / {needed}";
        progress.Set(trainee.Fighter.Resets, needed);
    }
}
