namespace Korvana.Game.Acquisition;

/// <summary>Something to be had: what it asks for, what it takes and what it gives.</summary>
/// <param name="Operation">The name of the button that takes it.</param>
public sealed record Offer(string Operation, string Name, Prize Prize, params Goods[] Price)
{
    /// <summary>A balance that must be held although less is taken.</summary>
    public Goods Gate { get; init; }

    public OfferLog Log { get; init; } = new();

    /// <summary>All that the player must hold: each price, raised to the gate of the same goods.</summary>
    public IEnumerable<Goods> Needs => Price.Select(price =>
        Gate with { Amount = price.Amount } == price ? price with { Amount = Math.Max(price.Amount, Gate.Amount) } : price);

    /// <summary>Says what is missing, from what is <paramref name="held"/>; null if nothing is.</summary>
    public string? Shortage(Func<Goods, int> held) => Needs.Where(need => need.Amount > 0 && held(need) < need.Amount).ToList() is [_, ..] missing
        ? "You need " + string.Join(", ", missing.Select(need => $"{need} (you have {held(need):N0})")) + "."
        : null;
}

/// <summary>The lines that an offer writes to the log, if any. The price follows <c>Charged</c>, the balance <c>Tested</c>.</summary>
public sealed record OfferLog(string? Refused = null, string? Charged = null, string? Done = null, string? Tested = null);

/// <summary>What a prize needs in order to be decided.</summary>
public sealed record Granting(Dice Dice, ILogger Log)
{
    public void Note(string? line, object? value = null)
    {
        if (line is not null)
        {
            Log.LogInformation("{Line}{Value}", line, value ?? "");
        }
    }
}

public sealed record Winnings(CatalogueFighter? Fighter, params Reward[] Rewards);

/// <summary>Codes of which the first <paramref name="Bound"/> are equally likely.</summary>
public sealed record Pool(int[] Codes, int Bound)
{
    /// <summary>Each code that can come out, with its chance from 0 to 1.</summary>
    public IEnumerable<(int Code, double Chance)> Odds =>
        Codes.Take(Bound).CountBy(code => code).Select(entry => (entry.Key, (double)entry.Value / Bound));

    public int Draw(Granting at, string logged)
    {
        var numeroSorteio = at.Dice.Range(0, Bound);
        at.Note("Número SORTEADO: ", numeroSorteio);
        var code = numeroSorteio < Codes.Length ? Codes[numeroSorteio] : throw new Refusal("This draw came up empty. Nothing was charged.");
        at.Note(logged, code);
        return code;
    }
}
