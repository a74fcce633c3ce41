/*
 * Catches the loading overlay in mid-load, then swaps in a screen of its own to show the shared
 * controls together. Gallery builds that screen in its constructor from the account's leader and
 * reserve, and Walk adds a result panel and a notice on top for the last picture. Adding a shared
 * control to the Column is enough to have it pictured.
 */
namespace Korvana.Dev;

/// <summary>The loading overlay, the stand-in screen, and every shared control and panel side by side.</summary>
public sealed class PanelsTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Game.Screens.StartLevel("Tela_Fusao");
        // Short enough to shoot while the level is still loading; Settle then lets it finish for
        // the next picture.
        game.Wait(.6);
        shoot("Loading");
        game.Settle();
        shoot("Elsewhere");

        var gallery = new Gallery(game.Game);
        // Put on the stage directly, as the gallery is no screen of the game and cannot be opened
        // by name.
        game.Stage.Load("Gallery", new Screen(gallery));
        game.Wait(1);
        shoot("Panels");
        // Added only after "Panels" is taken, since it would cover the controls. The negative
        // Ruvels show a cost beside the gains.
        gallery.Add(new ResultPanel()).Show("Training done!", [.. Reward.Gains(new Stats(18, 12, 90, 6, 235)), Goods.Ruvels(-4000)]);
        game.Game.Notify("You need 4,000 Ruvels and have 120.");
        game.Wait(1);
        shoot("Panels_Result");
    }

    private sealed class Gallery : ScreenFrame
    {
        public Gallery(GameContext game)
            : base(game, "Shared panels", "Maquina", Music.Dojo)
        {
            var (main, leader) = (game.Saves.Main, game.Saves.Main.LoadSlot(Slots.Leader).Fighter);
            ShadeFrom(492);
            Scenery.Add(new FigureView(Paths.FighterFigure(leader.Code)) { Scale = 1.5f }.At(256, 470));
            Add(new FighterPanel().At(20, 516)).Show(leader, main.LoadFighter(leader.Code).Rarity);

            var (train, blocked, cards) = (GameButton.Primary("Train"), new GameButton("Transform", "transform"), new ScrollList(170, columns: 5, padding: 12));
            train.Line.Add(new PriceTag(Goods.Ruvels(4000), colour: Theme.Ink));
            // Blocked on purpose, to show the look of a refused button and its reason next to two
            // working ones.
            blocked.Block("Needs 120 KI");
            cards.Show(main.LoadReserve(), fighter =>
            {
                // Only the fighter with code 28 is marked, so chosen and plain cards appear
                // together if the reserve holds it.
                var card = new ChoiceCard { Chosen = fighter.Code == 28 };
                card.Add(new FighterCard(main.LoadFighter(fighter.Code), $"Lv {fighter.Level}"));
                return card;
            });
            // The nested initialisers add children in order, so the rows run from top to bottom
            // and their controls from left to right.
            Add(new Column(gap: 16)
            {
                new Row(gap: 16) { new GameButton("Attack", "attack"), blocked, train }.Sized(height: 52),
                new Row(gap: 16) { new Field("Equipe", "Team name"), new Picker("List", "Normal", "Hard"), new GameSlider("Volume") { Value = .6f } },
                new Row { new Chip("News", Theme.Danger), new Meter(Theme.Jade, cells: 3) { Fill = .8f }.Sized(height: 16), new PriceTag(Goods.Item(34, 5), named: true) },
                cards,
            }.At(512, Top, 748, 604));
        }
    }
}
