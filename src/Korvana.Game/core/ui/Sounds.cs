/*
 * Gives the sound effects and the music one spelling of their resource paths, for callers such as
 * the buttons and HostedFrame. The paths are plain constants, so the compiler cannot tell when one
 * has no resource behind it: rename a resource and its path here together.
 */
namespace Korvana.Game.Core;

/// <summary>
/// Only effects with a fixed path are here; voices and skill sounds depend on a code and get their
/// paths from Paths.
/// </summary>
public static class Sounds
{
    public const string Click = "Sons/click";
    public const string Back = "Sons/back";
    public const string Success = "Sons/success";
    public const string Failure = "Sons/failure";
    public const string Open = "Sons/open";
    public const string Page = "Sons/page";
    public const string Hit = "Sons/hit";
    public const string HeavyHit = "Sons/heavy_hit";
    public const string Block = "Sons/block";
    public const string Whoosh = "Sons/whoosh";
    public const string Explosion = "Sons/explosion";
    public const string Charge = "Sons/charge";
    public const string Heal = "Sons/heal";
    public const string Fall = "Sons/fall";
    public const string Victory = "Sons/victory";
    public const string Defeat = "Sons/defeat";
    public const string RankUp = "Sons/rank_up";
    public const string Reveal = "Sons/reveal";
    public const string Shutter = "Sons/shutter";
    public const string Step = "Sons/step";
    public const string Chest = "Sons/chest";
    public const string Encounter = "Sons/encounter";
    public const string Train = "Sons/train";
    public const string Transform = "Sons/transform";
}

/// <summary>
/// HostedFrame hands Hub to its base, so the screens built on it share that track.
/// </summary>
public static class Music
{
    public const string Title = "Musica/Titulo";
    public const string Hub = "Musica/Principal";
    public const string Dojo = "Musica/Dojo";
    public const string Story = "Musica/Historia";
}
