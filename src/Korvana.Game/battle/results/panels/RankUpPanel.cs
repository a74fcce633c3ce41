/*
 * Celebrates a new rank over a dark backdrop, hidden until Show is called with the gift. The
 * constructor lays everything out once, and Show only swaps pictures, texts and money before it
 * starts the animations. What concerns the new fighter sits under one node, so a rank that brings
 * nobody hides it all together. The close button, or its Return shortcut, hides the panel for the
 * next use.
 */
namespace Korvana.Game.Battle;

/// <summary>A new rank: its badge, its title, its money and the fighter who joins.</summary>
public sealed class RankUpPanel : Box
{
    private readonly Image badge = new Image().At(835, 128, 170, 170);
    private readonly Label title = new Label(Theme.Title.Sized(42)).Centred().At(700, 300, 440, 56);
    private readonly RewardGrid money = new RewardGrid(columns: 1).At(740, 372, 360, 212);
    private readonly FigureView figure = new FigureView { Scale = 1.55f, FitWithin = new SKSize(520, 400) }.At(330, 530);
    private readonly Image rarity = new Image().Sized(48, 48);
    private readonly Label name = new(Theme.Title.Inked());
    private readonly Node newcomer = [];

    public RankUpPanel()
        : base(Theme.Night)
    {
        (Solid, Visible) = (true, false);
        var close = new GameButton("Great!", colour: Theme.Gold) { Shortcut = Key.Return }.At(740, 600, 360, 58);
        close.Runs(Hide, "Fechar");
        newcomer.AddRange(
        [
            new EffectView("Efeitos/reveal", new SKPoint(330, 340)) { Scale = .92f }, figure,
            new Row(gap: 10) { rarity, name }.Justified(Align.Centre).At(60, 590, 540, 52),
            new Label("joins your reserve", Theme.Body.Sized(18).Inked()).Centred().At(60, 642, 540, 28),
        ]);
        AddRange(
        [
            newcomer, new Panel().At(680, 112, 480, 568), badge, title, money, close,
            new Label("RANK UP!", Theme.Title.Sized(64).In(Theme.Gold).Inked()).Centred().At(680, 14, 480, 90),
        ]);
    }

    public void Show(RankGift gift, CatalogueFighter? fighter)
    {
        (badge.Path, title.Text, newcomer.Visible) = (gift.Rank.Badge, gift.Title, fighter is not null);
        // With no fighter, the figure, name and rarity keep their old values, which stay unseen
        // because newcomer is hidden.
        if (fighter is not null)
        {
            (figure.Path, name.Text, rarity.Path) = (Paths.FighterFigure(fighter.Code), fighter.Name, Paths.RarityLetter(fighter.Rarity));
            figure.State = new FigureState(FigureFlags.venceu);
        }

        Show();
        money.Show(gift.Money.Select(Vitoria.Shown));
        // Added to the panel itself and not to newcomer, so it also plays when nobody joins.
        Add(new EffectView("Efeitos/confetti", new SKPoint(330, 300)));
        Animate(.25, t => Opacity = t);
        // The badge shrinks into place, from 2.2 times its size at t = 0 to its own size at t = 1.
        Animate(.6, t => badge.Zoom = 2.2f - 1.2f * t, Ease.Pop);
    }
}
