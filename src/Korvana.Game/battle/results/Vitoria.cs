namespace Korvana.Game.Battle;

/// <summary>What a saved win paid.</summary>
/// <param name="RuvelsBefore">The balance before the win's coins.</param>
/// <param name="RankPoints">The points after the win, without the extra one of a rank's gift.</param>
public sealed record Win(IReadOnlyList<Reward> Rewards, int RuvelsBefore, int RankPoints, RankGift? Gift, CatalogueFighter? GiftFighter);

/// <summary>
/// Writes the staged result of a battle into the main save file. The result is staged in the record <see cref="Session.Vitoria"/>, of
/// another type, which this reads.
/// </summary>
public sealed class Vitoria(GameContext game) : BattleController(game)
{
    private const int VipPointItem = 57;
    private const int PointsPerVipLevel = 30_000;
    private const int FirstMissionItem = 100;

    private ResultState Staged => Session.Vitoria;

    private SaveFile File => Saves.Main;

    private long TrainingPoints => Pay().PaidPoints(Staged.PontosTreino);

    private bool missionItem = true;

    /// <summary>The second event drop gives way to the item of the running mission, where the win allows it.</summary>
    private bool DropsMissionItem =>
        missionItem && (Dados._dadosEventoDropItem[2] > 0 || Session.Talents.codCoisaBuscar >= FirstMissionItem);

    /// <summary>Amounts on the rank-up and defeat panels, whose digits stand plain.</summary>
    public static Reward Shown(Goods goods) => new(goods.Picture, goods.Name, $"{goods.Amount:+0;-0;0}");

    /// <summary>The story points and the stamina of a fight, as a result panel lists them; none that is 0.</summary>
    /// <remarks>The victory panel's amounts are grouped like every gain; only the rank-up's and the loss's are plain.</remarks>
    public static IEnumerable<Reward> Progress(EntryGains gains) =>
        new[] { Reward.Gain("story", "Story points", gains.StoryPoints), Reward.Gain("stamina", "Stamina", gains.Stamina) }
            .Where(reward => reward.Amount != "0");

    /// <summary>Saves a win and the rank gift that it reaches, all or nothing; null if it failed.</summary>
    /// <param name="missionItem">False if the win pays the second event drop as it stands, never the mission's item.</param>
    /// <param name="entry">What entering the fight paid, which the win's rewards count in.</param>
    public Win? salvarVitoria(Action<string> failed, bool missionItem = true, EntryGains entry = default)
    {
        this.missionItem = missionItem;
        Log.LogInformation("Salvar Dados Vitoria");
        Win? win = null;
        if (!Game.Attempt(() => win = Write(entry), error => failed(error is SaveException save ? save.WinNotKept : error.Message)))
        {
            return null;
        }

        Log.LogInformation("Conta Atualizada!");
        (Dados._pontosConta, Staged.PontosTreino, State.bonusAll) = (win!.RankPoints, TrainingPoints, false);
        Dados.contaBattle++;
        Session.Mode.somandoWarden++;
        Session.Login_Menu.contadorAutomatico = Math.Max(0, Session.Login_Menu.contadorAutomatico - 1);
        if (DropsMissionItem)
        {
            (Dados._dadosEventoDropItem[2], Dados._dadosEventoQtdeDropItem[2]) = (0, 0);
        }

        atualizaStatusPersonagens();
        return win;
    }

    /// <summary>Takes the staged loss, or all there is; false if it failed.</summary>
    public bool salvarDerrota(Action<string> failed)
    {
        Log.LogInformation("Salvar Dados Derrota");
        var loss = 0L;
        var saved = Game.Try(() => File.Pay(Goods.Ruvels(loss = Math.Min(Capped.Long(Staged.Ruvels), File.LoadAccount().Ruvels))), failed);
        Staged.Ruvels = saved ? loss : Staged.Ruvels;
        return saved;
    }

