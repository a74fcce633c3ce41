/*
 * Shows a comic as a full-screen modal and lays out its panels, figures and speech balloons. Open
 * draws the cover and makes the modal visible; ShowPage only replaces the content of the same page
 * node, so Open comes first. Both build their pictures through PanelOf, with ShowPage taking the
 * rectangles from Layout. The view keeps no page number: its caller passes one in at each turn.
 * PanelOf also works out where each balloon's tail belongs, and BalloonSkin paints it.
 */
namespace Korvana.Game.Story;

/// <summary>A comic over the whole screen: its cover, then one page at a time, with the way on and the way out.</summary>
public sealed class ComicView : Modal
{
    private const float PageWidth = 1220;
    private const float PageHeight = 600;
    private const float Gutter = 12;

    /// <summary>The height of a wide panel over two.</summary>
    private const float Band = 250;

    private readonly Node page = new() { ClipsChildren = true };
    private readonly Label counter = new Label(Theme.Caps).Centred();
    private readonly Label heading = new(Theme.Heading);

    public ComicView()
        : base(new Node(), Theme.Night.Opacity(.94f))
    {
        Panel.At(0, 0, Stage.Width, Stage.Height);
        // The paper is 4 larger than the page on each side, which leaves a rim around the clipped
        // panels.
        Panel.AddRange([
            new Box(new PanelSkin(Theme.Paper, Corner: 6)).At(24, 18, PageWidth + 8, PageHeight + 8),
            page.At(28, 22, PageWidth, PageHeight),
            heading.At(30, 640, 560, 40),
            counter.At(560, 650, 160, 24),
            fecharHistoria.At(780, 634, 200, 62),
            chamarHistoria.At(1000, 634, 250, 62),
        ]);
    }

    public GameButton fecharHistoria { get; } = new("Close", "back") { Shortcut = Key.Escape, Sound = Sounds.Back };

    /// <summary>
    /// The label changes with the place in the comic: Open sets "Read", and ShowPage sets "The end"
    /// on the last page.
    /// </summary>
    public GameButton chamarHistoria { get; } = new("Next page", "forward", Theme.Gold) { Ringed = true, Shortcut = Key.Space, Sound = Sounds.Page };

    /// <summary>The cover: the chapter's name over its first panel.</summary>
    public void Open(int number, Comic comic)
    {
        heading.Text = $"Chapter {number} · {comic.Title}";
        counter.Text = $"{comic.Pages.Length} PAGES";
        chamarHistoria.Text = "Read";
        page.Clear();
        // A comic without pages, or whose first page has no panels, falls back to a default panel,
        // so the cover can still be built.
        var first = comic.Pages.FirstOrDefault()?.Panels.FirstOrDefault() ?? new ComicPanel();
        // The copy drops the words and the caption but keeps the cast, so the figures still stand
        // behind the title.
        page.Add(PanelOf(first with { Says = [], Caption = "" }, SKRect.Create(PageWidth, PageHeight)));
        page.Add(new Column(gap: 6, padding: 24)
        {
            new Label($"CHAPTER {number}", Theme.Caps.In(Theme.Ink).Sized(16)).Centred(),
            new Label(comic.Title, Theme.Title.Sized(46).In(Theme.Ink)).Centred(),
        }.Skinned(new RoundSkin(Theme.Paper, 18)).At(310, 40, 600, 130));
        Show();
    }

    public void ShowPage(int number, int pages, ComicPage shown)
    {
        counter.Text = $"PAGE {number} OF {pages}";
        chamarHistoria.Text = number == pages ? "The end" : "Next page";
        page.Clear();
        // Zip stops at the shorter side: a fifth panel would get no area and be left out, and a
        // page without panels stays empty.
        foreach (var (panel, area) in shown.Panels.Zip(Layout(shown.Panels.Length)))
        {
            page.Add(PanelOf(panel, area));
        }

        page.Animate(.25, t => page.Opacity = t);
    }

    /// <summary>One panel fills the page; two stand side by side; three put a wide one over two; four make a square.</summary>
    private static IEnumerable<SKRect> Layout(int panels)
    {
        // The halves are 604 and 294. Two panels split unevenly, 664 + 12 + 544 = 1220; three use
        // 250 + 12 + 338 = 600 in height; in the square, the panel at index 3 starts at 616, 306.
        var (half, halfHeight) = ((PageWidth - Gutter) / 2, (PageHeight - Gutter) / 2);
        return panels switch
        {
            1 => [SKRect.Create(PageWidth, PageHeight)],
            2 => [SKRect.Create(0, 0, half + 60, PageHeight), SKRect.Create(half + 60 + Gutter, 0, half - 60, PageHeight)],
            3 => [SKRect.Create(0, 0, PageWidth, Band), SKRect.Create(0, Band + Gutter, half, PageHeight - Band - Gutter),
                SKRect.Create(half + Gutter, Band + Gutter, half, PageHeight - Band - Gutter)],
            _ => Enumerable.Range(0, 4).Select(at => SKRect.Create(at % 2 * (half + Gutter), at / 2 * (halfHeight + Gutter), half, halfHeight)),
        };
    }

