/*
 * Reads and moves the due date of a timed claim, held in a row found by account and kind. Claim
 * checks that date itself before writing, so a caller needs no check of its own, but it must be
 * ready for the Refusal.
 */
namespace Korvana.Game.Economy;

/// <param name="Kind">The code of its row.</param>
public sealed record TimedReward(int Kind, TimeSpan Interval)
{
    public static readonly TimedReward Daily = new(15, TimeSpan.FromDays(1));
    public static readonly TimedReward Weekly = new(14, TimeSpan.FromDays(7));
}

public static class RewardSaves
{
    /// <summary>The network time from which it can be claimed.</summary>
    public static DateTime NextClaim(this SaveFile file, TimedReward reward) => file.One(
        $"SELECT * FROM {file["Recompensa"]} WHERE Conta_Cod = {file.Account} AND Rec_Qtde1 = {reward.Kind}",
        row => row.Date("Rec_DataProximo"));

    public static void Claim(this SaveFile file, TimedReward reward, DateTime now)
    {
        if (now < file.NextClaim(reward))
        {
            throw new Refusal("It is too early to claim this again.");
        }

        // The interval runs from the moment of the claim, not from the old due date: a daily claim
        // due at 10:00 but made at 18:00 is next due at 18:00 the day after.
        file.Update(
            $"""
            UPDATE {file["Recompensa"]} SET Rec_DataAtual = {now}, Rec_DataProximo = {now + reward.Interval}
            WHERE Conta_Cod = {file.Account} AND Rec_Qtde1 = {reward.Kind}
            """);
    }

    public static void ReopenBoss(this SaveFile file) =>
        file.Update($"UPDATE {file["Conta"]} SET Conta_Adicional1 = 'LIVRE' WHERE Conta_Cod = {file.Account}");
}
