/*
 * Plays short battles through a game driver and checks what the end of a fight stores in the save
 * and shows on its panel: rewards, rank gifts, losses, continues and failed saves. xUnit builds a
 * new instance for each test, so the driver starts again with 1000 Ruvels and no items, and the
 * expected balances are worked from there. Tests that need a plain victory call Win, which weakens
 * the enemy, scripts the dice and takes one turn. Baselines are loaded before the fight starts,
 * and results are read back from the save afterwards.
 */
using Korvana.Game.Battle;
using Korvana.Game.Launch;

namespace Korvana.Tests;

/// <summary>The enemy drops 100 coins, 95 training points and 7 levels.</summary>
public sealed class BattleResultTests : IDisposable
{
    /// <summary>
    /// Item code that Win makes the enemy drop; an item roll of 3 pays it and a roll of 4 does not.
    /// </summary>
    private const int Drop = 11;
    /// <summary>
    /// Item code paid instead of the drop on an item roll of 4, two at a time when nothing
    /// multiplies it.
    /// </summary>
    private const int Energy = 34;

    private readonly Driver game = new Driver().LoggedIn(saves =>
    {
        // A win adds the enemy's 100 coins to this, which is where the totals such as 1100 and
        // 1600 below come from.
        saves.Main.Set(AccountColumn.Conta_Ruvels, 1000);
        // Zeroing the quantities lets the tests assert absolute item counts after a win instead of
        // differences.
        saves.Main.Execute($"UPDATE Meus_Itens SET ItensMeu_Qtde = 0");
    });

    private SaveFile Main => game.Saves.Main;

    /// <summary>
    /// Loads the account again on each read, so an assertion sees the stored balance and not a
    /// value cached before the fight.
    /// </summary>
    private int Ruvels => Main.LoadAccount().Ruvels;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWinPaysTheAccountTheTeamTheItemAndTheCard()
    {
        // These are the values before the win; the expectations below are built by adding the
        // gains to them.
        var (account, leader, second) = (Main.LoadAccount(), Main.LoadSlot(1).Fighter, Main.LoadSlot(2).Fighter);
        Win(itemRoll: 3, session => session.Dados_Personagem[1]._medalha_ouro = 61);

        // The 4 story points come from the last number Win scripts. The whole account is compared,
        // so a change to any other value in it fails the test too.
        var (rank, story, stamina) = (account.RankPoints + 1, account.StoryPoints + 4, account.Stamina + 1);
        Assert.Equal(account with { Ruvels = 1100, RankPoints = rank, StoryPoints = story, Stamina = stamina }, Main.LoadAccount());
        // The leader gains 36 training points where the second fighter gains 95, and his fourth
        // stat stays as it was while the second fighter's rises by 141.
        Assert.Equal(Grown(leader, 36, new Stats(47, 47, 235, 0, 141)), Main.LoadSlot(1).Fighter);
        Assert.Equal(Grown(second, 95, new Stats(47, 47, 235, 141, 141)), Main.LoadSlot(2).Fighter);
        // The layout is run before the labels' positions are compared further down.
        game.Stage.Layout();
        var labels = game.BattleView().Results.Victory.VisibleNodes().OfType<Label>().ToList();
        var listed = labels.ConvertAll(label => label.Text);
        // A reward's figure is the label right after its name, so this depends on the order of the
        // visible nodes. A missing name gives index -1 and picks the first label, whose text then
        // fails the comparison.
        Assert.Equal(["+95", "+36"], new[] { "Training points", "Leader's training" }.Select(name => listed[listed.IndexOf(name) + 1]));

        // The leader's share stands beside the others' figure, in the same row of tiles, not under another reward.
        var rows = new[] { "Training points", "Leader's training" }.Select(name => labels.Single(label => label.Text == name).StageArea.Top);
        // One distinct top edge means both names stand in the same row.
        Assert.Single(rows.Distinct());
        Assert.Equal((1, 0), (Main.carregarItens(Drop), Main.carregarItens(Energy)));
        game.Expect(Goods.Item(Drop).Name);

        // The second win adds no further drop, so its count stays at 1 and only the energy item
        // rises.
        Win(itemRoll: 4);
        Assert.Equal((1, 2), (Main.carregarItens(Drop), Main.carregarItens(Energy)));
        // Two wins leave a single card row with a quantity of 2, not two rows.
        Assert.Equal([2], Main.Query($"SELECT * FROM MeusCards WHERE Conta_Cod = {Accounts.Player}", row => row.Int("CardM_Qtde")));
        game.Go("voltarMapa");
        Assert.Equal(Telas.Principal, game.Screen);

        // Builds the expected fighter from the one loaded before the win. The 7 levels are the
        // enemy's drop and are the same for leader and team, so only points and stats are passed
        // in.
        static OwnedFighter Grown(OwnedFighter fighter, int points, Stats gains) =>
            fighter with { Points = fighter.Points + points, Level = fighter.Level + 7, Stats = fighter.Stats + gains };
    }

