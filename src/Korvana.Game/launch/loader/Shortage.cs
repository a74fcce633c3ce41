namespace Korvana.Game.Launch;

/// <summary>What keeps the account out of a fight.</summary>
/// <param name="Needed">What the fight asks for, in short.</param>
public sealed record Shortage(string Picture, string Needed, string Reason)
{
    /// <summary>The first gate that the stored account fails; null if it passes all.</summary>
    public static Shortage? Of(SaveFile file, FightOrder order)
    {
        var (account, fight, price) = (file.LoadAccount(), order.Fight, order.Price);
        return account.StoryPoints < fight.pontosHistoria ? OfStoryPoints(fight.pontosHistoria, account.StoryPoints)
            : account.Stamina < fight.qtdeNivel ? OfStamina(fight.qtdeNivel, account.Stamina)
            : !file.Has(price) ? new(price.Picture, price.ToString(), $"You need {price} and have {file.Held(price):N0}.")
            : null;
    }

    public static Shortage OfStoryPoints(int needed, int held) => new(
        Paths.Icon("story"), needed + " pontos!", $"You need {Words.Count(needed, "story point")} and have {held:N0}. Story and map fights earn them.");

    private static Shortage OfStamina(int needed, int held) => new(
        Paths.Icon("stamina"), $"{needed:N0} stamina", $"You need {needed:N0} stamina and have {held:N0}. Story and map fights build it.");
}
