/*
 * Tests the two SQLite save files behind the game: that an action on both is stored whole or not
 * at all, that remembered rows don't go stale, and that values stay within their limits. Most
 * tests pay or grant goods through the game's Try, which returns false and shows a notice on
 * failure, or through the saves' Transact, then read both files back. The later ones lock the main
 * file, make it unwritable or build errors directly, to check the sentences that SaveException
 * gives the player.
 */
using Microsoft.Data.Sqlite;

namespace Korvana.Tests;

public sealed class SaveTests : IDisposable
{
    private const int Energy = 34;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from these balances. They
    /// differ between the files, so a read from the wrong file shows.
    /// </summary>
    private readonly Driver game = new Driver().LoggedIn(saves =>
    {
        saves.Main.Set(AccountColumn.Conta_Ruvels, 100);
        saves.Second.Set(AccountColumn.Conta_Ruvels, 700);
        saves.Main.SetItem(Energy, 3);
    });

    private SaveFile Main => game.Saves.Main;

    private SaveFile Second => game.Saves.Second;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Paying 4 of 3 items fails at that payment. Paying 3 succeeds, and the action then fails at
    /// the grant of an item that has no row. By then both files have been paid from and a fighter
    /// added, so all of that must be undone.
    /// </summary>
    [Theory]
    [InlineData(Energy, 4, "and have 3")]
    [InlineData(Energy, 3, "row that the game needs is missing")]
    public void An_action_that_fails_half_way_changes_neither_file(int item, int amount, string reason)
    {
        var reserve = Main.CountReserve();

        var done = game.Game.Try(() =>
        {
            Main.Pay(Goods.Ruvels(60));
            Second.Pay(Goods.Ruvels(60));
            Main.ganhaPersonagem(46);
            Main.Pay(Goods.Item(item, amount));
            Main.Grant(Goods.Item(99_999));
        });

        Assert.False(done);
        Assert.Equal((100, 700, 3, reserve), (Main.LoadAccount().Ruvels, Second.LoadAccount().Ruvels, Main.carregarItens(Energy), Main.CountReserve()));
        // The balance held in memory must go back along with the files, or the screen would show
        // 40.
        Assert.Equal(100, game.Session.Dados._ruvels);
        game.Expect(reason);
    }

    [Fact]
    public void An_action_started_inside_another_is_refused_and_neither_is_stored()
    {
        // Starts as true so that the final check can tell whether the inner call returned: its
        // refusal would have made it false, whereas a call that throws at once leaves it alone.
        var stored = true;

        Assert.Throws<InvalidOperationException>(() => game.Game.Try(() =>
        {
            Main.Pay(Goods.Ruvels(10));
            stored = game.Game.Try(() =>
            {
                Second.Pay(Goods.Ruvels(50));
                throw new Refusal("Not now.");
            });
            Main.Pay(Goods.Ruvels(10));
        }));

        Assert.True(stored);
        Assert.Equal((100, 700), (Main.LoadAccount().Ruvels, Second.LoadAccount().Ruvels));
        // A refused nesting must not leave the game believing that an action is still running.
        Assert.True(game.Game.Try(() => Main.Pay(Goods.Ruvels(10))));
    }

    /// <summary>
    /// The same rule holds one level down, where no Try stands between the caller and the
    /// transaction.
    /// </summary>
    [Fact]
    public void A_transaction_started_inside_another_is_refused_and_neither_is_stored()
    {
        Assert.Throws<InvalidOperationException>(() => game.Saves.Transact(() =>
        {
            Main.Pay(Goods.Ruvels(10));
            game.Saves.Transact(() => Second.Pay(Goods.Ruvels(50)));
        }));

        Assert.Equal((100, 700), (Main.LoadAccount().Ruvels, Second.LoadAccount().Ruvels));
    }

    [Fact]
    public void The_files_never_sync_and_the_shown_balance_follows_the_screens_file()
    {
        // Makes the second file the one whose balance is shown; opening the hub below switches it
        // back to the main file.
        game.Game.atualizarDinheiro(Second);

        Assert.True(game.Game.Try(() => Second.Pay(Goods.Ruvels(700))));
        Assert.Equal((100, 0, 0), (Main.LoadAccount().Ruvels, Second.LoadAccount().Ruvels, game.Session.Dados._ruvels));

        game.Open(Telas.Principal);
        Assert.Equal(100, game.Session.Dados._ruvels);
    }

