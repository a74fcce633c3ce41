/*
 * Checks the story from its content to its payments: chapters, comics and sagas against the
 * catalogue, then episodes, training and comics played on the Historia_Nova screen. Story writes
 * the points and the marker into the save before it opens that screen, and the tests then choose a
 * chapter, script the dice and press. A story fight pays at the pick and starts after FightDelay,
 * so tests look at the save before that wait and at the battle after it.
 */
using Korvana.Game.Launch;
using Korvana.Game.Story;
using Korvana.Tests.Launch;

namespace Korvana.Tests.Story;

public class StoryTests
{
    [Fact]
    public void The_chapters_and_comics_are_long_enough_and_name_only_what_the_catalogue_has()
    {
        using var game = new Driver().LoggedIn();
        var (content, file) = (game.Game.Host.Content, game.Saves.Main);
        var chapters = StoryBook.Of(content).Chapters;
        var comics = Comics.Of(content);

        Assert.Equal([11, 12, 12, 13, 11, 11, 11], chapters.Select(chapter => chapter.Episodes.Length));
        // Chapter numbers start at 1 and the list at 0, hence the minus one here and in the
        // lookups below.
        Assert.All(Enumerable.Range(1, 7), chapter => Assert.True(chapters[chapter - 1].Episodes.Length >= ChapterRules.Reach(chapter)));
        Assert.All(chapters.SelectMany(chapter => chapter.Episodes).Where(episode => episode.IsFight),
            episode => Assert.NotNull(file.FindEnemy(episode.Code)));
        Assert.Equal([4, 5, 7, 6, 7, 7, 7], comics.Select(comic => comic.Pages.Length));
        var panels = comics.SelectMany(comic => comic.Pages).SelectMany(page => page.Panels).ToList();
        // By is a speaker's index into the panel's cast. The cast to int? lets Max return null for
        // a panel without speech, which then counts as -1, so a silent panel passes even with an
        // empty cast.
        Assert.All(panels, panel => Assert.InRange(panel.Says.Max(say => (int?)say.By) ?? -1, -1, panel.Cast.Length - 1));
        Assert.All(panels.SelectMany(panel => panel.Cast), actor => Assert.NotNull(file.FindFighter(actor.Fighter)));
        // Sagas and gates are paired by position, so their order must agree as well as their
        // points.
        Assert.All(Sagas.Of(content).Zip(StoryGates.Sagas), saga =>
        {
            Assert.Equal(saga.Second, saga.First.pontosHistoria);
            Assert.All(saga.First.codInimigo, enemy => Assert.NotNull(file.FindEnemy(enemy)));
        });
    }

    [Fact]
    public void A_press_on_a_chapter_of_the_list_chooses_it_as_the_drop_down_does()
    {
        using var game = Story(points: 9);
        game.Press("2 · Wilds of Earth");

        // The press must change both the drop-down and the session's chapter, as later steps read
        // the choice from there.
        Assert.Equal((2, 2), (((StoryView)game.Stage.ScreenView!).escolhas.Value, game.Session.verificaQtdePontos.capitulo));
        game.Expect("Chapter 2 · Wilds of Earth");
        game.Expect("Needs · 10 story points");
        Assert.False(game.Sight.Shows("4 · Dalvise's Court"));
    }

