using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>
/// The story screen: on the left the episode that was drawn and the ways to draw one; on the right the story points, the
/// chosen chapter with its comic, and the sagas.
/// </summary>
public sealed class StoryView : ScreenFrame
{
    private const float Right = 516;
    private const float Span = 744;

    private readonly Label chapterPlace = new(Theme.Muted);
    private readonly Label chapterGate = new Label(Theme.Number.Sized(15)).RightAligned();
    private readonly Grid episodeList = new(columns: 2, gap: 4, rowHeight: 20);
    private readonly Grid chapterList = new(columns: 2, gap: 6, rowHeight: 30);
    private readonly Chapter[] chapters;

    /// <summary>What the card showed before the last pick.</summary>
    private (string? Picture, string Name, string Answer, string Progress) beforePick;

    public StoryView(GameContext game, string title)
        : base(game, title, "Biblioteca", Music.Story)
    {
        chapters = StoryBook.Of(game.Host.Content).Chapters;
        escolhas = new("escolhas", ["Choose a chapter", .. Enumerable.Range(1, 7).Select(n =>
            chapters.ElementAtOrDefault(n - 1) is { } chapter ? $"Chapter {n} · {chapter.Title}" : $"Chapter {n}")]);
        ShadeFrom(Right - 18);
        Add(new Column(gap: 10, padding: 14)
        {
            new Node
            {
                new Box(WellSkin.Dark),
                imagemEpisodio.At(4, 4, 434, 244),
                audioEpisodio.At(12, 12, 150, 30),
                painelEsperar.At(4, 196, 434, 52),
            }.Sized(height: 252),
            nomeEpisodioExibido.Sized(height: 30),
            lbResposta.Sized(height: 24),
            Progress.Sized(height: 20),
            abaixar.Growing(),
        }.Panelled().At(20, Top, 470, 604));
        abaixar.AddRange([
            new Label("CHAPTER", Theme.Caps).Sized(height: 16),
            escolhas,
            new Label("A story episode asks for the chapter's story points and adds to them; a training episode asks for nothing.",
                Theme.Note).Wrapped().Sized(height: 40),
            new Row(gap: 12) { Episodio.Growing(), botaoTreino.Growing() }.Sized(height: 66),
        ]);
        painelEsperar.AddRange([
            new Box(new WellSkin(Theme.Night.Opacity(.85f), 0)),
            nomeEpisodioExibido2.At(14, 2, 406, 26),
            new Label("Preparing the fight…", Theme.Note.In(Theme.Paper)).Centred().At(14, 28, 406, 20),
        ]);

        Add(Points.At(Right, Top, Span, 44));
        Add(new Column(gap: 8, padding: 16)
        {
            new Row { ChapterTitle.Growing(), chapterGate.Sized(260) }.Sized(height: 30),
            chapterPlace.Sized(height: 20),
            new Node { episodeList, chapterList }.Sized(height: 164),
            Comic.Sized(height: 58),
        }.Panelled().At(Right, 152, Span, 318));
        Add(new Column(gap: 8, padding: 14)
        {
            new Row { new Label("SAGAS", Theme.Caps).Growing(), new Label("Lines of four, opened by story points", Theme.Note) }
                .Sized(height: 18),
            saga000,
        }.Panelled().At(Right, 484, Span, 216));
        AddRange([Quadrinho, Dialog, painelFalta]);
    }

    public StoryPointsPanel Points { get; } = new();

    /// <summary>Entry 0 is no chapter; 1 to 7 are the chapters.</summary>
    public Picker escolhas { get; }

    public GameButton Episodio { get; } = GameButton.Primary("Story episode", "story");

    public GameButton botaoTreino { get; } = new("Training", "points");

    /// <summary>What a pick hides while its episode opens.</summary>
    public Column abaixar { get; } = new(gap: 8);

    public Image imagemEpisodio { get; } = new(Paths.Episode(ChapterRules.PictureWithoutFight)) { Cover = true };

    /// <summary>The banner of an episode that is opening.</summary>
    public Chip audioEpisodio { get; } = new Chip("NEW EPISODE", Theme.Gold).Hidden();

    public Node painelEsperar { get; } = new Node().Hidden();

    public Label nomeEpisodioExibido { get; } = new("Draw an episode", Theme.Heading.Sized(20));

    public Label nomeEpisodioExibido2 { get; } = new Label(Theme.Name.In(Theme.Gold)).Centred();

    public Label lbResposta { get; } = new(Theme.Body.In(Theme.Jade));

    /// <summary>What a story episode without a fight added to the story points and the stamina; a fight's end lists its own.</summary>
    public Label Progress { get; } = new(Theme.Note.In(Theme.Jade));

    public Label ChapterTitle { get; } = new(Theme.Heading.Sized(22));

    public GameButton Comic { get; } = new("Comic", "story");

    /// <summary>The fifteen sagas, each a card once the story points reach it.</summary>
    public Grid saga000 { get; } = new(columns: 5, gap: 8, rowHeight: 46);

    public ComicView Quadrinho { get; } = new();

    /// <summary>A saga before it starts.</summary>
    public FightDialog Dialog { get; } = new();

    public ShortagePanel painelFalta { get; } = new();

