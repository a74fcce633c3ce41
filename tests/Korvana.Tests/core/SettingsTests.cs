/*
 * Tests what the game keeps outside a fight: preferences, the account's address, configured links,
 * scores, achievements and pictures. Each test works the screens through a simulated game on its
 * own data folder, and several restart it, so that only what reached the disk can be seen
 * afterwards. Claiming a reward on the daily screen is what makes an address change or a share
 * available again.
 */
namespace Korvana.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Volume_and_language_are_kept_between_runs_and_the_mute_is_not()
    {
        game.LoggedIn().Go("entrarConfig");
        game.Expect("100%");
        game.Press("SwitchSound");
        game.Press("semSom");
        game.Choose("Linguagem", 1);
        Assert.True(game.Stage.Mixer.Paused);

        game.Restart();
        Assert.Equal((.5f, 0, false), (game.Stage.Mixer.Volume, game.Game.Preferences.Get("sound_on"), game.Stage.Mixer.Paused));
        // The tips are read in the language that was loaded after the restart, so their English
        // text shows that the choice was kept.
        var tips = Escolha_Dicas.All(game.Game.Host.Content, game.Game.Language);
        Assert.Equal((25, "Always train your Warriors!", "Like our page on facebook"), (tips.Count, tips[0], tips[12]));
    }

    [Fact]
    public void The_address_changes_in_the_main_file_once_until_the_weekly_claim()
    {
        game.LoggedIn().Go("entrarConfig");
        // Pressed once before anything is typed, which must not use up the one change: the second
        // press still stores the address.
        game.Go("mudarEmail");
        game.Type("meuemail", "d'or@example.org");
        game.Go("mudarEmail");

        game.Expect("d'or@example.org");
        Assert.Equal("d'or@example.org", game.Saves.Main.LoadAccount().Email);
        Assert.False(game.Sight.CanPress("mudarEmail"));

        game.Open(Telas.Recompensa_Diaria);
        game.Wait(.2);
        game.Go("aumentaRecompensaSemanal");
        game.Open(Telas.Configuracoes);
        Assert.True(game.Sight.CanPress("mudarEmail"));
    }

    [Fact]
    public void A_change_that_was_not_stored_is_not_used_up()
    {
        game.LoggedIn().Go("entrarConfig");
        // The trigger makes any update of the account row fail inside SQLite, so the address can't
        // be stored and the marker for a used change must stay 0.
        game.Arrange(saves => saves.Main.Execute($"CREATE TRIGGER jam BEFORE UPDATE ON Conta BEGIN SELECT RAISE(ABORT, 'jammed'); END"));
        game.Type("meuemail", "a@example.org");
        game.Go("mudarEmail");

        game.Expect("Something went wrong with korvanaOstrel.db");
        Assert.Equal(0, game.Game.Preferences.Get(AtualizarEmail.trocaemail));
    }

    [Fact]
    public void Only_links_with_an_address_have_a_button_and_a_daily_claim_earns_one_share()
    {
        // Written before the restart so that the new run loads it. It has no entry for entrarSite,
        // which is why that button can't be pressed.
        File.WriteAllText(
            Path.Combine(game.DataFolder, Settings.FileName), """{ "links": { "entrarFace": "page", "compartilharSite": "share" } }""");
        game.Restart();
        game.LoggedIn().Go("entrarConfig");
        game.Press("abrirLinks");
        Assert.False(game.Sight.CanPress("entrarSite"));
        game.Press("entrarFace");
        Assert.Equal(100, game.Game.Services.Progress(Achievement.SocialPage));

        game.Open(Telas.Recompensa_Diaria);
        game.Wait(.2);
        game.Go("aumentaRecompensaDiaria");
        game.Open(Telas.Foto_Equipe);
        game.Dice.Script(1);
        game.Press("compartilharPagina");
        game.Press("compartilharPagina");
        // The first page comes from entrarFace. Of the two presses on compartilharPagina, the
        // first spends the share that the claim earned and the second opens the page instead.
        Assert.Equal(["page", "share", "page"], game.Platform.OpenedUrls);
    }

    [Fact]
    public void Scores_and_achievements_are_kept_between_runs()
    {
        var services = game.Game.Services;
        // The scores come out of order, which shows that the arena list is sorted from the highest
        // down, while the raid board keeps just its best, 17.
        foreach (var score in new[] { 4, 17, 9 })
        {
            services.ReportScore(Leaderboard.Arena, score);
            services.ReportScore(Leaderboard.Raid, score);
            services.IncrementAchievement(Achievement.Sacrifice, score);
        }

        services.ReportProgress(Achievement.Sacrifice, 50);
        game.Restart();

        Assert.Equal([17, 9, 4], game.Game.Services.Scores(Leaderboard.Arena));
        Assert.Equal([17], game.Game.Services.Scores(Leaderboard.Raid));
        game.Press("exibirConquistas");
        game.Expect("1 of 7 unlocked");
    }

    [Fact]
    public void Pictures_stay_in_their_folder_and_replace_nothing()
    {
        var folder = PictureFiles.Screenshots(game.DataFolder);
        var (taken, next) = (Path.Combine(folder, "screen_1920x1080_1.ppm"), Path.Combine(folder, "screen_1920x1080_2.ppm"));
        // Takes the first number, so the next screenshot has to move on to 2 and leave this text
        // alone.
        File.WriteAllText(taken, "mine");
        // The team name becomes part of a picture's file name, and its path parts must not lead
        // out of the folder.
        game.LoggedIn(saves => saves.Main.Register("../../up", "", null)).Key(Key.K);
        game.Open(Telas.Foto_Equipe);
        game.Key(Key.K);
        for (var picture = 0; picture < 2; picture++)
        {
            game.Press("chamarSom");
            game.Wait(1.1);
        }

        const string header = "P6\n1920 1080\n255\n";
        // The log line naming the file marks the end of its writing; measuring earlier could find
        // it missing or incomplete.
        Waiting.For(game.Logged(line => line.Contains(next, StringComparison.Ordinal)), "The write of the screenshot");
        // The header is 17 bytes and each pixel takes 3, which makes 6,220,817.
        Assert.Equal(header.Length + 1920 * 1080 * 3, new FileInfo(next).Length);
        // The four files are the old screenshot, the new one and two PNG pictures, so the two
        // presses of K may add only one screenshot between them.
        Assert.Equal(
            ("mine", 2, 4), (File.ReadAllText(taken), Directory.GetFiles(folder, "*up_*.png").Length, Directory.GetFiles(folder).Length));
    }
}