    [Fact]
    public void A_story_fight_asks_for_the_chapters_points_and_pays_its_point_at_the_pick()
    {
        using var game = Story(points: 9);
        game.Choose("escolhas", 2);
        game.Press("verificaHistoria");
        game.Expect("10 pontos!");
        game.Press("OK");

        // Conta_Adicional2 is the column behind StoryPoints. With exactly 10 the chapter opens,
        // where 9 was refused; the screen is opened again after the change and the chapter chosen
        // anew.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Adicional2, 10));
        game.Open(Telas.Historia_Nova);
        game.Choose("escolhas", 2);
        var before = game.Stored();
        // The first draw picks the episode by its index from 0, so this one is Episodes[0] of
        // chapter 2.
        game.Dice.Script(0, 3);
        game.Press("verificaHistoria");

        // The point is stored before the fight begins: 10 becomes 11 right after the press,
        // whatever the outcome of the battle will be.
        Assert.Equal((11, before.Stamina + 2), (game.Stored().StoryPoints, game.Stored().Stamina));
        game.Expect("11");
        game.Wait(escolha_Historia.FightDelay + .1);
        var chapter = StoryBook.Of(game.Game.Host.Content).Chapters[1].Episodes[0];
        Assert.Equal((chapter.Code, Telas.Historia_Humano, 100, chapter.Backdrop),
            (game.Session.Dados_Batalha._Inimigo.Cod, game.Session.Selecao.linkMapa, game.Session.Inicio_Batalha._pontosChecaRank,
                game.Session.Inicio_Batalha._imagemFundoBatalha));
        game.Settle();
        Assert.Equal(Telas.Batalha, game.Screen);

        // The end of the fight lists what the pick paid with its own gains.
        Assert.Equal(new EntryGains(1, 2), game.Session.Vitoria.Entry);
    }

    /// <summary>The pick's own save meets a full disk, or the pick is saved and the fight's launch is refused a moment later.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_story_fight_that_cannot_start_gives_the_card_back_as_it_was_before_the_press(bool fullDisk)
    {
        using var game = Story(points: 100);
        game.Choose("escolhas", 2);
        var view = (StoryView)game.Stage.ScreenView!;
        var before = (view.imagemEpisodio.Path, view.nomeEpisodioExibido.Text);
        if (fullDisk)
        {
            game.FillDisk();
        }

        game.Dice.Script(0, 3);
        game.Press("verificaHistoria");
        // The press has already saved the pick, and the launch waits for FightDelay. Removing the
        // table's rows in between makes just the launch fail.
        if (!fullDisk)
        {
            game.Arrange(saves => saves.Main.Execute($"DELETE FROM Personagem_equipeluta3"));
        }

        game.Wait(escolha_Historia.FightDelay + .1);
        var card = (view.imagemEpisodio.Path, view.nomeEpisodioExibido.Text);
        // Both failures must leave the story screen open, the waiting panel hidden and the card
        // with its former picture and name, or the player would be stuck on a fight that never
        // comes.
        Assert.Equal((Telas.Historia_Nova, false, before), (game.Screen, view.painelEsperar.Visible, card));
        if (fullDisk)
        {
            game.Expect("is full");
        }
        else
        {
            Assert.True(view.painelFalta.Visible);
            game.Press("OK");
        }

        Assert.True(game.Sight.CanPress("verificaHistoria") && game.Sight.CanPress("verificaTreino"));
    }

    [Fact]
    public void An_episode_without_a_fight_pays_all_six_slots_and_training_asks_and_pays_nothing()
    {
        using var game = Story(points: 100);
        // Index pairs each episode with its position, which is the number the dice must give to
        // pick this quiet episode of chapter 4.
        var quiet = StoryBook.Of(game.Game.Host.Content).Chapters[3].Episodes.Index().First(entry => !entry.Item.IsFight).Index;
        game.Choose("escolhas", 4);
        var (before, slots) = (game.Stored(), Points(game));
        // The second draw is the amount of training points, 61, which goes to each of the six
        // slots in full and is not shared out among them.
        game.Dice.Script(quiet, 61);
        game.Press("verificaHistoria");

        game.Expect("Você ganhou 61 Pontos Treino");
        game.Expect("+1 story point · +1 stamina");
        Assert.Equal(slots.Select(points => points + 61), Points(game));
        Assert.Equal((101, before.Stamina + 1), (game.Stored().StoryPoints, game.Stored().Stamina));

        game.Wait(escolha_Historia.IntroSeconds);
        // One draw is scripted here, for the episode; training pays 0 points, so the slots stay at
        // the 61 gained before and the story points at 101.
        game.Dice.Script(quiet);
        game.Press("verificaTreino");
        game.Expect("Você ganhou 0 Pontos Treino");
        Assert.False(game.Sight.Shows("story point ·"), "a training episode adds no story point");
        Assert.Equal(slots.Select(points => points + 61), Points(game));
        Assert.Equal(101, game.Stored().StoryPoints);

        game.Wait(escolha_Historia.IntroSeconds);
        // Chapter 7 can be trained with just 101 story points, and a training fight leads back to
        // Telas.Treino instead of the story screen.
        game.Choose("escolhas", 7);
        game.Dice.Script(0);
        game.Press("verificaTreino");
        game.Wait(escolha_Historia.FightDelay + .1);
        Assert.Equal((Telas.Treino, 9000, 101), (game.Session.Selecao.linkMapa, game.Session.Inicio_Batalha._pontosChecaRank,
            game.Stored().StoryPoints));
    }

