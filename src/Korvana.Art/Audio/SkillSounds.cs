namespace Korvana.Art.Audio;

/// <summary>The sound of a skill: its style's patch, tuned by its code; more power is deeper, longer and louder.</summary>
internal sealed class SkillSounds(ContentFolder content)
{
    public const string Skills = "catalogue/skills.csv";

    private const string File = "sound/skills.yaml";
    private const int SemitonesPerStage = 3;

    /// <summary>The rumble under a mighty skill, which is in the file beside the styles.</summary>
    private const string Rumble = "rumble";

    /// <summary>The sound at a stage from 0 on: a skill that builds up climbs in pitch with each use.</summary>
    public Patch Of(ContentRow skill, int stage)
    {
        var styles = content.Yaml<Dictionary<string, Patch>>(File);
        var style = styles.GetValueOrDefault(skill["style"])
            ?? throw new ContentException(skill.Place, $"{File} has no '{skill["style"]}'");
        var might = Might(skill.Double("power"));
        var own = new Random(skill.Int("code") * 7919);
        var pitch = Synth.Interval((own.NextDouble() * 6) - 2 - (3 * might) + (stage * SemitonesPerStage));
        var time = 0.88 + (0.2 * own.NextDouble()) + (0.3 * might);
        var layers = style.Layers
            .Select(layer => layer with
            {
                Gain = layer.Gain * double.Lerp(0.7, 1.3, own.NextDouble()),
                Rate = layer.Rate * double.Lerp(0.75, 1.3, own.NextDouble()),
            })
            .Concat(styles[Rumble].Layers.Select(layer => layer with { Gain = layer.Gain * might * might }));
        var level = style.Level * double.Lerp(0.85, 1.1, might);
        return style with { Layers = [.. layers.Select(layer => layer.Scaled(pitch, time))], Level = level };
    }

    /// <summary>The share of the damaging skills that are weaker: 0 for mere effects, nearly 1 for the strongest.</summary>
    private double Might(double power)
    {
        var powers = content.Table(Skills).Select(row => row.Double("power")).Where(other => other > 0).ToList();
        return (double)powers.Count(other => other < power) / Math.Max(1, powers.Count);
    }
}
