namespace Korvana.Game.Launch;

public static class TournamentSaves
{
    /// <summary>The reserve fighters whom the universe arena borrows, strongest first, go to the first slots of these accounts.</summary>
    public const int FirstArenaAccount = 4401;
    public const int ArenaReserves = 4;

    public static string RarityName(this SaveFile file, int rarity) => file.One(
        $"SELECT Rank_Nome FROM {file["PersonagemRank"]} WHERE Rank_Cod = {rarity}", row => row.Text("Rank_Nome")) ?? $"{rarity}";

    /// <summary>The wins of the Christmas fight, kept on the shared account; 0 without that row.</summary>
    public static int ChristmasWins(this SaveFile file) => file.FindAccount(Accounts.GlobalStore)?.RankPoints ?? 0;

    public static void premioRankNatal(this SaveFile file) => file.Add(AccountColumn.Conta_PontosConta, 1, Accounts.GlobalStore);

    /// <summary>Copies the four strongest reserve fighters to the arena's accounts; the other columns of those rows stay.</summary>
    public static void AdiconaReservas(this SaveFile file)
    {
        foreach (var (index, fighter) in file.LoadReserve().Take(ArenaReserves).Index())
        {
            var stats = fighter.Stats;
            file.Update(
                $"""
                UPDATE {file.SlotTable(1)} SET EquipeLuta_nome = {fighter.Name}, EquipeLuta_ataque = {stats.Attack},
                    EquipeLuta_defesa = {stats.Defence}, EquipeLuta_ki = {stats.Ki}, EquipeLuta_hp = {stats.Hp},
                    EquipeLuta_poder_luta = {stats.Power}, Quorin_Cod = {fighter.Code}
                WHERE Conta_Cod = {FirstArenaAccount + index}
                """);
        }
    }

    /// <summary>The catalogue codes of the ten who fight the arena in turn: the six slots, then the four borrowed reserves.</summary>
    public static int[] ArenaFighters(this SaveFile file, SaveFile second) =>
    [
        .. Slots.All.Select(slot => (Slots.IsSecondLine(slot) ? second : file).FindSlot(slot)?.Fighter.Code ?? 0),
        .. Enumerable.Range(FirstArenaAccount, ArenaReserves).Select(account => file.FindSlot(1, account)?.Fighter.Code ?? 0),
    ];
}
