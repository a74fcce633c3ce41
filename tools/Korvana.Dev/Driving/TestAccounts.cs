/*
 * Brings a driver's account to a known point by writing to the save files before the game logs in.
 * Arrange runs a write inside a transaction, and LoggedIn adds the least that the hub needs and
 * then logs in. MidGame and NearOverflow are such writes, to be passed to either, and NearOverflow
 * builds on MidGame.
 */
namespace Korvana.Dev;

/// <summary>Accounts at known points of the game, for tests and pictures.</summary>
public static class TestAccounts
{
    /// <summary>Writes to the player's save files from outside the game.</summary>
    public static Driver Arrange(this Driver driver, Action<SaveFiles> write)
    {
        driver.Session.Dados._id = Accounts.Player;
        driver.Saves.Transact(() => write(driver.Saves));
        return driver;
    }

    /// <summary>The shipped account just past the intro, logged in and at the hub.</summary>
    public static Driver LoggedIn(this Driver driver, Action<SaveFiles>? arrange = null)
    {
        driver.Arrange(saves =>
        {
            // Only an account at Encerrado is moved, so one that an earlier Arrange has taken to
            // another point of the story keeps its place.
            if (saves.Main.LoadAccount().StoryMarker == StoryMarker.Encerrado)
            {
                saves.Main.SetStoryMarker(StoryMarker.Dialogo(1));
            }

            saves.Main.SetUpWinCounter();
            // The caller's changes come last, so they win over the defaults above, and they share
            // the same transaction.
            arrange?.Invoke(saves);
        });
        // Logging in follows the writes, so that the game meets the arranged account.
        driver.Go("Logar");
        return driver;
    }

    /// <summary>Halfway through the story, with a trained team, a reserve and something of everything.</summary>
    public static void MidGame(SaveFiles saves)
    {
        var main = saves.Main;
        main.SetStoryMarker(StoryMarker.Dialogo(4));
        main.Set(AccountColumn.Conta_PontosConta, 640);
        main.Set(AccountColumn.Conta_Adicional2, 300);
        main.Set(AccountColumn.Conta_PontosConta, 1, Accounts.Faction);
        main.Grant(Goods.Ruvels(1_248_250), Goods.TamSilver(1_320), Goods.TamGold(385));
        // This adds to the item rows that exist already and creates none.
        main.Execute($"UPDATE Meus_Itens SET ItensMeu_Qtde = ItensMeu_Qtde + 24 WHERE Conta_Cod = {Accounts.Player}");
        main.GravarMensagem("Welcome back", "The dojo kept your place warm.");
        // Steps through the codes 1, 28, 55 and so on to 649, which makes 25 fighters.
        for (var code = 1; code < 650; code += 27)
        {
            main.ganhaPersonagem(code);
        }

        foreach (var slot in Slots.All)
        {
            var file = saves.OfSlot(slot);
            // The fighter is loaded from and stored to the file that OfSlot names, as the slots
            // need not share one.
            var fighter = file.LoadSlot(slot).Fighter;
            // The gains vary with the slot and are added to the fighter's own stats: a slot
            // numbered 2 gets 4,580 and 4,540 as its first two. Level, points and the rest are
            // replaced.
            var gains = new Stats(5200 - 310 * slot, 4300 + 120 * slot, 14_500, 420, 12_400);
            file.StoreSlot(slot, fighter with { Stats = fighter.Stats + gains, Level = 14_210, Points = 86_400, Resets = 3, Wins = 112, Losses = 4 });
        }
    }

    /// <summary>Every number a step short of what its column can hold.</summary>
    public static void NearOverflow(SaveFiles saves)
    {
        // Both limits leave room for 5 more, so a gain of 6 already passes the largest value of
        // the type.
        const int Large = int.MaxValue - 5;
        const long Huge = long.MaxValue - 5;
        // MidGame goes first because it supplies rows to fill; run afterwards, it would put its
        // small numbers back.
        MidGame(saves);
        saves.Main.SetStoryMarker(StoryMarker.Dialogo(8));
        foreach (var file in new[] { saves.Main, saves.Second })
        {
            Enum.GetValues<AccountColumn>().Except([AccountColumn.Conta_QtdeVitoria]).ToList().ForEach(column => file.Set(column, Large));
            file.Execute($"UPDATE {file["Meus_Itens"]} SET ItensMeu_Qtde = {Large} WHERE Conta_Cod = {Accounts.Player}");
        }

        Slots.All.ToList().ForEach(slot => saves.OfSlot(slot).StoreSlot(slot, Swollen(saves.OfSlot(slot).LoadSlot(slot).Fighter)));
        // Take copes with a reserve of fewer than eight.
        saves.Main.LoadReserve().Take(8).ToList().ForEach(fighter => saves.Main.StoreReserveFighter(fighter.Key, Swollen(fighter)));

        static OwnedFighter Swollen(OwnedFighter fighter) => fighter with
        {
            Stats = new Stats(Huge, Huge, Huge, Huge, Huge),
            Points = Huge,
            Level = Large,
            Resets = Large,
            Wins = Large,
            Losses = Large,
            ExtraSkillPoints = Large,
        };
    }
}
