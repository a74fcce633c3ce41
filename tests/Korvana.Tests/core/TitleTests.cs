namespace Korvana.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enter_logs_a_played_account_in_behind_a_second_of_loading()
    {
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Dialogo(1))).Restart();
        game.Session.Dados.contaBattle = 9;

        game.Key(Key.Return);
        game.Key(Key.KeypadEnter);
        game.Wait(.8);
        Assert.Equal((Telas.Inicial, Accounts.Player, 0), (game.Screen, game.Session.Dados._id, game.Session.Dados.contaBattle));

        game.Wait(.3);
        Assert.Equal(Telas.Principal, game.Screen);
        Assert.Single(game.LogLines, "Entrou");
    }

    [Theory]
    [InlineData("""{ "loginPassword": "' OR '1'='1" }""", "Server Bloqueado para o Brasil!")]
    [InlineData("""{ "loginUser": "" }""", "Preencha todos os campos")]
    [InlineData("""{ "eita": "0.1 ANAVROK" }""", "Versão do Jogo Antiga...")]
    public void Wrong_settings_keep_the_player_at_the_title(string settings, string message)
    {
        File.WriteAllText(InData(Settings.FileName), settings);
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Dialogo(1))).Restart();

        game.Key(Key.Return);
        game.Wait(2);

        game.Expect(message);
        Assert.Equal((Telas.Inicial, 0), (game.Screen, game.Session.Dados._id));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{ "timeServerPort": "many" }""")]
    [InlineData("""{ "noSuchSetting": 1 }""")]
    [InlineData("""{ "links": null }""")]
    public void Broken_settings_stop_the_start_and_are_named(string settings)
    {
        File.WriteAllText(InData(Settings.FileName), settings);

        Assert.Contains(InData(Settings.FileName), Assert.Throws<StartException>(game.Restart).Message);
    }

    [Theory]
    [InlineData(SaveFiles.MainName)]
    [InlineData(SaveFiles.SecondName)]
    public void A_damaged_save_is_named_and_left_alone_and_an_empty_one_is_replaced(string file)
    {
        game.Saves.SairDoServer();
        File.WriteAllText(InData(file), "scribbles");
        game.Restart();

        game.Expect($"ERRO: {InData(file)} is damaged");
        Assert.False(game.Sight.CanPress("Logar"));
        Assert.Equal("scribbles", File.ReadAllText(InData(file)));

        File.WriteAllText(InData(file), "");
        game.Restart();
        Assert.True(game.Sight.CanPress("Logar"));
    }

    [Fact]
    public void The_language_is_kept_between_runs_and_broken_preferences_fall_back()
    {
        game.Game.Language.Linguagem(1);
        game.Game.Language.Linguagem(2);
        game.Restart();
        Assert.Equal(2, game.Game.Language.language);

        File.WriteAllText(InData("preferences.json"), "{ broken");
        game.Restart();
        Assert.Equal(1, game.Game.Language.language);
    }

    [Theory]
    [InlineData("--data", "The argument --data needs a value.")]
    [InlineData("--data x --sound", "Unknown argument: --sound")]
    [InlineData("play --data x", "Unknown argument: play")]
    public void A_wrong_command_line_is_named(string words, string message)
    {
        var arguments = new Arguments(words.Split(' '));
        var error = Assert.Throws<StartException>(() =>
        {
            arguments.Option("--data");
            arguments.End();
        });

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_and_what_stands_there_is_kept()
    {
        var blocker = InData("in-the-way");
        File.WriteAllText(blocker, "mine");

        var folder = Path.Combine(blocker, "Korvana");

        Assert.Contains(folder, Assert.Throws<StartException>(() => DataFolder.OpenLog(folder)).Message);
        Assert.Equal("mine", File.ReadAllText(blocker));
    }

    private string InData(string file) => Path.Combine(game.DataFolder, file);
}
