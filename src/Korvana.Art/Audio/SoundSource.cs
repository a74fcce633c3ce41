/*
 * Finds a sound by its path and gives it a function that synthesises the samples. FindSound tries
 * effects, music, skills and cries in turn, and a path that none of them knows yields null.
 * Effects, skills and cries all become a Patch, which Play renders, mixes and masters; music goes
 * to Band, which masters its own loop.
 */
namespace Korvana.Art.Audio;

/// <summary>Every sound by its path: effects, skills, cries and music.</summary>
public sealed class SoundSource(ContentFolder content) : IResourceSource
{
    private const string EffectsFile = "sound/effects.yaml";
    private const string SkillPrefix = "Habilidades/Audio/Audio_";

    /// <summary>What may follow a skill's code, by stage.</summary>
    private static readonly string[] Stages = ["", "b", "c"];

    private static readonly Dictionary<string, string> Aliases = new()
    {
        [SkillPrefix + "0573"] = "Sons/hit",
        ["Habilidades/Especial/Audio_Transform"] = "Sons/transform",
    };

    private static readonly (string Prefix, string Occasion)[] CryPaths =
    [
        ("Habilidades/Inicio/Audio_", "greeting"),
        ("Habilidades/Skill/Audio_", "skill"),
        ("Habilidades/Especial/Audio_", "special"),
    ];

    private readonly Band band = new(content);
    private readonly Cries cries = new(content);
    private readonly SkillSounds skills = new(content);

    /// <summary>
    /// Only the effects see the alias, and they are asked first, so an aliased path gets its effect
    /// before the skills or cries can claim it. If the effects file lacks the alias, the later
    /// lookups still get the path as it was asked for.
    /// </summary>
    public Sound? FindSound(string path) =>
        Effect(Aliases.GetValueOrDefault(path, path)) ?? Music(path) ?? Skill(path) ?? Cry(path);

    private Sound? Effect(string path) =>
        path.After("Sons/") is { } name && content.Yaml<Dictionary<string, Patch>>(EffectsFile).TryGetValue(name, out var patch)
            ? new Sound(() => Play(patch, $"{EffectsFile}, {name}"))
            : null;

    private Sound? Music(string path)
    {
        if (path.After("Musica/") is not { } name)
        {
            return null;
        }

        var file = $"sound/music/{name}.yaml";
        // The file is checked now, so a missing track gives null here instead of failing when the
        // loop is made.
        return File.Exists(content.PathOf(file)) ? new Sound(() => band.Loop(file)) : null;
    }

    private Sound? Skill(string path)
    {
        // The position in Stages is the stage itself: no suffix is 0, "b" is 1 and "c" is 2, which
        // SkillSounds raises by 0, 3 and 6 semitones.
        foreach (var (stage, suffix) in Stages.Index())
        {
            if (Row(SkillSounds.Skills, path.Code(SkillPrefix, suffix)) is { } skill)
            {
                return new Sound(() => Play(skills.Of(skill, stage), skill.Place));
            }
        }

        return null;
    }

    private Sound? Cry(string path)
    {
        foreach (var (prefix, occasion) in CryPaths)
        {
            if (Row(Cries.Fighters, path.Code(prefix)) is { } fighter)
            {
                return new Sound(() => Play(cries.Of(fighter, occasion), fighter.Place));
            }
        }

        return null;
    }

    /// <summary>
    /// A path without a code ends here before the table is read; if rows share a code, the first
    /// one wins.
    /// </summary>
    private ContentRow? Row(string table, int? code) =>
        code is null ? null : content.Table(table).FirstOrDefault(row => row.Int("code") == code);

    private float[] Play(Patch patch, string place)
    {
        List<(double, float[])> clips = [.. band.Phrase(patch.Parts, patch.Seconds, place)];
        // A patch may be a jingle alone. Synth.Play must not be called without layers, because
        // Samples.Mix takes the maximum of its clips and throws when there are none.
        if (patch.Layers.Length > 0)
        {
            clips.Add((0, Synth.Play(patch.Layers)));
        }

        return Mastering.Effect(Samples.Mix(clips), patch.Level, patch.Echo);
    }
}
