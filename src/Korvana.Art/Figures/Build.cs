/*
 * Lists the body proportions that Biped draws from, keyed by the look's "build" setting. Of
 * returns null for a name that is not in the table, and Drawing then uses the look's "body" slot
 * instead of a Biped; the setting itself has to exist. The outlines must stay above Slim, and Slim
 * above ByName, because static members are filled in written order.
 */
namespace Korvana.Art.Figures;

/// <summary>Two bones: their lengths, and the radius at the root, the joint and the end.</summary>
internal readonly record struct Limb(float Upper, float Lower, float Root, float Middle, float End);

/// <summary>The proportions of a two-legged body. Outfits are cut for <see cref="Slim"/> and stretched to the others.</summary>
internal sealed record Build(
    SKPoint Chest, float Head, SKPoint Neck, SKPoint Shoulder, float Hip, Limb Arm, Limb Leg, float Hand, float Foot, Shape Torso)
{
    /// <summary>
    /// Starts just below the hips at y = 4 and rises to -61. Slim, small and tall share it and
    /// differ by their Chest scale.
    /// </summary>
    private static readonly Shape Lean =
        "M-19,4 C-19,-14 -27,-34 -25,-48 C-22,-58 -10,-61 0,-61 C12,-61 23,-57 25,-47 C27,-32 19,-14 19,4Z";

    private static readonly Shape Broad =
        "M-18,4 C-22,-12 -30,-30 -29,-46 C-26,-62 -10,-68 2,-68 C16,-68 28,-58 29,-44 C29,-28 22,-12 18,4Z";

    private static readonly Shape Round =
        "M-19,4 C-31,-8 -29,-34 -22,-50 C-18,-60 -8,-63 1,-63 C12,-63 20,-58 23,-48 C32,-30 32,-8 19,4Z";

    /// <summary>
    /// Biped divides by these limb measures to fit sleeves, cuffs, shins and skirts, so a change
    /// here also restretches the clothes of the other builds.
    /// </summary>
    public static Build Slim { get; } =
        new(new(1, 1), .92f, new(3, -94), new(22, -49), 9, new(28, 26, 9, 7.5f, 8), new(35, 33, 13, 11, 8), 1.05f, 1.05f, Lean);

    private static readonly Dictionary<string, Build> ByName = new()
    {
        ["slim"] = Slim,
        ["small"] = new(
            new(.9f, .8f), .94f, new(3, -82), new(19, -39), 8, new(23, 21, 8, 7, 7.5f), new(25, 23, 12, 10, 7.5f), 1, 1, Lean),
        ["tall"] = new(
            new(.98f, 1.16f), .84f, new(3, -101), new(22, -58), 9, new(34, 31, 8.5f, 7, 7.5f), new(44, 42, 12, 10, 7.5f), 1, 1.05f, Lean),
        ["strong"] = new(
            new(1.25f, 1.16f), .86f, new(6, -105), new(32, -57), 12, new(33, 30, 13, 10, 11), new(38, 36, 15, 13, 10), 1.3f, 1.2f, Broad),
        ["stout"] = new(
            new(1.6f, 1.25f), .88f, new(6, -102), new(36, -58), 17, new(29, 26, 12, 10, 10), new(25, 23, 16, 13, 10), 1.25f, 1.2f, Round),
        ["huge"] = new(
            new(2, 1.62f), .84f, new(15, -114), new(53, -76), 19, new(42, 38, 20, 15, 17), new(33, 30, 21, 17, 14), 1.8f, 1.5f, Broad),
        ["hulking"] = new(
            new(2.1f, 1.75f), .76f, new(18, -120), new(58, -86), 22, new(46, 46, 21, 17, 22), new(27, 26, 21, 18, 17), 2.1f, 1.65f, Broad),
    };

    /// <summary>Null for a body plan that draws itself.</summary>
    public static Build? Of(Look look) => ByName.GetValueOrDefault(look.Settings["build"]);
}
