namespace Korvana.Game.Core;

/// <summary>A standing fighter on the scenery of its people, with its rarity and name. It fills a panel or a choice card of any size.</summary>
public sealed class FighterCard : Node
{
    private readonly Portrait scenery = new();
    private readonly Image figure = new() { Anchor = new SKPoint(.5f, 1) };
    private readonly Image rarity = new Image().At(3, 3, 32, 32);
    private readonly Label name = new Label(Theme.Number.Sized(14)).Centred();
    private readonly Label detail = new Label(Theme.Note.In(Theme.Gold)).Centred();

    public FighterCard() => AddRange([scenery, figure, rarity, name, detail]);

    public FighterCard(CatalogueFighter fighter, string note = "")
        : this() => Show(fighter.Code, fighter.Name, fighter.Rarity, note);

    /// <summary>Ink shows the fighter as a shadow, for one who is yet to be drawn.</summary>
    public SKColor Tint
    {
        get => figure.Tint;
        set => figure.Tint = value;
    }

    public void Show(int code, string fighterName, int? rarityCode, string note = "")
    {
        (scenery.Path, figure.Path, name.Text, detail.Text) = (Paths.Homeland(code), Paths.Standing(code), fighterName, note);
        rarity.Path = rarityCode is { } known ? Paths.RarityLetter(known) : null;
    }

    protected override void Arrange()
    {
        var foot = Area.Height - (detail.Text.Length > 0 ? 44 : 27);
        scenery.At(3, 3, Area.Width - 6, foot - 3);
        figure.At(8, 10, Area.Width - 16, foot - 13);
        name.At(6, foot + 1, Area.Width - 14, 23);
        detail.At(6, foot + 22, Area.Width - 14, 18);
        base.Arrange();
    }
}
