namespace Korvana.Game.Acquisition;

/// <summary>What an offer gives.</summary>
public abstract record Prize
{
    /// <summary>The achievement that it counts towards, and by how many steps.</summary>
    public virtual (Achievement Achievement, int Steps)? Progress => (Achievement.Collector, 10);

    /// <summary>Decides, with the dice, what it gives this time. Nothing is stored until the controller stores the award.</summary>
    public abstract Award Roll(Granting at);
}

public record FighterDraw(Pool Pool) : Prize
{
    /// <summary>What comes with the fighter.</summary>
    public virtual Reward[] Bonus => [];

    public override Award Roll(Granting at) => new(new NewFighter(Pool.Draw(at, "Número Personagem: ")), Bonus);
}

public record VillainDraw(Pool Pool) : FighterDraw(Pool)
{
    public override (Achievement, int)? Progress => (Achievement.Villains, 4);
}

public sealed record LanternDraw(Pool Pool) : VillainDraw(Pool)
{
    private const int MissionPointsItem = 4;
    private const int MissionPoints = 5;

    public static Goods TirsenTickets => Goods.Item(ItemCodes.TirsenTicket, 2);

    public override Reward[] Bonus => [TirsenTickets, Reward.Gain("flag", "Mission points", MissionPoints)];

    public override Award Roll(Granting at) => base.Roll(at) with
    {
        Goods = [TirsenTickets],
        StoreGoods = [Goods.Item(MissionPointsItem, MissionPoints)],
    };
}

/// <summary>A fighter who is known beforehand.</summary>
public record FixedFighter(int Code) : Prize
{
    public override Award Roll(Granting at) => new(new NewFighter(Code));
}

public sealed record ShopFighter(int Code) : FixedFighter(Code)
{
    public override (Achievement, int)? Progress => null;
}

/// <summary>A place in the shop whose row is missing from the save.</summary>
public sealed record SoldOut : Prize
{
    public override Award Roll(Granting at) => throw new Refusal("Nobody is for hire here.");
}

/// <summary>A fighter with rolled stats in the billions in place of the catalogue's.</summary>
public sealed record EventFighter(int Code) : FixedFighter(Code)
{
    private const long Billion = 1_000_000_000;

    public override Award Roll(Granting at)
    {
        var each = at.Dice.Range(20, 30) * Billion;
        var stats = new Stats(each, each, each, Billion, each + each + each / 5);
        at.Note("SOMANDO TOTAL HP: ", each);
        at.Note("SOMANDO TOTAL PDL: ", stats.Power);
        at.Note("SOMANDO TOTAL: ", each);
        var skillPoints = at.Dice.Range(10, 100);
        at.Note("SOMANDO TOTAL SEMI:  ", each);
        at.Note("SOMANDO TOTAL FIINAL: ", each);
        return new Award(new NewFighter(Code, stats, skillPoints), Reward.Gain("skill", "Skill points", skillPoints));
    }
}

/// <summary>Training points and skill points for each of the three who fight.</summary>
public sealed record Boost(int Points, int SkillPoints) : Prize
{
    public override (Achievement, int)? Progress => null;

    public Reward[] Gains =>
        [Reward.Gain("points", "Training points", Points), Reward.Gain("skill", "Skill points", SkillPoints)];

    public override Award Roll(Granting at) => new(null, Gains) { FirstLine = this };
}

/// <summary><paramref name="Amount"/> of one item of the pool, drawn <paramref name="Draws"/> times.</summary>
public record ItemDraw(Pool Pool, int Amount, int Draws = 1) : Prize
{
    public override (Achievement, int)? Progress => null;

    public override Award Roll(Granting at)
    {
        var found = Enumerable.Range(0, Draws).Select(_ => Goods.Item(Pool.Draw(at, "Número Item: "), Amount)).ToArray();
        return new Award(null, [.. found.Select(goods => (Reward)goods)]) { Goods = found };
    }
}

public sealed record RoadChest(Pool Pool) : ItemDraw(Pool, Amount: 1, Draws: Items)
{
    public const int Items = 5;

    public override (Achievement, int)? Progress => (Achievement.SnakeRoad, 5 * Items);
}

/// <summary>What a prize gives this time, decided and not yet stored.</summary>
/// <param name="Fighter">A fighter for the reserve.</param>
/// <param name="Rewards">What is shown beside the fighter.</param>
public sealed record Award(NewFighter? Fighter, params Reward[] Rewards)
{
    /// <summary>Currencies and items for the account.</summary>
    public Goods[] Goods { get; init; } = [];

    /// <summary>Items for the store that every account shares.</summary>
    public Goods[] StoreGoods { get; init; } = [];

    /// <summary>Training points and skill points for each fighter of the first line.</summary>
    public Boost? FirstLine { get; init; }
}

/// <summary>A fighter of the catalogue, with <paramref name="Stats"/> and <paramref name="SkillPoints"/> in place of its own if given.</summary>
public sealed record NewFighter(int Code, Stats? Stats = null, int? SkillPoints = null);