    /// <summary>The words go at the top, beside the speakers where the panel is wide; the figures stand in the room left.</summary>
    private static Node PanelOf(ComicPanel panel, SKRect area)
    {
        var frame = new Node { ClipsChildren = true }.At(area.Left, area.Top, area.Width, area.Height);
        frame.Add(new Image(Paths.Backdrop(panel.Backdrop)) { Cover = true, Anchor = new SKPoint(.5f, .7f) });
        // Of the areas from Layout, only the band over two counts as wide, 1220 / 250 = 4.88; a
        // full page gives 2.03 and a quarter 2.05.
        var (ground, wide) = (area.Height * .92f, area.Width > 2.2f * area.Height);
        // The figures' node is added before the words so that it lies behind them, but is filled
        // last, because the figures' size depends on the room that the words leave.
        var figures = frame.Add(new Node());

        var top = 10f;
        if (panel.Caption.Length > 0)
        {
            var width = Math.Min(area.Width - 20, 560);
            var caption = frame.Add(new Row(padding: 10) { new Label(panel.Caption, Theme.Body.Sized(16).In(Theme.Ink)).Wrapped() }
                .Skinned(new WellSkin(Theme.Gold.Mix(Theme.Paper, .55f), 4)));
            var height = (caption.NaturalHeight(width) ?? 40) + 4;
            caption.At(10, top, width, height);
            top += height + 10;
        }

        // In a wide panel the balloons move only this second height on, so they take no room from
        // the figures; elsewhere they push top down.
        var beside = top;
        foreach (var balloon in panel.Says)
        {
            // An index outside the cast gives no speaker: the balloon is then centred and has no
            // tail.
            var speaker = panel.Cast.ElementAtOrDefault(balloon.By);
            var (x, width) = (area.Width * (speaker?.X ?? .5f), Math.Min(area.Width * .62f, wide ? 380 : 420));
            // The balloon moves from the speaker towards the middle, leaving 70 between them. In
            // the band, a speaker at .25 stands at 305, and a balloon 380 wide is centred on 305 +
            // 190 + 70 = 565.
            var centre = wide && speaker is not null ? x + (x > area.Width / 2 ? -1 : 1) * (width / 2 + 70) : x;
            // Keeps the balloon 10 inside the panel; the cap of .62 on its width keeps the lower
            // bound under the upper one.
            centre = Math.Clamp(centre, width / 2 + 10, area.Width - width / 2 - 10);
            var words = new Label(balloon.Text, Theme.Name.Sized(17).In(Theme.Ink)).Wrapped(middle: true).Centred();
            var height = (words.NaturalHeight(width - 36) ?? 30) + 26;
            // Measured from the balloon's left edge, so it can fall outside: in the band example
            // it is 305 - 375 = -70, which Paint clamps.
            var tail = speaker is null ? (float?)null : x - (centre - width / 2);
            var y = wide ? beside : top;
            frame.Add(new Row(padding: 13) { words }.Skinned(new BalloonSkin(tail)).At(centre - width / 2, y, width, height));
            (top, beside) = wide ? (top, beside + height + 18) : (top + height + 18, beside);
        }

        // The floor of 40% keeps figures visible under a tall stack of words, at the price of some
        // overlap.
        var room = Math.Max(ground - top, area.Height * .4f);
        foreach (var actor in panel.Cast)
        {
            // The scale follows the panel's height, 1.25 at 600 and about .52 at 250, while
            // FitWithin holds a figure to half the width and the room left.
            figures.Add(new FigureView(Paths.FighterFigure(actor.Fighter))
            {
                Scale = area.Height / 480,
                FitWithin = new SKSize(area.Width * .5f, room),
                Mirrored = actor.X > .5f,
                State = new FigureState(actor.Pose),
                Tint = Theme.Ink.Opacity(actor.Shade),
            }.At(area.Width * actor.X, ground));
        }

        return frame;
    }
}

/// <summary>A speech balloon, with its tail pointing down towards the speaker.</summary>
/// <param name="Tail">Where under the balloon the speaker stands, from its left edge.</param>
public sealed record BalloonSkin(float? Tail) : Skin
{
    public override float Margin => 20;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        // Both parts are stroked before either is filled, so that no line runs between them.
        Shape[] parts = [Shapes.Box(0, 0, width, height, Math.Min(26, height / 2))];
        if (Tail is { } tail)
        {
            // The root stays 30 from the sides and the tip 10, so a far speaker makes the tail
            // lean: -70 gives a root at 30 and a tip at 10. The tip hangs 18 below the box, the
            // same as the gap that PanelOf leaves under a balloon.
            var root = Math.Clamp(tail, 30, width - 30);
            parts = [.. parts, Shapes.Poly((root - 14, height - 6), (root + 12, height - 6), (Math.Clamp(tail, 10, width - 10), height + 18))];
        }

        Array.ForEach(parts, part => canvas.Stroke(part, Theme.Ink, 6));
        Array.ForEach(parts, part => canvas.Fill(part, Theme.Paper));
    }
}
