/*
 * Hands the audit the references that the launch content makes: enemy and fighter codes, pictures,
 * effects, screens and ticket prices. The audit is the only state the methods share; each public
 * claim loads its own content from it and labels every finding with a place. The extension Fight
 * is the common step: the challengers and arenas here, and the story, tower, raid and tournament
 * checks elsewhere, pass their fights through it and then add what is particular to them.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>What the intro, the planet's fights, the enemies apart, the challengers and the arenas refer to.</summary>
internal static class LaunchClaims
{
    /// <summary>The enemies, background and return screen of a fight.</summary>
    public static void Fight(this Audit audit, string place, Fight fight)
    {
        audit.Pool(place, CatalogueFile.Enemies, fight.codInimigo, 1);
        audit.Pictures(place, Paths.Backdrop(fight.nomeFundoBatalha));
        audit.Require(ScreenTable.Names.Contains(fight.nomeMapa), place, $"there is no screen {fight.nomeMapa}");
    }

    /// <summary>The enemies whose numbers in a fight are not their rows', and those numbers.</summary>
    public static void SpecialFoes(Audit audit)
    {
        var (special, file) = (SpecialEnemies.Of(audit.Content), SpecialEnemies.File);
        foreach (var (code, legend) in special.Legends)
        {
            audit.Refers($"{file}: legends: {code}", CatalogueFile.Enemies, code);
            // The pattern also turns down a null legend, and a single stat at 0 is enough to fail
            // it.
            audit.Require(legend is { AttackAndDefence: > 0, Hp: > 0, Power: > 0 }, $"{file}: legends: {code}", "a legend's stats are above 0");
        }

        foreach (var (code, points) in special.GreatPoints)
        {
            audit.Refers($"{file}: greatPoints: {code}", CatalogueFile.Enemies, code);
            audit.Require(points > 0, $"{file}: greatPoints: {code}", "an enemy's training points are above 0");
        }
    }

    public static void IntroScenes(Audit audit)
    {
        var intro = audit.Content.Yaml<Intro>(Intro.File);
        audit.Pool(Intro.File, CatalogueFile.Enemies, intro.codInimigo, 1);
        // Entry 0 is the greeting and the steps follow it, so the array is one longer than the
        // last step's number: a last step of 4 needs 5 entries.
        audit.Require(intro.Steps.Length == Dialogos.LastStep + 1, Intro.File, $"it needs a greeting and {Dialogos.LastStep} steps");
        foreach (var (number, step) in intro.Steps.Index())
        {
            var place = $"{Intro.File}: step {number}";
            audit.Pictures(place, step.Portrait, Paths.Backdrop(step.Backdrop));
            // The effect is optional: without one the list is empty and nothing is claimed.
            audit.Effects(place, step.Effect is null ? [] : [step.Effect]);
            audit.Refers(place, CatalogueFile.Fighters, step.Cast.Select(actor => actor.Fighter));
        }
    }

    public static void Challengers(Audit audit)
    {
        foreach (var challenger in new[] { Challenger.Hesdrom, Challenger.TimeWarden })
        {
            var (place, ground) = ($"{ChallengeGround.File}: {challenger.Screen}", challenger.Ground(audit.Content));
            audit.Fight(place, ground.Fight);
            // The ground has a backdrop of its own besides the one its fight names, which Fight
            // has just claimed.
            audit.Pictures(place, Paths.Backdrop(ground.Backdrop));
            audit.Refers(place, CatalogueFile.Fighters, ground.Host);
        }
    }

    public static void ArenaEntries(Audit audit)
    {
        var all = Arenas.Of(audit.Content);
        foreach (var arena in new[] { all.Silver, all.Gold, all.Ruvels, all.Veterans, all.Infinity, all.Boss })
        {
            var place = $"{Arenas.File}: {arena.Fight.Title}";
            audit.Fight(place, arena.Fight);
            audit.Pictures(place, Paths.Icon(arena.Icon));
            audit.Require(arena.dificuldade is >= 1 and <= 5, place, "dificuldade must be from 1 to 5");
        }

        // These two entries come as orders that pair a fight with a price. The price is reported
        // as spent, so the ticket's item code must have a source like any other cost.
        FightOrder[] ticketed = [Escolha_LutaBattleArena.TournamentArena(audit.Content), Escolha_LutaBattleArena.GodArena(audit.Content)];
        foreach (var order in ticketed)
        {
            var place = $"{Arenas.File}: {order.Fight.Title}";
            audit.Fight(place, order.Fight);
            audit.Spends(place, order.Price.ItemCode);
        }
    }
}
