/*
 * Lays out the hub's right side as one column of rows, with an unread badge and a faction hint
 * placed apart from it. The buttons are public and carry no action here: HubNavigation binds them
 * and hides those that lead nowhere. What changes at run time comes in from outside, through
 * ShowUnread, StoryBanner.Show, the tiles' Note and the hint's visibility. The hint depends on
 * where the rows end up, so it is placed anew in Arrange.
 */
namespace Korvana.Game.Core;

/// <summary>The right side of the hub: a tile for each part of the game.</summary>
public sealed class HubMenu : Box
{
    private static readonly SKColor Red = Colours.Rgb(0xcc4a62);
    private static readonly SKColor Violet = Colours.Rgb(0x6f5bc8);

    /// <summary>
    /// Used both to size the hint and to work out its left edge in Arrange, so the two stay in
    /// step.
    /// </summary>
    private const float HintWidth = 170;

    private readonly Label unread = new Label(Theme.Number.Sized(14)).Centred();
    private readonly Box msgNova = new Box(new RoundSkin(Theme.Danger)).Hidden();

    public HubMenu(GameButton pause)
        : base(Colours.Rgb(0x1e1942))
    {
        Add(new Box(Theme.Ink).At(-3, 0, 3));
        Add(new Box(Theme.Edge).At(0, 0, 2));
        // The buttons come from property initialisers, which run before this body, so they exist
        // by now. The eight rows take 607 and the seven gaps 77, 684 of the 690 there are: a
        // taller row must be paid for elsewhere.
        Add(new Column(gap: 11)
        {
            new Row(gap: 14) { Inbox.Growing(), Settings.Growing(), pause }.Sized(height: 52),
            Heading("ADVENTURE"),
            Story.Sized(height: 136),
            new Row(gap: 14) { Map.Growing(), TimeTravel.Growing() }.Sized(height: 76),
            Heading("COMPETE"),
            new Row(gap: 14) { Arena, Tournament, Raid }.Sized(height: 134),
            Heading("DOJO"),
            new Row(gap: 14) { Team, Training, Draws, Shop }.Sized(height: 134),
        }.At(20, 18, 422, 690));
        // Add returns the node it was given, so the count goes inside the badge and not beside it.
        // That is why ShowUnread switches only the badge.
        Add(msgNova.At(172, 8, 26, 26)).Add(unread);
        // A child of the menu and not of the time travel row, where it would take up room between
        // the buttons.
        Add(FactionHint.Sized(HintWidth));
    }

    public GameButton Inbox { get; } = new("Inbox", "inbox");

    public GameButton Settings { get; } = new("Settings", "settings");

    public StoryBanner Story { get; } = [];

    public GameButton Map { get; } = new GameButton("Map", "map", Colours.Rgb(0x1c8c76)).Sized(height: 76);

    public GameButton TimeTravel { get; } = new GameButton("Time travel", "time", Colours.Rgb(0x2f74c4)).Sized(height: 76);

    /// <summary>Points out that the player has no faction yet.</summary>
    public Chip FactionHint { get; } = new Chip("Join a faction").Hidden();

    public Tile Arena { get; } = new("Arena", "arena", Red, "Waves and duels");

    public Tile Tournament { get; } = new("Tournament", "tournament", Red, "Cups and towers");

    public Tile Raid { get; } = new("Raid", "raid", Red, "Spend Energy");

    public Tile Team { get; } = new("Team", "team", Violet, "");

    public Tile Training { get; } = new("Training", "training", Violet, "Get stronger");

    public Tile Draws { get; } = new("Draws", "draws", Violet, "New fighters");

    public Tile Shop { get; } = new("Shop", "shop", Violet, "Hire fighters");

    /// <summary>
    /// Zero hides the badge, 99 reads "99" and 100 reads "99+", which keeps the text to three
    /// characters.
    /// </summary>
    public void ShowUnread(int count) => (unread.Text, msgNova.Visible) = (count > 99 ? "99+" : $"{count}", count > 0);

