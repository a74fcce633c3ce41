namespace Korvana.Game.Acquisition;

/// <summary>What an offer gives.</summary>
public abstract record Prize
{
    /// <summary>The achievement that it counts towards, and by how many steps.</summary>
    public virtual (Achievement Achievement, int Steps)? Progress => (Achievement.Collector, 10);

    public abstract Winnings Grant(Granting at);
}

public record FighterDraw(Pool Pool) : Prize
{
    /// <summary>What comes with the fighter.</summary>
    public virtual Reward[] Bonus => [];

    public override Winnings Grant(Granting at) => new(at.File.ganhaPersonagem(Pool.Draw(at, "Número Personagem: ")), Bonus);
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

    public override Winnings Grant(Granting at)
    {
        var won = base.Grant(at);
        ganhaTirsen(at.File);
        return won;
    }

    private static void ganhaTirsen(SaveFile file)
    {
        file.Grant(TirsenTickets);
        file.AdicionarItem(MissionPointsItem, MissionPoints, Accounts.GlobalStore);
    }
}

/// <summary>A fighter who is known beforehand.</summary>
public record FixedFighter(int Code) : Prize
{
    public override Winnings Grant(Granting at) => new(at.File.ganhaPersonagem(Code));
}

public sealed record ShopFighter(int Code) : FixedFighter(Code)
{
    public override (Achievement, int)? Progress => null;
}

/// <summary>A place in the shop whose row is missing from the save.</summary>
public sealed record SoldOut : Prize
{
    public override Winnings Grant(Granting at) => throw new Refusal("Nobody is for hire here.");
}

/// <summary>A fighter with rolled stats in the billions in place of the catalogue's.</summary>
public sealed record EventFighter(int Code) : FixedFighter(Code)
{
    private const long Billion = 1_000_000_000;

    public override Winnings Grant(Granting at)
    {
        var each = at.Dice.Range(20, 30) * Billion;
        var stats = new Stats(each, each, each, Billion, each + each + each / 5);
        at.Note("SOMANDO TOTAL HP: ", each);
        at.Note("SOMANDO TOTAL PDL: ", stats.Power);
        at.Note("SOMANDO TOTAL: ", each);
        var skillPoints = at.Dice.Range(10, 100);
        at.Note("SOMANDO TOTAL SEMI:  ", each);
        var fighter = at.File.ganhaPersonagem(Code, stats, skillPoints);
        at.Note("SOMANDO TOTAL FIINAL: ", each);
        return new Winnings(fighter with { Stats = stats }, Reward.Gain("skill", "Skill points", skillPoints));
    }
}

/// <summary>Training points and skill points for each of the three who fight.</summary>
public sealed record Boost(int Points, int SkillPoints) : Prize
{
    public override (Achievement, int)? Progress => null;

    public Reward[] Gains =>
        [Reward.Gain("points", "Training points", Points), Reward.Gain("skill", "Skill points", SkillPoints)];

    public override Winnings Grant(Granting at)
    {
        ganhaAtributosPersonagem(at.File);
        return new Winnings(null, Gains);
    }

    private void ganhaAtributosPersonagem(SaveFile file)
    {
        foreach (var slot in Slots.FirstLine)
        {
            var fighter = file.LoadSlot(slot).Fighter;
            file.StoreSlot(slot, fighter with
            {
                Points = Capped.Long((decimal)fighter.Points + Points),
                ExtraSkillPoints = Capped.Int((decimal)fighter.ExtraSkillPoints + SkillPoints),
            });
        }
    }
}

/// <summary><paramref name="Amount"/> of one item of the pool, drawn <paramref name="Draws"/> times.</summary>
public record ItemDraw(Pool Pool, int Amount, int Draws = 1) : Prize
{
    public override (Achievement, int)? Progress => null;

    public override Winnings Grant(Granting at)
    {
        var found = Enumerable.Range(0, Draws).Select(_ => Goods.Item(Pool.Draw(at, "Número Item: "), Amount)).ToList();
        at.File.Grant(found);
        return new Winnings(null, [.. found.Select(goods => (Reward)goods)]);
    }
}

public sealed record RoadChest(Pool Pool) : ItemDraw(Pool, Amount: 1, Draws: Items)
{
    public const int Items = 5;

    public override (Achievement, int)? Progress => (Achievement.SnakeRoad, 5 * Items);
}
