using Korvana.Art;
using Korvana.Pack;

namespace Korvana.Dev;

/// <summary>The <c>check</c> verb: loads all content as the build and the game do, and names the file and entry of each fault.</summary>
public static class ContentCheck
{
    /// <summary>A feature with pools, costs or references of its own adds a step here.</summary>
    private static readonly Action<Audit>[] Steps =
    [
        Databases,
        CatalogueClaims.Names,
        CatalogueClaims.SkillPowers,
        CatalogueClaims.FighterMoves,
        CatalogueClaims.EnemyLists,
        CatalogueClaims.HalfWayLines,
        EffectClaims.Carried,
        ItemClaims.Sources,
        ItemClaims.Costs,
        LaunchClaims.SpecialFoes,
        LaunchClaims.IntroScenes,
        LaunchClaims.Challengers,
        LaunchClaims.ArenaEntries,
        TournamentClaims.Fights,
        TournamentClaims.Towers,
        TournamentClaims.RaidAndWishes,
        OfferClaims.PoolsAndCosts,
        OfferClaims.ShopCurrencies,
        StoryClaims.Chapters,
        StoryClaims.Comics,
        StoryClaims.Maps,
        ResourceClaims.ByCatalogueCode,
        ResourceClaims.Fixed,
    ];

    public static int Run(Arguments arguments)
    {
        arguments.End();
        return Run(ContentFolder.Packaged, Console.Out);
    }

    public static int Run(ContentFolder content, TextWriter output)
    {
        var audit = new Audit(content, new ArtLibrary(content));
        foreach (var step in Steps)
        {
            audit.Try(() => step(audit));
        }

        var faults = audit.Conclude();
        foreach (var fault in faults)
        {
            output.WriteLine(fault);
        }

        output.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults in the content: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The packer follows the references between the catalogue's tables.</summary>
    private static void Databases(Audit audit)
    {
        var scratch = Directory.CreateTempSubdirectory("korvana-check-");
        try
        {
            DatabasePacker.Pack(audit.Content, scratch.FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