    private Win Write(EntryGains entry)
    {
        var before = File.LoadAccount();
        var rankPoint = before.RankPoints <= State._pontosChecaRank ? 1 : 0;
        var coins = Goods.Ruvels(Pay(before.Ruvels).PaidRuvels(Staged.Ruvels));
        var silver = Goods.TamSilver(Pay().Silver);
        var storyPoints = Dice.Range(1, 5);
        File.Grant(coins, silver);
        File.Add(AccountColumn.Conta_PontosConta, rankPoint);
        File.Add(AccountColumn.Conta_Adicional2, storyPoints);
        File.Add(AccountColumn.Conta_Stamina, 1);
        File.Add(AccountColumn.Conta_Multiplicador, 1);
        Slots.FirstLine.ToList().ForEach(Train);
        File.AddCard(Enemy.CardCod, Dados._dadosItens);

        var points = File.LoadAccount().RankPoints;
        var gift = RankGift.All.FirstOrDefault(gift => gift.Rank.Least == points);
        List<Reward> rewards =
        [
            .. TrainingRewards(TrainingPoints, Pay().LeaderPoints(TrainingPoints)), coins, Reward.Gain("level", "Levels", Staged.Level),
            silver, .. PayItems().Select(goods => (Reward)goods),
            Reward.Gain("rank", "Rank points", rankPoint + (gift is null ? 0 : RankGift.ExtraPoint)),
            .. Progress(new EntryGains(entry.StoryPoints + storyPoints, entry.Stamina + 1)),
        ];
        return new Win(rewards.FindAll(reward => reward.Amount != "0"), before.Ruvels, points, gift, gift?.salvarRank(File));
    }

    /// <summary>
    /// The training points of the others, and the leader's share beside them wherever they stand, even at nothing, so that the
    /// others' figure is not taken for the leader's. They come first, so that the two share a row of the panel's two columns.
    /// </summary>
    private static IEnumerable<Reward> TrainingRewards(long points, long leader) => points == 0 ? [] :
    [
        Reward.Gain("points", "Training points", points),
        Reward.Gain("leader", "Leader's training", leader) is var share && leader == 0 ? share with { Amount = "+0" } : share,
    ];

    /// <summary>The leader gains its share of the points, and no KI.</summary>
    private void Train(int slot)
    {
        var row = RowOf(slot);
        var (fighter, points, leads) = (Load(row), TrainingPoints, slot == Slots.Leader);
        decimal step = points > 1 ? points / 2 : 1;
        Saves.OfSlot(row.Slot).StoreSlot(row.Slot, fighter with
        {
            Points = Capped.Long((decimal)fighter.Points + (leads ? Pay().LeaderPoints(points) : points)),
            Level = Capped.Int(fighter.Level + Staged.Level),
            Stats = fighter.Stats + Stats.Of(step, step, 5 * step, leads ? 0 : 3 * step, 3 * step),
        }, row.Account);
    }

    /// <summary>The row that the fighter of a slot came from: its own, unless a borrowed fighter heads the team.</summary>
    private SlotRef RowOf(int slot) => Session.Dados_Batalha._perso[slot].From ?? new SlotRef(slot);

    private List<Goods> PayItems()
    {
        var vipLevel = Math.Clamp(Session.Talents.qtdeNivelVippoints / PointsPerVipLevel, 1, 5);
        var count = (long)Dados._dadosItens * (vipLevel == 1 && Staged.codItem == WinTerms.EnergyItem ? 2 : vipLevel);
        int[] eventItems = [Dados._dadosEventoDropItem[1], DropsMissionItem ? Session.Talents.codCoisaBuscar : 0];
        var items = eventItems.Where(item => item > 0).Prepend(Staged.codItem).Select(item => Goods.Item(item, count)).ToList();
        if (Session.Selecao.tipoContaVerifica >= 1)
        {
            items.Add(Goods.Item(VipPointItem));
            File.TryAddItem(TalentState.VipPointsItem, 1, Accounts.GlobalStore);
        }

        if (Session.Login_Menu.contadorAutomatico >= 1)
        {
            File.TryAddItem(LoginState.AutoBattleItem, -1);
        }

        return items.FindAll(item => File.TryAddItem(item.ItemCode, item.Amount));
    }

    /// <summary>A continue fights on with the new stats.</summary>
    private void atualizaStatusPersonagens() => Stage.Guard(() =>
        Slots.FirstLine.ToList().ForEach(slot => Session.Dados_Batalha._perso[slot].Fill(Load(RowOf(slot)))));

    private WinPay Pay(long balance = 0) => WinPay.Now(Session, balance);

    private OwnedFighter Load(SlotRef row) => Saves.OfSlot(row.Slot).LoadSlot(row.Slot, row.Account).Fighter;
}