    [Fact]
    public void EventsTalentsAndVipMultiplyAWin()
    {
        // Taken before the win, because the assertions add the gains to these two values.
        var (points, silver) = (Main.LoadSlot(3).Fighter.Points, Main.LoadAccount().TamSilver);
        Win(itemRoll: 9, session =>
        {
            (session.Selecao.tipoContaVerifica, session.Dados_Personagem[1]._medalha_ouro) = (4, 38);
            (session.Talents.meuLvlPONTOTREINO, session.Talents.qtdeNivelVippoints, session.Talents.codCoisaBuscar) = (2, 90_000, 100);
            (session.Dados._dadosPontosTreino, session.Dados._dadosItens, session.Dados._dadosTamSilver) = (2, 2, 5);
            session.Dados._dadosEventoDropItem[1] = 56;
        });

        // The 100 coins are paid six times over: 1000 + 600 = 1600. The 95 training points are
        // doubled to 190, 9 are added and the sum is tripled, so the fighter in slot 3 gains 597.
        Assert.Equal((1600, silver + 5, points + 3 * (190 + 9)), (Ruvels, Main.LoadAccount().TamSilver, Main.LoadSlot(3).Fighter.Points));
        // Items 56 and 100 are the codes set in the event drop and the talent above; they are paid
        // six at a time like the energy item, while item 57 comes once.
        Assert.Equal([6, 6, 6, 1], new[] { Energy, 56, 100, 57 }.Select(item => Main.carregarItens(item)));
        Assert.Equal(1, Main.carregarItens(0, Accounts.GlobalStore));
    }

