/*
 * Drives the title screen through registration, sign-in and credits, using a simulated game and
 * then reading the main save file. Successful runs are checked by the stored account, the first
 * fighter and the welcome message; failed ones by the message shown and by what stayed unchanged.
 * Register holds the shared steps of typing a name and submitting it.
 */
namespace Korvana.Tests;

public sealed class RegistrationTests : IDisposable
{
    private readonly Driver game = new();

    private SaveFile Main => game.Saves.Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_account_registers_once_on_Earth_and_reads_its_welcome()
    {
        // Quotes, an accent, an emoji and SQL text in one name show that it is stored and shown as
        // plain data.
        const string name = "O'Ré \"🐉\"; DROP TABLE Conta";
        // Slot 1 starts with a different fighter, so the later check shows that registration puts
        // in code 46 but keeps level 9.
        game.Arrange(saves => saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Code = 7, Level = 9 })).Restart();
        game.Press("Logar");
        game.Press("selecionarDremmar");
        game.Type("Equipe", name);
        game.Press("Esperar");
        game.Expect("Progresso do carregamento: 0%");
        Assert.False(game.Sight.CanPress("Esperar"));
        // Submits again by keyboard while loading runs; a second registration would show up as a
        // second new message below.
        game.Key(Key.Return);
        game.WaitUntil(() => game.Screen == Telas.Principal, "the hub");

        var (account, leader) = (Main.LoadAccount(), Main.LoadSlot(1).Fighter);
        Assert.Equal((name, 0, StoryMarker.Encerrado), (account.TeamName, account.HomePlanet, account.StoryMarker));
        Assert.Equal((46, "Kid Tavin", 9), (leader.Code, leader.Name, leader.Level));
        Assert.Equal(
            game.Game.Services.Player!.Id, Main.One($"SELECT * FROM Conta WHERE Conta_Cod = 4427", row => row.Text("Conta_Nome")));
        Assert.Equal(1, game.Session.Dados._TotalMensagensNovas);
        game.Open(Telas.Mensagens_Recebidas);
        game.Expect($"Hello {name} welcome to world Korvana");
    }

    /// <summary>
    /// The fighter and address are set on an account that is already registered, so unlike a fresh
    /// account's its slot 1 keeps code 7.
    /// </summary>
    [Fact]
    public void Registering_again_keeps_the_fighters_and_the_address()
    {
        game.LoggedIn(saves =>
        {
            saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Code = 7 });
            saves.Main.StoreEmail("kept@example.org");
        }).Restart();
        game.Go("Criar");
        Register("Second wind");

        var account = Main.LoadAccount();
        Assert.Equal(("Second wind", "kept@example.org", 7), (account.TeamName, account.Email, Main.LoadSlot(1).Fighter.Code));
    }

    [Theory]
    [InlineData("", "Preencha todos os Campos")]
    [InlineData("Doomed", "There is no fighter in slot 3")]
    public void A_failed_registration_says_why_stores_nothing_and_stays(string name, string message)
    {
        // Slot 3 is missing in both cases, so the empty name must be refused before registration
        // reaches the fighters, and the other name must fail there and undo its work.
        game.Arrange(saves => saves.Main.Execute($"DELETE FROM Personagem_equipeluta3"));
        var before = Main.LoadAccount();
        game.Press("Logar");
        Register(name);

        game.Expect(message);
        Assert.Equal((Telas.Inicial, before, 0), (game.Screen, Main.LoadAccount(), Main.CountUnread()));
        Assert.True(game.Sight.CanPress("Esperar"));
    }

    [Fact]
    public void A_failed_sign_in_leaves_its_file_alone_and_the_game_playable()
    {
        var path = Path.Combine(game.DataFolder, LocalGameServices.FileName);
        File.WriteAllText(path, "{}");
        game.Restart();
        // A score reported without a sign-in must not overwrite the unreadable services file,
        // which is compared with its old text below.
        game.Game.Services.ReportScore(Leaderboard.Raid, 3);

        game.Expect("\nERRO\n");
        Assert.Equal(("000000", "{}"), (game.Session.Dados._nomeID, File.ReadAllText(path)));
        Assert.False(game.Sight.CanPress("exibirConquistas"));
        game.Press("Logar");
        Assert.Equal("", ((TextField)game.Sight.Reach("Equipe")).Text);
    }

    [Fact]
    public void The_credits_lead_back_to_the_title_and_never_past_the_login()
    {
        game.Go("entrarCreditos");
        game.Go("Back");

        Assert.Equal(Telas.Inicial, game.Screen);
    }

    private void Register(string name)
    {
        game.Type("Equipe", name);
        game.Press("Esperar");
        // Waits long enough for loading to end, so that callers can check a success or a failure
        // straight away.
        game.Wait(3.5);
    }
}
