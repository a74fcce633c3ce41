namespace Korvana.Game.Launch;

/// <summary>A fight to choose from a row or grid: its opponent, power, gate and price. It needs about 150 by 200.</summary>
public sealed class OpponentCard : ChoiceCard
{
    private const float Foot = 40;

    private readonly FighterCard fighter = new();
    private readonly Box shade = new(new WellSkin(Theme.Night.Opacity(.5f)));
    private readonly FightTerms terms = new FightTerms(brief: true).Skinned(WellSkin.Dark);

    public OpponentCard() => AddRange([fighter, shade, terms]);

    /// <param name="note">In place of the opponent's power.</param>
    /// <param name="unknown">The opponent is drawn at the press, so it stands as a shadow.</param>
    public void Show(FightPreview preview, string? note = null, bool unknown = false)
    {
        fighter.Show(preview.Enemy.QuorinCod, preview.Title, null, note ?? $"Power {preview.Enemy.PoderLuta:N0}");
        fighter.Tint = unknown ? Theme.Ink : default;
        shade.Visible = preview.Shortage is not null;
        terms.Show(preview);
    }

    protected override void Arrange()
    {
        fighter.At(0, 0, Area.Width, Area.Height - Foot);
        shade.At(3, 3, Area.Width - 6, Area.Height - Foot - 47);
        terms.At(8, Area.Height - Foot + 1, Area.Width - 16);
        base.Arrange();
    }
}