    /// <param name="held">The story points held, against which a screen without a chapter shows every chapter's gate.</param>
    public void ShowChapter(int number, Chapter? chapter, int least, bool open, int held)
    {
        ChapterTitle.Text = chapter is null ? "Choose a chapter" : $"Chapter {number} · {chapter.Title}";
        chapterPlace.Text = chapter?.Place ?? "Seven chapters take Tavin and Nerisca from Earth to the flagship of Bravok.";
        chapterGate.Text = chapter is null ? "" : least == 0 ? "Open to all" : $"{(open ? "Open" : "Needs")} · {least:N0} story points";
        chapterGate.Style = chapterGate.Style.In(open ? Theme.Jade : Theme.Warning);
        episodeList.Clear();
        chapterList.Clear();
        (episodeList.Visible, chapterList.Visible) = (chapter is not null, chapter is null);
        if (chapter is null)
        {
            ShowChapters(held);
            return;
        }

        foreach (var episode in chapter.Episodes)
        {
            episodeList.Add(new Row(gap: 6)
            {
                new Image(Paths.Icon(episode.IsFight ? "attack" : "points")).Sized(18, 18),
                new Label(episode.Name, Theme.Note.In(Theme.Paper)).Growing(),
            });
        }
    }

    /// <summary>Before a chapter is chosen: every chapter and the story points that open it, each chosen by a press as in the list.</summary>
    private void ShowChapters(int held)
    {
        for (var number = 1; number <= Math.Min(chapters.Length, StoryGates.Chapters.Count); number++)
        {
            var least = StoryGates.Chapters[number - 1];
            var open = held >= least;
            var chosen = number;
            chapterList.Add(new ChapterRow
            {
                new Row(gap: 6, padding: 6)
                {
                    new Image(Paths.Icon(open ? "story" : "lock")).Sized(18, 18),
                    new Label($"{number} · {chapters[number - 1].Title}", Theme.Note.In(Theme.Paper)).Growing(),
                    new Label(least == 0 ? "Open to all" : $"{least:N0} pts", Theme.Note.In(open ? Theme.Jade : Theme.Warning)).Sized(90),
                },
            }).Runs(() => escolhas.Choose(chosen));
        }
    }

    /// <summary>The drawn episode, at once or after its intro.</summary>
    public void ShowEpisode(Episode episode, bool fight)
    {
        beforePick = (imagemEpisodio.Path, nomeEpisodioExibido.Text, lbResposta.Text, Progress.Text);
        (lbResposta.Text, Progress.Text) = ("", "");
        (imagemEpisodio.Path, nomeEpisodioExibido.Text, nomeEpisodioExibido2.Text) = (episode.Picture, episode.Name, episode.Name);
        (abaixar.Visible, audioEpisodio.Visible, painelEsperar.Visible) = (false, true, fight);
        imagemEpisodio.Animate(.4, t => (imagemEpisodio.Opacity, imagemEpisodio.Zoom) = (t, 1.08f - .08f * t));
        audioEpisodio.Animate(.3, t => audioEpisodio.Zoom = t, Ease.Pop);
    }

    /// <summary>The end of an episode's intro.</summary>
    public void cancelarAudio() => (abaixar.Visible, audioEpisodio.Visible) = (true, false);

    /// <summary>A pick that was refused: the card shows again what it showed before the press.</summary>
    public void WithdrawEpisode()
    {
        (imagemEpisodio.Path, nomeEpisodioExibido.Text, lbResposta.Text, Progress.Text) = beforePick;
        painelEsperar.Visible = false;
        cancelarAudio();
    }

    public void ShowSaga(int index, Fight? saga, Action? enter)
    {
        var card = saga000.Children.ElementAtOrDefault(index) as SagaCard ?? saga000.Add(new SagaCard());
        card.Show(index + 1, saga, enter);
    }
}

/// <summary>A line of the list of chapters, lit under the pointer and pressed in when pressed.</summary>
public sealed class ChapterRow : Button
{
    public ChapterRow() => Sound = Sounds.Click;

    protected override void Arrange()
    {
        Zoom = Pressed ? .97f : 1;
        base.Arrange();
    }

    protected override void Draw(Painter painter) =>
        painter.Draw(new WellSkin(Hovered ? Theme.Button : Theme.Night.Opacity(.35f), 8), Area);
}

/// <summary>A saga's entry: its number and name once reached; a padlock and the points it needs before.</summary>
public sealed class SagaCard : ChoiceCard
{
    private readonly Label number = new Label(Theme.Number.In(Theme.Gold)).Centred();
    private readonly Label title = new Label(Theme.Note.In(Theme.Paper)).Wrapped(middle: true);
    private readonly Image lockIcon = new(Paths.Icon("lock"));

    public SagaCard() => AddRange([number.At(4, 0, 30), lockIcon.At(8, 12, 20, 20), title.At(36, 2, null, 42)]);

    public void Show(int saga, Fight? fight, Action? enter)
    {
        (number.Text, title.Text) = (fight is null ? "" : $"{saga}", fight?.Title ?? "");
        var open = enter is not null;
        (Enabled, lockIcon.Visible, number.Visible, Opacity) = (open, !open, open, open ? 1 : .55f);
        if (!open && fight is not null)
        {
            title.Text = $"{fight.pontosHistoria:N0} pts";
        }

        if (enter is not null)
        {
            Runs(enter, "saga");
        }
    }
}