    [Fact]
    public void NoCoinsArePaidAtTheCeilingAndOverflowingPointsFallBack()
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 2_000_000_000));
        // Twice long.MaxValue does not fit in a long, so the points take the fallback, which the
        // panel shows as 12,000,000,000.
        Win(arrange: session => (session.Dados_Batalha._Inimigo.DropPontosTreino, session.Dados._dadosPontosTreino) = (long.MaxValue, 2));
        Assert.Equal(2_000_000_000, Ruvels);
        game.Expect("+12,000,000,000");
    }

    [Fact]
    public void AWinThatCannotBeSavedChangesNothingAndShowsNoGains()
    {
        var account = Main.LoadAccount();
        // Removing these rows while the battle is being arranged lets the fight run as usual and
        // makes the save at its end fail.
        Win(arrange: _ => game.Arrange(saves => saves.Main.Execute($"DELETE FROM Personagem_equipeluta3")));
        game.Expect("could not be saved");
        // The account must equal the one loaded before the fight and the battle counter must still
        // be 0, so neither the save nor the session keeps part of the win.
        Assert.Equal((account, 0), (Main.LoadAccount(), game.Session.Dados.contaBattle));
        Assert.DoesNotContain(Sounds.Victory, game.Heard);
        Assert.False(game.Sight.CanPress("repetir"));
    }

    /// <summary>The win is gone once its panel shows, so the panel does not ask for it to be tried again.</summary>
    [Fact]
    public void AWinLostToAFullDiskSaysItWasNotKeptAndAsksForNoRetry()
    {
        var account = Main.LoadAccount();
        // Win is not used here because the disk has to fill up between the start of the battle and
        // the deciding turn.
        game.StartBattle(session => session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1 });
        game.FillDisk();
        // The same rolls as in Win, with an item roll of 0.
        game.Dice.Script(0, 1, 0, 0, 4);
        game.Turn();

        game.Expect("is full");
        Assert.False(game.Sight.Shows("try again"));
        game.Expect("not kept");
        Assert.Equal(account, Main.LoadAccount());
    }

    [Theory]
    [InlineData(10, 10, 12, 1000, 390, "Insect Fighter")]
    [InlineData(8999, 9000, 9001, 500_000, 619, "STAR FIGHTER")]
    [InlineData(11, 20, 12, 0, 0, "VICTORY!")]
    [InlineData(10, 9, 10, 0, 0, "VICTORY!")]
    public void RanksTriggerOnEquality(int points, int cap, int pointsAfter, int gift, int fighter, string shown)
    {
        // At 10 and at 8999 points a win brings a rank and two points instead of one: 10 becomes
        // 12 and 8999 becomes 9001. At 11 it adds one point and no rank. With 10 points over a cap
        // of 9 it adds neither.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, points));
        Win(arrange: session => session.Inicio_Batalha._pontosChecaRank = cap);
        game.Expect(shown);
        // 1100 is the starting 1000 plus the enemy's 100 coins; a rank's gift comes on top.
        Assert.Equal((pointsAfter, 1100 + gift), (Main.LoadAccount().RankPoints, Ruvels));
        // Code 0 stands for an empty reserve. SingleOrDefault throws if more than one fighter was
        // added, so a gift paid twice fails here.
        Assert.Equal(fighter, Main.LoadReserve().SingleOrDefault()?.Code ?? 0);
        var unread = Main.Query($"SELECT * FROM MensagemRecebida WHERE MsgE_Lida = 0", row => row.Text("MsgE_Titulo"));
        Assert.Equal(gift > 0, unread.Contains("Subiu de Rank!"));
    }

    [Fact]
    public void AGiftWithoutItsFighterPaysTheRest()
    {
        // Guards the data first: each gift names a fighter that exists, so the missing one below
        // is missing only because this test deletes it.
        Assert.All(RankGift.All, gift => Assert.NotNull(Main.FindFighter(gift.Fighter)));
        game.Arrange(saves => saves.Main.Execute($"DELETE FROM Quorin_List WHERE Quorin_Cod = 390"));
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, 10));
        Win();
        // 1000 + 100 for the win + 1000 for the rank: the coins are paid although no fighter joins
        // the reserve.
        Assert.Equal((2100, 0), (Ruvels, Main.CountReserve()));
    }

    [Theory]
    [InlineData(false, Telas.Principal, 1000, 800)]
    [InlineData(false, Telas.Principal, 50, 0)]
    [InlineData(true, Telas.Principal, 1000, 900)]
    [InlineData(false, Telas.Torneio, 1000, 1000)]
    [InlineData(true, Telas.Torneio_Arena, 1000, 1000)]
    public void ADefeatCostsTwiceWhatAFlightDoes(bool flees, string back, int before, int after)
    {
        // A defeat costs 200 and a flight 100. A balance of 50 stops at 0 instead of going
        // negative, and fights launched from the two tournament screens cost nothing.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, before));
        // The huge attack makes the enemy's blows decide the fight; linkMapa names the screen that
        // voltarMapa must lead back to.
        game.StartBattle(session => (session.Selecao.linkMapa, session.Dados_Batalha._Inimigo.Ataque) = (back, 1e9m));
        game.Turn(flees ? "fugiu" : "escolheAtaquePerso");
        game.Fight();
        game.Expect(flees ? "YOU FLED" : "DEFEAT");
        Assert.Equal(after, Ruvels);
        var labels = game.BattleView().Results.Defeat.VisibleNodes().OfType<Label>().ToList();
        Assert.Equal(Theme.Warning, labels[labels.FindIndex(label => label.Text == "Ruvels lost") + 1].Style.Colour);
        game.Go("voltarMapa");
        Assert.Equal(back, game.Screen);
    }

    [Theory]
    [InlineData(0, true, 300, 1, "repetir")]
    [InlineData(0, true, 299, 1, null)]
    [InlineData(0, false, 300, 1, null)]
    [InlineData(2, false, 0, 1, "repetirTirsen")]
    [InlineData(3, true, 0, 1, "repetirTorre")]
    [InlineData(3, true, 300, 0, null)]
    public void AContinueIsOfferedAndPaidInTheLaunchsCurrency(int currency, bool allowed, int ruvels, int tickets, string? offered)
    {
        // With coins, 300 + 100 won - 300 paid leaves 100. A start of 299 gets no offer even
        // though the win lifts it to 399. The ticket currencies are offered without
        // autorizaContinue, or refused without a ticket however many coins there are.
        game.Arrange(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, ruvels);
            saves.Main.Grant(Goods.Item(74, tickets), Goods.Item(71, tickets));
        });
        Win(arrange: session => (session.Vitoria.tipoMoeda, session.Inicio_Batalha.autorizaContinue) = (currency, allowed));
        // SingleOrDefault gives null when no button can be pressed and throws when two can, so
        // this also proves that the offers exclude each other.
        Assert.Equal(offered, new[] { "repetir", "repetirTirsen", "repetirTorre" }.SingleOrDefault(game.Sight.CanPress));
        if (offered is not null)
        {
            game.Go(offered);
            // Only the launch's own currency is spent: item 74 for currency 2, item 71 for
            // currency 3, and the other ticket stays at 1.
            Assert.Equal((100, currency == 2 ? 0 : 1, currency == 3 ? 0 : 1), (Ruvels, Main.carregarItens(74), Main.carregarItens(71)));
            // The enemy is back at its arranged 1 HP. Only the coin continue has the defend button
            // ready at this point.
            Assert.Equal((1, currency == 0), (game.Session.Dados_Batalha._Inimigo.HP, game.Sight.CanPress("escolheDefesaPerso")));
            // The save is read after the win, so the fighter must enter the repeated fight with
            // the HP he has just grown to.
            Assert.Equal(Main.LoadSlot(2).Fighter.Stats.Hp, game.Session.Inicio_Batalha._persoPrincipal[2].HP);
        }
    }

    [Fact]
    public void ATicketContinueWithoutItsTicketDoesNothing()
    {
        game.Arrange(saves => saves.Main.SetItem(74, 1));
        Win(arrange: session => session.Vitoria.tipoMoeda = ContinueCurrency.TirsenTicket);
        // The ticket is taken away after the button was offered, so the press itself has to check
        // the stock again; the victory panel stays.
        game.Arrange(saves => saves.Main.SetItem(74, 0)).Go("repetirTirsen");
        game.Expect("VICTORY!");
    }

    /// <summary>What the launch pays, a story point and some stamina, is listed with what the end adds, once a fight.</summary>
    [Theory]
    [InlineData("win", 700, 1000, 1, "Stamina")]
    [InlineData("win at a rank", 700, 1000, 3, "Rank points")]
    [InlineData("win again", 100, 1000, 2, "Story points")]
    [InlineData("win without a rank point", 100, 50, 3, "Story points")]
    [InlineData("flight", 100, 1000, 2, "Story points")]
    [InlineData("defeat", 100, 1000, 1, "Stamina")]
    public void An_end_panel_lists_each_gain_as_the_account_stored_it(string end, int points, int cap, int stamina, string listed)
    {
        // 700 is a point at which a win brings a rank, so the plain win starts at 698 to stay
        // clear of it.
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, end == "win" ? points - 2 : points));
        // Loaded before the launch, because the story point and stamina paid there belong to the
        // gains the panel lists.
        var before = Main.LoadAccount();
        game.Launch(new Fight { codInimigo = [1], qtdeRank = cap }, session =>
        {
            var enemy = session.Dados_Batalha._Inimigo;
            // For a flight or defeat the enemy hits hard enough to end the fight; otherwise it
            // falls to one blow.
            session.Dados_Batalha._Inimigo = end is "flight" or "defeat" ? enemy with { Ataque = 1e12m } : enemy with { HP = 1, Defesa = 0 };
            session.Inicio_Batalha.autorizaContinue = true;
        }, storyStamina: stamina);
        game.Turn(end == "flight" ? "fugiu" : "escolheAtaquePerso");
        game.Fight();
        if (end == "win again")
        {
            // The million coins make the continue affordable. The baseline is taken again after
            // the first win, so only the second fight's gains are expected on the second panel.
            before = game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_Ruvels, 1_000_000)).Saves.Main.LoadAccount();
            game.Go("repetir");
            game.Turn();
        }

        if (end == "win at a rank")
        {
            // The rank notice comes up with the victory panel and is closed before the panel's
            // texts are read.
            game.Expect("RANK UP!");
            game.Press("Fechar");
        }

        var after = Main.LoadAccount();
        var gains = new Dictionary<string, int>
        {
            ["Story points"] = after.StoryPoints - before.StoryPoints,
            ["Stamina"] = after.Stamina - before.Stamina,
            ["Rank points"] = after.RankPoints - before.RankPoints,
        };
        var texts = game.Sight.Texts.ToList();
        // Without this check a panel listing nothing would pass whenever the account had gained
        // nothing.
        Assert.Contains(listed, texts);
        foreach (var (name, gain) in gains)
        {
            var place = texts.IndexOf(name);
            // A gain of 0 must leave its name off the panel altogether, not show "+0"; any other
            // gain must follow its name.
            Assert.Equal(gain == 0 ? null : $"+{gain}", place < 0 ? null : texts[place + 1]);
        }
    }

    /// <summary>The victory panel's rank bar is the hub's: full at a rank's last point, a step in at its first.</summary>
    [Theory]
    [InlineData(699, 1f)]
    [InlineData(700, 2 / 800f)]
    public void The_victory_panels_rank_bar_fills_as_the_hubs(int points, float fill)
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, points));
        // With the cap at int.MaxValue the win pays rank points whatever the account holds.
        Win(arrange: session => session.Inicio_Batalha._pontosChecaRank = int.MaxValue);

        var stored = Main.LoadAccount().RankPoints;
        var bar = game.BattleView().Results.Victory.VisibleNodes().OfType<Meter>().Single();
        // The first check compares with a written figure to six decimals; the next demands exactly
        // what the shared rank calculation gives for the stored points.
        Assert.Equal(fill, bar.Fill, precision: 6);
        Assert.Equal(Ranks.Of(stored).Fill(stored), bar.Fill);
    }

    /// <summary>One blow wins; the story points roll 4.</summary>
    private void Win(int itemRoll = 0, Action<Session>? arrange = null)
    {
        game.StartBattle(session =>
        {
            // The drop and the 1 HP are set before the caller's arrange runs, so a test can
            // override either of them.
            session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo.Dropping(Drop) with { HP = 1 };
            arrange?.Invoke(session);
        });
        // The first three numbers are the attack's target, addend and combo. The enemy falls and
        // draws no answer, so the item roll and the story points come next.
        game.Dice.Script(0, 1, 0, itemRoll, 4);
        game.Turn();
    }
}