    /// <summary>Hangs the faction hint on the corner of the time travel tile, wherever the rows have put it.</summary>
    protected override void Arrange()
    {
        // This must come first: it places the rows, and the tile's area read below would otherwise
        // be out of date.
        base.Arrange();
        if (TimeTravel.Showing)
        {
            // Both areas are in stage coordinates, while the hint is placed within the menu, so
            // the menu's corner is taken off. With the tile's right edge at 1200 and the menu's
            // left at 800, the hint starts at 400 - 170 - 12 = 218 and ends at 388, 12 short of
            // the tile's edge. It starts 10 above the tile's top.
            var (tile, menu) = (TimeTravel.StageArea, StageArea);
            FactionHint.Place(SKRect.Create(tile.Right - menu.Left - HintWidth - 12, tile.Top - menu.Top - 10, HintWidth, FactionHint.Height ?? 0));
        }
    }

    private static Row Heading(string text) =>
        new Row { new Label(text, Theme.Caps), new Box(Theme.Edge).Sized(height: 2) }.Sized(height: 25);

    /// <summary>A tall button: an icon over a caption and a note.</summary>
    public sealed class Tile : FaceButton
    {
        public Tile(string caption, string icon, SKColor colour, string note)
            : base(colour)
        {
            Note = new Label(note, Theme.Note.In(colour.Tint(.8f))).Centred();
            Face.Add(new Image(Paths.Icon(icon)).At(0, 10, height: 62));
            Face.Add(new Column(gap: -3, padding: 5) { new Label(caption, Theme.Heading.Sized(19)).Centred(), Note }
                .Skinned(new WellSkin(Theme.Ink.Opacity(.3f), Corner: 10)).At(0, 78));
        }

        public Label Note { get; }
    }

    /// <summary>The way into the story, with its villain and the chapters seen so far.</summary>
    public sealed class StoryBanner : FaceButton
    {
        /// <summary>
        /// Sets the range searched in Show, the length of the meter and the total in the count, so
        /// the three agree.
        /// </summary>
        private const int Chapters = 7;
        private const int Villain = 60;

        private readonly Label points = new(Theme.Body.Sized(16).Inked());
        private readonly Label count = new(Theme.Body.Inked());
        private readonly Meter chapters = new(Theme.Gold, Chapters);

        public StoryBanner()
            : base(Theme.Raised)
        {
            Ringed = true;
            // The figure goes into this clipping node and not straight onto the face, so whatever
            // reaches beyond the window is cut off.
            var window = new Node { ClipsChildren = true }.At(180, 0, 236);
            window.Add(new FigureView(Paths.FighterFigure(Villain)) { Scale = .8f, Mirrored = true, Shadow = false }.At(150, 206));
            Face.AddRange(
            [
                new Portrait(Paths.Backdrop("Dremmar")) { Tint = Colours.Rgb(0x4a1a58).Opacity(.45f) },
                window,
                new Image(Paths.Icon("story")).At(16, 14, 54, 54),
                new Label("Story", Theme.Title.Sized(40).Inked()).At(80, 12, 150, 54),
                points.At(18, 70, 210, 24),
                chapters.At(16, 100, 150, 13),
                count.At(174, 95, 50, 22),
            ]);
        }

        public void Show(Account account)
        {
            // The marker names the dialogue that comes next, so a chapter counts as seen when the
            // marker is that of the chapter after it: Dialogo(4) gives 3 and Dialogo(8) gives 7. A
            // marker that matches none of the seven gives 0, the default of FirstOrDefault.
            var seen = Enumerable.Range(1, Chapters).FirstOrDefault(chapter => account.StoryMarker == StoryMarker.Dialogo(chapter + 1));
            points.Text = account.StoryPoints switch
            {
                <= 0 => "The tale begins here",
                var some => Words.Count(some, "story point"),
            };
            count.Text = $"{seen} / {Chapters}";
            chapters.Set(seen, Chapters);
        }

        protected override void DrawOver(Painter painter)
        {
            if (Hovered)
            {
                painter.Draw(new WellSkin(SKColors.White.Opacity(.1f), Corner: 10), Area);
            }
        }
    }
}
