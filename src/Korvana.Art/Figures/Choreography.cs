/*
 * Describes each move as beats: a pose name, a time in seconds, and how far the picture is
 * shifted, turned or stretched meanwhile. For picks the move from the state's flags, and Figure
 * asks that move for the beat at a given moment. The moves are shared static data that hold no
 * fighter's state, while Steps and Flurry build those that follow a pattern.
 */
namespace Korvana.Art.Figures;

/// <summary>The timing of every move. All body plans share it; each answers the poses with its own joints.</summary>
internal static class Choreography
{
    /// <summary>
    /// Figure resolves Standing, Blinking and Fallen through the look's own settings. Guarding and
    /// Casting, like the other names used in beats, must be poses in the wardrobe.
    /// </summary>
    public const string Standing = "standing", Blinking = "blinking", Guarding = "guard", Casting = "cast", Fallen = "fallen";

    private const float Breath = .014f;

    /// <summary>
    /// The blink is cut out of the last breath: .68 and .12 make .8, so the rhythm stays even over
    /// a round of 3.2 seconds.
    /// </summary>
    private static readonly Move Idle = new([],
    [
        new(Standing, .8, Stretch: Breath), new(Standing, .8), new(Standing, .8, Stretch: Breath), new(Standing, .68), new(Blinking, .12),
    ]);

    private static readonly Move Walk = Steps("stride", "pass", "stride2"), March = Steps("march", "march-pass", "march2");

    private static readonly Move Cheer = new([],
    [
        new("crouch", .14, Stretch: -.07f), new("cheer", .22, Y: -30, Stretch: .05f), new("cheer", .18, Stretch: -.04f),
        new("cheer", .5, Stretch: Breath), new("cheer", .5),
    ]);

    private static readonly Move Guard = new(
        [new(Guarding, .1, X: -8, Stretch: -.06f)], [new(Guarding, .6, X: -5, Stretch: -.01f), new(Guarding, .6, X: -5, Stretch: -.025f)]);

    private static readonly Move Cast = new(
        [new("gather", .22, X: -10, Stretch: -.05f), new(Casting, .08, X: 6, Stretch: .02f)],
        [new(Casting, .06, X: -1.5f), new(Casting, .06, X: 1)],
        Snappy: true);

    /// <summary>
    /// The roar swaps between two beats of .05 seconds, 1.5 to either side, which reads as
    /// trembling.
    /// </summary>
    private static readonly Move PowerUp = new(
        [new("crouch", .28, Stretch: -.09f), new("roar", .14, Y: -12, Stretch: .08f)],
        [new("roar", .05, X: -1.5f, Y: -6, Stretch: .02f), new("roar", .05, X: 1.5f, Y: -7, Stretch: .035f)],
        Snappy: true);

    private static readonly Move Hurt = new([],
    [
        new("hurt", .07, X: -18, Degrees: -5), new("hurt", .06, X: -8), new("hurt", .09, X: -13, Degrees: -2),
        new("reel", .07, X: -20, Stretch: -.04f), new("reel", .15, X: -9),
    ], Snappy: true);

    /// <summary>
    /// The body strikes the ground squashed, bounces up by 11 and settles at X = -30. The resting
    /// beat has the same X, so the body doesn't jump when it comes to lie still.
    /// </summary>
    private static readonly Move Fall = new(
    [
        new("hurt", .16, X: -14, Y: -30, Degrees: -18), new("hurt", .14, X: 4, Y: -14, Degrees: -40),
        new(Fallen, .01, X: -24, Stretch: -.14f), new(Fallen, .12, X: -28, Y: -11), new(Fallen, .12, X: -30),
    ], [new(Fallen, 1, X: -30)]);

    private static readonly Move[] Blows =
    [
        Flurry("windup", "punch", "cross", "punch", "kick"),
        Flurry("windup", "kick", "punch", "cross", "uppercut"),
        Flurry("windup", "cross", "uppercut", "punch", "kick"),
    ];

    /// <summary>
    /// For takes the index from the length of Blows, so this list needs at least as many rounds as
    /// that one.
    /// </summary>
    private static readonly Move[] ArmedBlows =
    [
        Flurry("raise", "slash", "thrust", "kick", "slash"),
        Flurry("raise", "thrust", "slash", "thrust", "sweep"),
        Flurry("raise", "sweep", "slash", "kick", "thrust"),
    ];

    /// <summary>
    /// The arms run from the highest flag down and the first match wins, so a state with several
    /// flags shows the move of its highest. The remainder may be negative, hence Abs: a valor of -4
    /// leaves -1 and picks round 1.
    /// </summary>
    public static Move For(FigureState state, bool armed, bool swings) => state.Flags switch
    {
        >= FigureFlags.morte => Fall,
        >= FigureFlags.dano => Hurt,
        >= FigureFlags.especial => PowerUp,
        >= FigureFlags.magia => Cast,
        >= FigureFlags.ataque => (armed && swings ? ArmedBlows : Blows)[Math.Abs(state.valor % Blows.Length)],
        >= FigureFlags.defesa => Guard,
        >= FigureFlags.venceu => Cheer,
        >= FigureFlags.andar => armed ? March : Walk,
        _ => Idle,
    };

    /// <summary>
    /// The passing pose serves twice, between the two strides, and lifts the body by 5 each time;
    /// one cycle lasts .52 seconds.
    /// </summary>
    private static Move Steps(string first, string passing, string second) => new([],
    [
        new(first, .14, Stretch: -.015f), new(passing, .12, Y: -5, Stretch: .015f),
        new(second, .14, Stretch: -.015f), new(passing, .12, Y: -5, Stretch: .015f),
    ]);

    /// <summary>A wind-up before each blow; the last of the round is the heavy one and leaves the ground.</summary>
    private static Move Flurry(string windUp, params string[] blows) => new([], [.. blows.SelectMany((blow, index) =>
    {
        // The leap goes by the blow's name and not by its place, so an early kick leaves the
        // ground and a closing slash does not. Four blows take 1.09 seconds: .38 of wind-ups, .45
        // of light blows and .26 for the heavy one.
        var (heavy, leap) = (index == blows.Length - 1, blow is "kick" or "uppercut" or "sweep" ? -24f : 0);
        return new Beat[]
        {
            new(windUp, heavy || index == 0 ? .12 : .07, X: -8, Stretch: -.04f),
            new(blow, heavy ? .26 : .15, X: heavy ? 32 : 20, Y: leap, Stretch: leap < 0 ? .03f : -.03f),
        };
    })], Snappy: true);
}