    [Fact]
    public void Reading_a_comic_or_closing_it_moves_the_marker_on_and_the_next_starts_at_its_first_page()
    {
        using var game = Story(points: 10, marker: 1);
        game.Choose("escolhas", 1);
        game.Press("historias");
        for (var page = 1; page <= 4; page++)
        {
            game.Press("chamarHistoria");
            game.Expect($"PAGE {page} OF 4");
        }

        // Turning past page 4 ends the comic. The marker must move in the save and in the session
        // alike.
        game.Press("chamarHistoria");
        Assert.Equal((StoryMarker.Dialogo(2), StoryMarker.Dialogo(2)), (game.Stored().StoryMarker, game.Session.Selecao.dialogo));

        game.Press("historias");
        game.Press("chamarHistoria");
        game.Expect("PAGE 1 OF 5");
        // Closing on the first of five pages counts as read too, so the marker moves from 2 to 3.
        game.Press("fecharHistoria");
        Assert.Equal(StoryMarker.Dialogo(3), game.Stored().StoryMarker);
        game.Expect("Opens at 40 story points");
    }

    /// <summary>
    /// Marker 7 stands at the seventh and last comic, which opens at exactly 1,300 points; marker 8
    /// is past it, so no further comic is offered.
    /// </summary>
    [Theory]
    [InlineData(7, 1299, "Opens at 1,300 story points")]
    [InlineData(7, 1300, "Read the comic · The Flagship")]
    [InlineData(8, 200_000, "You have read the whole story")]
    public void The_last_comic_waits_for_its_points_and_then_the_story_is_complete(int marker, int points, string offer)
    {
        using var game = Story(points, marker);
        game.Choose("escolhas", 3);
        game.Expect(offer);
    }

    /// <summary>
    /// The figures fit a fill of the levels since the last reset over the level of the next one,
    /// cut to two decimals. Level 100 is 7 past the reset at 93, and 7 / 186 = .037 gives .03;
    /// level 92 gives 92 / 93 = .989, so .98.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(92, 0, .98f)]
    [InlineData(93, 1, 0)]
    [InlineData(100, 1, .03f)]
    [InlineData(185, 1, .49f)]
    [InlineData(186, 2, 0)]
    public void A_reset_comes_every_93_levels(int level, int resets, float fill) =>
        Assert.Equal((resets, fill), StatusRules.Of(level));

    /// <summary>
    /// The default marker 4 suits tests that don't read comics. Points and marker are saved at
    /// login, before the screen opens.
    /// </summary>
    private static Driver Story(int points, int marker = 4)
    {
        var game = new Driver().LoggedIn(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_Adicional2, points);
            saves.Main.SetStoryMarker(StoryMarker.Dialogo(marker));
        });
        game.Open(Telas.Historia_Nova);
        return game;
    }

    private static long[] Points(Driver game) => [.. Slots.All.Select(slot => game.Saves.Main.LoadSlot(slot).Fighter.Points)];
}
