/*
 * Counts a break down on screen: Start copies the typed seconds into tempo, and Tick takes the
 * elapsed time off it and rewrites the label until it falls below zero.
 */
namespace Korvana.Game.Battle;

/// <summary>A timer for a break: counts the seconds typed in its field down to 00:00.</summary>
public sealed class HUDTempoDecrescente : Row
{
    private readonly Field txtMinuto = new(nameof(txtMinuto), "Seconds") { Text = "60" };
    private readonly Label txtTempo = new Label("00:00", Theme.Heading.In(Theme.Gold)).RightAligned();
    private double tempo;

    public HUDTempoDecrescente()
        : base(gap: 10, padding: 10)
    {
        var start = new GameButton("Start");
        start.Runs(GerarTime);
        AddRange(
        [
            new Image(Paths.Icon("hourglass")).Sized(32), new Label("Break, in seconds", Theme.Body),
            txtMinuto.Sized(90, 40), start.Sized(90, 42), txtTempo.Growing(),
        ]);
        this.Skinned(WellSkin.Dark).Sized(height: 62);
    }

    protected override void Tick(double seconds)
    {
        // Zero still passes, so a final step can leave tempo a fraction below zero; the int casts
        // cut that to 00:00, and later ticks leave the label alone.
        if (tempo >= 0)
        {
            tempo -= seconds;
            txtTempo.Text = $"{(int)tempo / 60:00}:{(int)tempo % 60:00}";
        }
    }

    /// <summary>
    /// Text that is no finite number becomes 0, which the next tick shows as 00:00.
    /// </summary>
    private void GerarTime() => tempo = float.TryParse(txtMinuto.Text, out var seconds) && float.IsFinite(seconds) ? seconds : 0;
}