    [Fact]
    public void A_kept_catalogue_row_is_read_again_after_a_write_or_a_closing()
    {
        Assert.Equal(70, Main.FindSkill(2)?.Power);
        // This miss matters later: once the row is inserted, a remembered "not found" has to be
        // dropped too.
        Assert.Null(Main.FindSkill(99_999));

        game.Saves.Transact(() => Main.Execute($"UPDATE {Main["Habilidades"]} SET Hab_Poder = 71 WHERE Hab_Cod = 2"));
        Assert.Equal(71, Main.FindSkill(2)?.Power);

        game.Saves.Transact(() => Main.Execute($"INSERT INTO {Main["Habilidades"]} VALUES (99999, 'Test', '', 70, 5)"));
        Assert.Equal(70, Main.FindSkill(99_999)?.Power);

        // Writes past the game's own connection, so the game gets no sign of the change and only
        // closing its files can make it read 72. Without pooling, this connection really closes at
        // the end of the block.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, SaveFiles.MainName)};Pooling=False"))
        {
            other.Open();
            using var command = new SqliteCommand("UPDATE Habilidades SET Hab_Poder = 72 WHERE Hab_Cod = 2", other);
            command.ExecuteNonQuery();
        }

        game.Saves.SairDoServer();
        Assert.Equal(72, Main.FindSkill(2)?.Power);
    }

    /// <summary>
    /// A remembered slot has to be dropped twice: after the write, so the action sees its own new
    /// level, and after the rollback, so that the level which was never stored does not linger.
    /// </summary>
    [Fact]
    public void A_kept_slot_is_read_anew_after_a_write_inside_its_transaction_and_after_a_rollback()
    {
        var before = Main.LoadSlot(1).Fighter;
        var seen = 0;

        var done = game.Game.Try(() =>
        {
            Main.StoreSlot(1, before with { Level = before.Level + 1 });
            seen = Main.LoadSlot(1).Fighter.Level;
            throw new Refusal("Not now.");
        });

        Assert.False(done);
        Assert.Equal((before.Level + 1, before.Level), (seen, Main.LoadSlot(1).Fighter.Level));
    }

    [Fact]
    public void Fighters_read_at_once_come_each_once_and_a_missing_code_is_left_out()
    {
        var read = Main.FindFighters([46, 147, 46, 99_999, 1]);

        // Sorted by code before comparing, so the test does not depend on the order in which the
        // rows come back.
        Assert.Equal([(1, "Corvin Ash", 4), (46, "Kid Tavin", 3), (147, "Seer Ilume", 6)],
            read.Values.Select(fighter => (fighter.Code, fighter.Name, fighter.Rarity)).Order());
        Assert.Empty(Main.FindFighters([]));
        Assert.Null(Main.FindFighter(99_999));
    }

    [Fact]
    public void Sums_stop_at_the_limits_and_an_oversized_coin_balance_reads_as_two_billion()
    {
        // The main file holds 100 Ruvels, so taking 101 would give -1 and stops at 0, while the
        // huge grants stop at the largest int.
        game.Arrange(saves => saves.Main.Grant(Goods.TamGold(long.MaxValue), Goods.Item(Energy, long.MaxValue), Goods.Ruvels(-101)));
        Assert.Equal((int.MaxValue, int.MaxValue, 0), (Main.LoadAccount().TamGold, Main.carregarItens(Energy), Main.LoadAccount().Ruvels));

        // Written by raw SQL because a grant would be limited first; this way the limit on reading
        // is what gets tested.
        game.Arrange(saves => saves.Main.Execute($"UPDATE Conta SET Conta_Ruvels = 3000000000"));
        Assert.Equal(2_000_000_000, Main.LoadAccount().Ruvels);
        Assert.Equal(long.MaxValue, (new Stats(long.MaxValue, 0, 0, 0, 0) + new Stats(1, 0, 0, 0, 0)).Attack);
        Assert.Equal((decimal.MaxValue, decimal.MinValue), (decimal.MaxValue.Times(2), decimal.MinValue.Minus(1)));
    }

    [Fact]
    public void A_slot_comes_back_as_it_was_stored_after_a_restart()
    {
        // Each number differs, so two swapped columns would be noticed, and the name carries a
        // quote and SQL text. The key comes from the existing row, as the slot must keep it.
        var stored = new SlotRow(
            new OwnedFighter(Second.LoadSlot(5).Fighter.Key, 7, "O'Hara'); DROP TABLE Conta; --", new Stats(long.MaxValue, 2, 3, 4, 5), 6, 7, 8, 9, 10, 11, 12, 13, 14),
            new TimedTraining(2, new DateTime(2030, 1, 2, 3, 4, 5), new DateTime(2030, 1, 2, 16, 4, 5)));
        game.Arrange(saves =>
        {
            saves.Second.StoreSlot(5, stored.Fighter);
            saves.Second.StoreTraining(5, stored.Training);
        });

        game.Restart();

        Assert.Equal(stored, Second.LoadSlot(5, Accounts.Player));
        // Pins the stored text of a date, not just its round trip, which would also pass in
        // another format.
        Assert.Equal("2030-01-02 16:04:05", Second.One($"SELECT * FROM second.Personagem_equipeluta5", row => row.Text("EquipeLuta_DataTreinoFinal")));
    }

    [Fact]
    public void A_locked_file_gives_a_notice_and_the_game_goes_on_once_it_is_free()
    {
        using (var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, SaveFiles.MainName)};Pooling=False"))
        {
            other.Open();
            // In this library a transaction takes the write lock as it begins, and it is held
            // until the end of the block, so the game's payment meets a locked file.
            using var held = other.BeginTransaction();
            Assert.False(game.Game.Try(() => Main.Pay(Goods.Ruvels(10))));
            game.Expect("Another program is using korvanaOstrel.db");
            game.Expect("so nothing was changed and nothing was lost: close the program that has it open and try again.");
            Assert.False(game.Sight.Shows("SQLite"));
        }

