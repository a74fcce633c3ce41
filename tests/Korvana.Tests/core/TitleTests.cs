/*
 * Drives the game from start to title screen and checks what the player is told when settings,
 * saves, preferences, arguments or the data folder are wrong. A typical case puts files into the
 * data folder, calls Restart so that the game reads them, then looks at texts and buttons through
 * the driver. The save tests rely on a sound start keeping a good copy of both save files: values
 * arranged before a Restart are in that copy, values arranged after it are not. A pressable
 * "Logar" means that the saves opened, a pressable "UseGoodCopy" that the copy is on offer.
 */
using System.Text;
using Korvana.Desktop;

namespace Korvana.Tests;

public sealed class TitleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each data row, so no row sees the
    /// driver of another, and Dispose ends it after the row.
    /// </summary>
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two waits bracket the loading time: after 0.8 seconds the account is already set but the
    /// title still shows, and after 1.1 seconds in total the main screen is there.
    /// </summary>
    [Fact]
    public void Enter_logs_a_played_account_in_behind_a_second_of_loading()
    {
        // Arrange changes the saves of the running game, and the Restart makes the title start
        // from them. The story marker makes the account one that has been played.
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Dialogo(1))).Restart();
        // A leftover value that the login has to clear: the check at 0.8 seconds expects 0 again.
        game.Session.Dados.contaBattle = 9;

        game.Key(Key.Return);
        // The second key falls into the loading time. It must not start a second login, which the
        // single "Entrou" in the log proves.
        game.Key(Key.KeypadEnter);
        game.Wait(.8);
        Assert.Equal((Telas.Inicial, Accounts.Player, 0), (game.Screen, game.Session.Dados._id, game.Session.Dados.contaBattle));

        game.Wait(.3);
        Assert.Equal(Telas.Principal, game.Screen);
        Assert.Single(game.LogLines, "Entrou");
    }

    /// <summary>
    /// These settings are well-formed, so the game starts, and the refusal comes only when the
    /// player tries to log in. Each row overrides one key, and the others keep their packaged
    /// values.
    /// </summary>
    [Theory]
    [InlineData("""{ "loginPassword": "' OR '1'='1" }""", "Server Bloqueado para o Brasil!")]
    [InlineData("""{ "loginUser": "" }""", "Preencha todos os campos")]
    [InlineData("""{ "eita": "0.1 ANAVROK" }""", "Versão do Jogo Antiga...")]
    public void Wrong_settings_keep_the_player_at_the_title(string settings, string message)
    {
        File.WriteAllText(InData(Settings.FileName), settings);
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Dialogo(1))).Restart();

        game.Key(Key.Return);
        // Two seconds is well past the loading time of a login that works, so a player still at
        // the title was refused and is not merely waiting.
        game.Wait(2);

        game.Expect(message);
        Assert.Equal((Telas.Inicial, 0), (game.Screen, game.Session.Dados._id));
    }

    /// <summary>
    /// Each row pairs a settings text with a part of the message it must cause, where DATA stands
    /// for the path of the player's file. Lines and columns count from 1 and in characters, not
    /// bytes: in the second row the stray quote follows 24 characters, two of them accented, and is
    /// column 25. A text that ends too early is reported one past its end, so 30 characters give
    /// column 31. In the nesting row the first [ is column 12 and the second level, so the 65th
    /// level opens at column 75.
    /// </summary>
    public static TheoryData<string, string> BrokenSettings => new()
    {
        { "{ not json", "is broken at line 1, column 3: a quote, comma, colon or bracket is missing or out of place there." },
        { "// mine\n{\n  \"signature\": \"Olá, ê\" \"eita\": \"x\"\n}", "is broken at line 3, column 25: a quote" },
        { "{ \"links\": { \"entrarSite\": \"a\"", "is broken at line 1, column 31: the text ends before every { and [ in it is closed." },
        { "/* never closed", "is broken at line 1, column 1" },
        { "[]", "does not hold its settings between one pair of { and }." },
        { """{ "timeServerPort": "many" }""", "The setting \"timeServerPort\" in DATA must be a whole number from 0 to 65535." },
        { """{ "links": { "entrarSite": 5 } }""", "The setting \"links.entrarSite\" in DATA must be a text in quotes." },
        { """{ "noSuchSetting": 1 }""", "has a setting that the game does not know, \"noSuchSetting\"." },
        { """{ "links": null }""", "The setting \"links\" in DATA is null." },
        { """{"timeServerHost":"a","timeServerHost":"b"}""", "has the setting \"timeServerHost\" twice, again at line 1, column 23: keep one of them." },
        { "{ \"links\": {\n  \"entrarSite\": \"a\",\n  \"entrarSite\": \"b\" } }", "has the setting \"links.entrarSite\" twice, again at line 3, column 3" },
        { """{"timeServerHost":"a","TimeServerHost":"b"}""", "has the setting \"TimeServerHost\" twice, again at line 1, column 23: keep one of them." },
        { "{ \"links\": " + new string('[', 5000) + new string(']', 5000) + " }", "is nested too deep at line 1, column 75: more than 64 { and [ are open there." },
        { """{ "signature": "\uD800" }""", "is broken at line 1, column 16: the text in quotes there holds half of a character" },
    };

    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public void Broken_settings_stop_the_start_and_say_where_and_what_to_do(string settings, string problem)
    {
        File.WriteAllText(InData(Settings.FileName), settings);

        var message = Assert.Throws<StartException>(game.Restart).Message;

        // A message about one setting's value opens with the setting and names the file later,
        // while the others open with the file's path. The DATA mark in the row tells the two kinds
        // apart.
        Assert.StartsWith(problem.Contains("DATA") ? "The setting" : InData(Settings.FileName), message);
        Assert.Contains(problem.Replace("DATA", InData(Settings.FileName)), message);
        // The alternation splits the whole pattern: either a verb of repair followed later by
        // "remove it", or the advice to move the file away. One of them must be there, so that the
        // player is told a way out.
        Assert.Matches("(Mend|Correct|Check|Give).*remove it|move it out of the data folder", message);
        // "LineNumber" is part of the position that System.Text.Json adds to its own exception
        // messages. Its absence shows that the library's text does not reach the player.
        Assert.DoesNotContain("LineNumber", message);
    }

    [Fact]
    public void Settings_are_read_as_the_text_that_the_file_holds_or_refused_in_words()
    {
        var path = InData(Settings.FileName);
        // Encoding.Unicode writes UTF-16 with a byte order mark, so the accented letter comes
        // through only if the reader heeds that mark.
        File.WriteAllText(path, """{ "signature": "Olá" }""", Encoding.Unicode);
        Assert.Equal("Olá", Settings.Load(ContentFolder.Packaged, game.DataFolder).Signature);

        // The byte 0xE1 opens a three-byte sequence in UTF-8, but a quote follows it, so it is no
        // character. Eighteen bytes stand before it, which gives column 19.
        File.WriteAllBytes(path, [.. "{ \"signature\": \"Ol"u8, 0xE1, .. "\" }"u8]);
        Assert.Equal(
            $"{path} is not UTF-8 text: the byte at line 1, column 19 is no character in it, so save the file again as UTF-8. Mend it there, "
            + "or move it out of the data folder to play with the game's own settings.",
            Assert.Throws<StartException>(game.Restart).Message);

        File.Delete(path);
        // A folder under the settings file's name is something that exists but cannot be read as a
        // file, and it needs a message other than that for broken text.
        Directory.CreateDirectory(path);
        Assert.Equal(
            $"{path} is a folder, not a file. Move it out of the data folder to play with the game's own settings.", Assert.Throws<StartException>(game.Restart).Message);
    }

    /// <summary>
    /// Here OWN stands for the path of the packaged file, and null means that the file is not there
    /// at all. The last two rows cut up the real packaged text, so they need its exact spelling and
    /// spacing: where Replace finds no match it returns the text unchanged, the settings load, and
    /// the row fails for want of an exception.
    /// </summary>
    public static TheoryData<string?, string> BrokenPackagedSettings => new()
    {
        { null, "The game's own OWN is missing." },
        { """{"loginUser":"a","loginUser":"b"}""", "The game's own OWN has the setting \"loginUser\" twice, again at line 1, column 18: keep one of them." },
        { Packaged.Replace("\"duelBattle\": false", "\"duelBattle\": 3"), "The setting \"duelBattle\" in the game's own OWN must be true or false." },
        { Packaged.Replace("\"loginUser\": \"kite\",", ""), "The game's own OWN does not have the setting \"loginUser\"." },
    };

    [Theory]
    [MemberData(nameof(BrokenPackagedSettings))]
    public void Broken_packaged_settings_are_blamed_on_the_package_and_not_on_the_players_file(string? settings, string problem)
    {
        // The broken settings go into a temporary package folder, so the real packaged content
        // stays untouched for other tests. The finally block removes the folder even when an
        // assertion fails.
        var package = Directory.CreateTempSubdirectory("korvana-package-");
        try
        {
            var own = Path.Combine(package.FullName, Settings.FileName);
            if (settings is not null)
            {
                File.WriteAllText(own, settings);
            }

            // The player's file is sound and present, so a message that named it would blame the
            // wrong file. The advice differs too: install the game again, not mend the file.
            File.WriteAllText(InData(Settings.FileName), """{ "signature": "mine" }""");
            var message = Assert.Throws<StartException>(() => Settings.Load(new ContentFolder(package.FullName), game.DataFolder)).Message;

            Assert.Equal($"{problem.Replace("OWN", own)} Install the game again.", message);
        }
        finally
        {
            package.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_setting_written_in_other_capitals_is_the_games_own_and_overrides_it_key_by_key()
    {
        // The packaged values have to be read before the player's file is written, or the
        // comparison below would already contain the override.
        var own = Settings.Load(ContentFolder.Packaged, game.DataFolder);
        File.WriteAllText(InData(Settings.FileName), """{ "Achievements": { "Extra": "mine" }, "TimeServerHost": "time.example.org" }""");

        var read = Settings.Load(ContentFolder.Packaged, game.DataFolder);

        Assert.Equal("time.example.org", read.TimeServerHost);
        // The nested object is merged and not replaced: the game's own achievements stay, in their
        // order, and the player's new key comes after them.
        Assert.Equal([.. own.Achievements, new("Extra", "mine")], read.Achievements);
    }

    /// <summary>
    /// The rows cover a message that fits on one line, one that breaks at spaces, and one whose
    /// path is longer than a line and has to be split inside the word.
    /// </summary>
    [Theory]
    [InlineData("The game could not start.")]
    [InlineData("/home/someone/.local/share/Korvana/settings.json is broken at line 2, column 14: a quote, comma, colon or bracket is missing or out of place there. Mend it there, or move it out of the data folder.")]
    [InlineData("/a-folder-whose-name-is-longer-than-any-screen-is-wide/and-goes-on-and-on-without-a-space/settings.json is broken.")]
    public void A_start_error_fits_the_screen_in_lines_that_lose_nothing(string message)
    {
        var lines = GameWindow.MessageLines(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 73));
        // Spaces are taken out on both sides because a line break may stand in place of a space.
        // What remains must be equal, so no other character is lost or added.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // A message of up to 73 characters must stay on one line, and a longer one must be broken.
        Assert.Equal(message.Length <= 73, lines.Length == 1);
    }

    /// <summary>
    /// Empty text, blanks and comments alone all count as no override, so the packaged host
    /// remains. The last row is the counterpart: it changes the host, while port and signature keep
    /// the packaged values.
    /// </summary>
    [Theory]
    [InlineData("", "pool.ntp.org")]
    [InlineData(" \n\t\r\n", "pool.ntp.org")]
    [InlineData("// \"timeServerHost\": \"time.example.org\"\n/* all of it set aside */\n", "pool.ntp.org")]
    [InlineData("""{ "timeServerHost": "time.example.org" }""", "time.example.org")]
    public void Empty_settings_are_no_settings(string settings, string host)
    {
        File.WriteAllText(InData(Settings.FileName), settings);

        var read = Settings.Load(ContentFolder.Packaged, game.DataFolder);

        Assert.Equal((host, (ushort)123, "Good luck, from Equipe Korvana!"), (read.TimeServerHost, read.TimeServerPort, read.Signature));
    }

    /// <summary>
    /// Only one file is damaged, yet both go back, so that the pair comes from the same moment. The
    /// expected 1234 is the value from before the first Restart. The 999 was set after the copy was
    /// taken, and it is given up.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.MainName)]
    [InlineData(SaveFiles.SecondName)]
    public void A_damaged_save_goes_back_to_the_last_good_copy_of_both_files_and_is_kept_aside(string file)
    {
        game.Arrange(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, 1234);
            saves.Second.Set(AccountColumn.Conta_Ruvels, 77);
        }).Restart();
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 999));
        // The running game leaves its saves before the test writes over the file, and only the
        // next start meets the damage.
        game.Saves.SairDoServer();
        File.WriteAllText(InData(file), "scribbles");
        game.Restart();

        game.Expect($"{file} cannot be read. Go back to the last good copy of your saves");
        Assert.False(game.Sight.CanPress("Logar"));
        game.Press("UseGoodCopy");
        game.Settle();

        Assert.True(game.Sight.CanPress("Logar"));
        Assert.Equal((1234, 77), (game.Saves.Main.LoadAccount(Accounts.Player).Ruvels, game.Saves.Second.LoadAccount(Accounts.Player).Ruvels));
        var aside = Directory.GetFiles(game.DataFolder, "*.damaged-*");
        // Both files are set aside, the sound one too, and the one under the damaged file's name
        // still holds its scribbles.
        Assert.Equal(2, aside.Length);
        Assert.Equal("scribbles", File.ReadAllText(Assert.Single(aside, path => path.EndsWith(".db", StringComparison.Ordinal)
            && Path.GetFileName(path).StartsWith(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal))));
        game.Expect("Your saves are back as they were");
    }

    /// <summary>
    /// Simulates a disk that fills up between the two renames. The first file is already set aside
    /// by then and the second still stands in its place, and the message has to describe just that
    /// state.
    /// </summary>
    [Fact]
    public void Going_back_that_stops_halfway_says_what_the_files_hold_and_the_next_start_finishes_it()
    {
        game.Saves.SairDoServer();
        File.WriteAllText(InData(SaveFiles.MainName), "scribbles");
        game.Restart();
        // The hook receives the name of each step and can throw to break off there. The exception
        // carries 28 as its HResult, the Unix error number for the message it is given.
        game.Saves.GoodCopySteps = step =>
        {
            if (step == $"rename {SaveFiles.SecondName}")
            {
                throw new IOException("No space left on device", 28);
            }
        };

        game.Press("UseGoodCopy");
        game.Settle();
        game.Expect("ERRO: The disk that holds the save files is full, so going back to the good copy did not complete: "
            + $"{SaveFiles.MainName} is set aside as {SaveFiles.MainName.Replace(".db", ".damaged-", StringComparison.Ordinal)}");
        game.Expect($"{SaveFiles.SecondName} is still the file that stood there. Nothing is lost. Free some disk space, then start the game again");
        Assert.False(game.Sight.CanPress("Logar"));

        // The next start completes the switch by itself, without another press of the button. Two
        // damaged files at the end, and not three, show that the file moved earlier was not set
        // aside again.
        game.Restart();
        game.Expect("Going back to the good copy is finished");
        Assert.True(game.Sight.CanPress("Logar"));
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "*.damaged-*.db").Length);
    }

    /// <summary>
    /// Closing the offer changes nothing on disk: the damaged bytes stay, login stays shut, and the
    /// next start makes the same offer.
    /// </summary>
    [Fact]
    public void A_player_who_keeps_a_damaged_save_stays_at_the_title_and_is_offered_the_copy_again()
    {
        game.Saves.SairDoServer();
        File.WriteAllText(InData(SaveFiles.MainName), "scribbles");
        game.Restart();

        game.Press("Fechar");
        game.Expect($"ERRO: {SaveFiles.MainName} is damaged: start the game again to be offered its last good copy.");
        Assert.False(game.Sight.CanPress("Logar"));
        Assert.Equal("scribbles", File.ReadAllText(InData(SaveFiles.MainName)));

        game.Restart();
        Assert.True(game.Sight.CanPress("UseGoodCopy"));
    }

    /// <summary>
    /// The note has the shape of a list of moves but names one save as the source of the other, so
    /// following it would mix the two files. The game moves nothing and offers the copy instead.
    /// Declining leaves the note where it is, which is why the next start asks again.
    /// </summary>
    [Fact]
    public void A_switch_note_that_is_not_the_games_offers_the_good_copy_at_each_start_until_it_is_taken()
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 1234)).Restart();
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 999));
        game.Saves.SairDoServer();
        File.WriteAllText(InData("korvana.switch"), $"keep\n{SaveFiles.SecondName}\t{SaveFiles.MainName}\nend\n");
        game.Restart();

        game.Expect("Your saves may be mixed");
        game.Expect("korvana.switch is not a note that the game wrote, so nothing was moved, and your save files may stand halfway through a switch. "
            + "Go back to the last good copy of your saves");
        game.Expect("what stands in their place now, with that note, stays in the data folder");
        game.Press("Fechar");
        game.Expect("ERRO: korvana.switch is not a note that the game wrote, so nothing was moved: start the game again to be offered the last "
            + "good copy of your saves.");
        game.Restart();
        game.Press("UseGoodCopy");
        game.Settle();

        Assert.True(game.Sight.CanPress("Logar"));
        // The value is 1234 and not 999, so the starts that met the foreign note did not replace
        // the good copy with the state they found.
        Assert.Equal(1234, game.Saves.Main.LoadAccount(Accounts.Player).Ruvels);
        // Taking the copy also sets the note aside under a damaged name, and with it out of the
        // way login is possible.
        Assert.Single(Directory.GetFiles(game.DataFolder, "korvana.damaged-*.switch"));
    }

    [Fact]
    public void A_switch_note_that_is_not_the_games_beside_no_whole_copy_says_to_move_the_note_and_not_the_saves()
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 1234)).Restart();
        game.Saves.SairDoServer();
        // One missing copy is enough to make the pair unusable, although the main file's copy
        // still exists.
        File.Delete(InData(GoodCopyName(SaveFiles.SecondName)));
        File.WriteAllText(InData("korvana.switch"), $"keep\n{SaveFiles.SecondName}\t{SaveFiles.MainName}\nend\n");
        game.Restart();

        game.Expect("ERRO: korvana.switch is not a note that the game wrote, and there is no whole good copy of your saves to go back to: "
            + "move korvana.switch out of the data folder, and the game opens your saves as they are.");
        Assert.False(game.Sight.CanPress("UseGoodCopy"));

        // With the note gone the saves open as they are, which shows that the refusal before left
        // them unharmed.
        File.Delete(InData("korvana.switch"));
        game.Restart();
        Assert.True(game.Sight.CanPress("Logar"));
        Assert.Equal(1234, game.Saves.Main.LoadAccount(Accounts.Player).Ruvels);
    }

    [Theory]
    [InlineData(SaveFiles.MainName, 2, "is damaged and there is no good copy of it to go back to")]
    [InlineData(SaveFiles.SecondName, 2, "is damaged and there is no good copy of it to go back to")]
    [InlineData(SaveFiles.MainName, 1, "the last good copy of your saves is not whole: close the game and move the data folder away")]
    public void A_damaged_save_without_a_whole_good_copy_is_named_and_left_alone(string file, int copiesGone, string message)
    {
        game.Saves.SairDoServer();
        File.WriteAllText(InData(file), "scribbles");
        // Take removes the second file's copy first, so a count of 1 leaves the main file's copy
        // in place. Even then a damaged main file is not restored from it, because the copy counts
        // only as a pair.
        foreach (var copy in new[] { SaveFiles.SecondName, SaveFiles.MainName }.Take(copiesGone))
        {
            File.Delete(InData(GoodCopyName(copy)));
        }

        game.Restart();

        game.Expect($"ERRO: {file} ");
        game.Expect(message);
        Assert.False(game.Sight.CanPress("Logar"));
        Assert.False(game.Sight.CanPress("UseGoodCopy"));
        Assert.Equal("scribbles", File.ReadAllText(InData(file)));

        // An empty file is made anew only where no copy at all stands beside it: a first run.
        File.WriteAllText(InData(file), "");
        game.Restart();
        Assert.Equal(copiesGone == 2, game.Sight.CanPress("Logar"));
        Assert.Equal(copiesGone == 2, new FileInfo(InData(file)).Length > 0);
    }

    /// <summary>
    /// Covers a file that is empty and one that is gone. Making a new file in either case would
    /// hide the loss of progress that the copy can still bring back.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.MainName, false)]
    [InlineData(SaveFiles.MainName, true)]
    [InlineData(SaveFiles.SecondName, false)]
    [InlineData(SaveFiles.SecondName, true)]
    public void A_save_emptied_or_removed_beside_a_good_copy_is_offered_the_copy_and_nothing_is_made(string file, bool removed)
    {
        game.Arrange(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, 1234);
            saves.Second.Set(AccountColumn.Conta_Ruvels, 77);
        }).Restart();
        game.Saves.SairDoServer();
        // The bytes are noted now and compared after two starts, since a start that copied the
        // empty state would destroy the only way back.
        var copies = CopyBytes();
        if (removed)
        {
            File.Delete(InData(file));
        }
        else
        {
            File.WriteAllText(InData(file), "");
        }

        game.Restart();
        game.Restart();

        game.Expect(removed ? $"{file} is missing from the data folder. Go back to the last good copy" : $"{file} cannot be read. Go back");
        // Only one file was lost, and perhaps nothing stands in its place, so neither is called damaged.
        game.Expect("Both save files return to that moment, and what stands in their place now stays in the data folder");
        Assert.Equal(removed, game.Sight.Shows("To start anew on purpose instead, close the game and move the data folder away."));
        Assert.False(game.Sight.CanPress("Logar"));
        // Holds in both cases: a removed file must still be absent after the starts, and an
        // emptied one must still be there.
        Assert.Equal(removed, !File.Exists(InData(file)));
        Assert.Equal(copies, CopyBytes());

        game.Press("UseGoodCopy");
        game.Settle();
        Assert.True(game.Sight.CanPress("Logar"));
        Assert.Equal((1234, 77), (game.Saves.Main.LoadAccount(Accounts.Player).Ruvels, game.Saves.Second.LoadAccount(Accounts.Player).Ruvels));
    }

    /// <summary>
    /// The rows are both files damaged, main removed with second damaged, and both damaged with no
    /// copies left. Only the last has nothing to offer.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Both_files_damaged_or_lost_are_each_named_on_the_title(bool mainRemoved, int copiesGone)
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 1234)).Restart();
        game.Saves.SairDoServer();
        File.WriteAllText(InData(SaveFiles.SecondName), "scribbles");
        if (mainRemoved)
        {
            File.Delete(InData(SaveFiles.MainName));
        }
        else
        {
            File.WriteAllText(InData(SaveFiles.MainName), "scribbles");
        }

        foreach (var copy in new[] { SaveFiles.SecondName, SaveFiles.MainName }.Take(copiesGone))
        {
            File.Delete(InData(GoodCopyName(copy)));
        }

        game.Restart();

        // The box that offers the copy, or the title's message where there is no copy to offer.
        var told = game.Sight.Texts.Where(text => text.Contains(SaveFiles.SecondName, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(told);
        // Every text that names the second file must name the main file as well, so the player
        // does not learn of one loss and miss the other.
        Assert.All(told, text => Assert.Contains(SaveFiles.MainName, text, StringComparison.Ordinal));
        Assert.False(game.Sight.CanPress("Logar"));
        Assert.Equal(copiesGone == 0, game.Sight.CanPress("UseGoodCopy"));
        Assert.Equal(!mainRemoved, File.Exists(InData(SaveFiles.MainName)));
        if (copiesGone == 0)
        {
            game.Press("UseGoodCopy");
            game.Settle();
            Assert.Equal(1234, game.Saves.Main.LoadAccount(Accounts.Player).Ruvels);
        }
    }

    [Fact]
    public void A_start_that_cannot_keep_a_copy_says_so_on_the_title_and_the_last_copy_stands()
    {
        game.Saves.SairDoServer();
        var copies = CopyBytes();
        // A folder that occupies the copy's temporary name makes the writing of a new copy fail,
        // while the saves and the earlier copies stay intact. The player can therefore still log
        // in and is only warned.
        Directory.CreateDirectory(InData(GoodCopyName(SaveFiles.MainName) + ".tmp"));
        game.Restart();

        game.Expect("No good copy of your saves could be kept at this start");
        game.Expect("Your saves are fine, and the last good copy, of ");
        Assert.True(game.Sight.CanPress("Logar"));
        Assert.Equal(copies, CopyBytes());

        Directory.Delete(InData(GoodCopyName(SaveFiles.MainName) + ".tmp"));
        game.Restart();
        Assert.False(game.Sight.Shows("No good copy of your saves could be kept"));
        Assert.True(game.Sight.CanPress("Logar"));
    }

    /// <summary>
    /// The kept value is 2 and the fallback is 1, so the two outcomes cannot be confused.
    /// </summary>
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
        // Option takes out the named argument with its value, and End refuses what is left over,
        // so "play" is reported although a valid --data follows it. Both calls are inside the
        // lambda because the error may come from either.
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

        // The folder is placed beneath a regular file, so it cannot be created whatever rights the
        // test runs with.
        var folder = Path.Combine(blocker, "Korvana");

        Assert.Contains(folder, Assert.Throws<StartException>(() => FolderHold.Take(folder)).Message);
        Assert.Equal("mine", File.ReadAllText(blocker));
    }

    /// <summary>
    /// Gives the bytes of both good copies as hex texts, main file first, so that two moments can
    /// be compared with a plain Equal. Both copies must exist, or the read throws.
    /// </summary>
    private string[] CopyBytes() =>
        [.. new[] { SaveFiles.MainName, SaveFiles.SecondName }.Select(file => Convert.ToHexString(File.ReadAllBytes(InData(GoodCopyName(file)))))];

    /// <summary>
    /// Puts the mark before the extension: a save named "x.db" has its copy in "x.last-good.db".
    /// </summary>
    private static string GoodCopyName(string file) => Path.GetFileNameWithoutExtension(file) + ".last-good.db";

    private static string Packaged => ContentFolder.Packaged.Text(Settings.FileName);

    private string InData(string file) => Path.Combine(game.DataFolder, file);
}