        Assert.True(game.Game.Try(() => Main.Pay(Goods.Ruvels(10))));
        Assert.Equal(90, Main.LoadAccount().Ruvels);
    }

    [Fact]
    public void A_file_that_may_not_be_written_gives_a_notice_and_loses_nothing()
    {
        var reserve = Main.CountReserve();
        SetReadOnly(true);

        Assert.False(game.Game.Try(() =>
        {
            // The writable second file is paid from first, so there is already a change to roll
            // back when the main file refuses.
            Second.Pay(Goods.Ruvels(50));
            Main.Pay(Goods.Ruvels(10));
            Main.ganhaPersonagem(46);
        }));
        game.Expect("korvanaOstrel.db may not be written, so nothing was changed and nothing was lost: make the data folder");
        Assert.False(game.Sight.Shows("SQLite"));
        // Comes after the notice is checked, because it closes and reopens the files, and before
        // the last payment, which needs a writable file.
        SetReadOnly(false);

        Assert.Equal((100, 700, reserve, 100), (Main.LoadAccount().Ruvels, Second.LoadAccount().Ruvels, Main.CountReserve(), game.Session.Dados._ruvels));
        Assert.True(game.Game.Try(() => Main.Pay(Goods.Ruvels(10))));
        Assert.Equal(90, Main.LoadAccount().Ruvels);
    }

    /// <summary>
    /// The extended codes carry the primary one in their low byte: 1032 is 4 × 256 + 8 and 778 is 3
    /// × 256 + 10. An extended value of 0 stands for none, and the primary code is passed twice.
    /// </summary>
    [Theory]
    [InlineData(13, 0, "The disk that holds korvanaNovo.db is full", "free some disk space")]
    [InlineData(5, 0, "Another program is using korvanaNovo.db", "close the program that has it open")]
    [InlineData(6, 0, "Another program is using korvanaNovo.db", "close the program that has it open")]
    [InlineData(8, 1032, "korvanaNovo.db may not be written", "make the data folder and its files writable")]
    [InlineData(14, 0, "korvanaNovo.db could not be opened", "check that the data folder is there")]
    [InlineData(10, 778, "The disk failed to read or write korvanaNovo.db", "check the disk")]
    [InlineData(11, 0, "korvanaNovo.db is damaged", "go back to the last good copy")]
    [InlineData(26, 0, "korvanaNovo.db is damaged", "go back to the last good copy")]
    [InlineData(1, 0, "Something went wrong with korvanaNovo.db", "try again")]
    public void A_database_error_reads_as_one_plain_sentence(int code, int extended, string happened, string todo)
    {
        var error = new SqliteException($"SQLite Error {code}: 'its own words'.", code, extended == 0 ? code : extended);

        var said = new SaveException(SaveFiles.SecondName, error).Message;

        Assert.StartsWith(happened, said);
        Assert.Contains(todo, said);
        // For a damaged file the message can't promise that nothing was lost, so it gives advice
        // on what to do before changing the file.
        Assert.Contains(code is 11 or 26 ? "before changing it" : "nothing was lost", said);
        Assert.DoesNotContain("SQLite", said);
        Assert.Single(said.Split(". "));
    }

    /// <summary>
    /// A full disk arrives as error number 28 on Unix-like systems and as an HRESULT on Windows,
    /// and both must give the same sentence. The cast is unchecked because the hexadecimal value is
    /// beyond the int range.
    /// </summary>
    [Theory]
    [InlineData(28, "The disk that holds korvanaNovo.db is full")]
    [InlineData(unchecked((int)0x80070070), "The disk that holds korvanaNovo.db is full")]
    [InlineData(5, "The disk failed to read or write korvanaNovo.db")]
    public void A_system_error_on_a_save_file_reads_as_one_plain_sentence(int code, string happened) =>
        Assert.StartsWith(happened, new SaveException(SaveFiles.SecondName, new IOException("its own words", code)).Message);

    /// <summary>
    /// Makes SQLite itself open the main file read-only, as it does a file that this process may not write, while the second
    /// file stays writable, so that its half of the action must be rolled back. A file mode would not bite an administrator;
    /// a write version above 2 in the file's header does, for anyone.
    /// </summary>
    private void SetReadOnly(bool only)
    {
        const int WriteVersion = 18;
        // The files are closed before the edit and reopened after it, so that SQLite reads the
        // changed header afresh.
        game.Saves.SairDoServer();
        using (var file = new FileStream(Path.Combine(game.DataFolder, SaveFiles.MainName), FileMode.Open, FileAccess.ReadWrite))
        {
            file.Position = WriteVersion;
            file.WriteByte(only ? (byte)3 : (byte)1);
        }

        game.Saves.ConectarAoServer();
    }
}
