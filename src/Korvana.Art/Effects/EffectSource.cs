namespace Korvana.Art.Effects;

/// <summary>The effects of skills, chosen by the catalogue's style, colour and power, and the fixed auras and flourishes.</summary>
public sealed class EffectSource : IResourceSource
{
    private const string SkillsFile = "catalogue/skills.csv";
    private const string OnField = "Habilidades/Prefabs/Habilidade_";
    private const string OnStage = "Habilidades/Prefabs/Skill_";
    private const double Flight = 1.2;
    private const double Forever = double.PositiveInfinity;
    private const float StageSize = 1.2f;

    private static readonly SKColor Gold = Colours.Rgb(0xffc23c);
    private static readonly SKColor Orange = Colours.Rgb(0xff8a3c);
    private static readonly SKColor Rose = Colours.Rgb(0xff4f86);
    private static readonly SKColor Sky = Colours.Rgb(0x45b8ff);
    private static readonly SKColor Mint = Colours.Rgb(0x8ffbe8);

    private static readonly Dictionary<string, Effect> Fixed = new()
    {
        [OnField + "KI"] = Aura(Sky, Auras.Steady(Mint)) with { Size = .85f },
        [OnField + "KI_Dark"] = Aura(Colours.Rgb(0x3d1f73), Auras.Steady(Colours.Rgb(0xd04ff0), crackle: true)),
        [OnField + "KI_Full_Power"] = Aura(Rose, Auras.Steady(Gold, wheel: true)),
        [OnField + "KI_Power_Limit"] = Aura(Colours.Rgb(0x5a6cf0), Auras.Steady(Colours.Rgb(0xc8f3ff), wheel: true, crackle: true)),
        [OnField + "KI_Vastrom"] = Aura(Colours.Rgb(0xc2203f), Auras.Steady(Orange, crackle: true)),
        ["Efeitos/hit"] = new(Flourishes.Hit, Gold, .32),
        ["Efeitos/heavy_hit"] = new(Flourishes.HeavyHit, Colours.Rgb(0xff6a3c), .5),
        ["Efeitos/block"] = new(Flourishes.Block, Sky, .45),
        ["Efeitos/explosion"] = new(Flourishes.Explosion, Orange, .8),
        ["Efeitos/heal"] = new(Blessings.Heal, Colours.Rgb(0x4fdc8c), Blessings.Duration),
        ["Efeitos/charge"] = new(Flourishes.Charge, Sky, .9),
        ["Efeitos/transform"] = new(Flourishes.Transform, Rose, 1.5),
        ["Efeitos/dust"] = new(Flourishes.Dust, Gold, .6),
        ["Efeitos/sparkle"] = new(Flourishes.Sparkle, Gold, .9),
        ["Efeitos/confetti"] = new(Flourishes.Confetti, Gold, 2.2),
        ["Efeitos/reveal"] = Aura(Gold, Flourishes.Reveal),
        ["Efeitos/blind"] = new(Flourishes.Blind, Gold, Forever),
        ["Efeitos/gravity"] = new(Flourishes.Gravity, Mint, Forever),
        ["Efeitos/petals"] = new(Flourishes.Petals, Colours.Rgb(0xffb0c6), Forever),
        ["Efeitos/embers"] = new(Flourishes.Embers, Orange, Forever),
    };

    /// <summary>How each style looks when it is thrown at someone, and when the fighter uses it on the spot.</summary>
    private static readonly Dictionary<string, (Action<Brush, Moment> Thrown, Action<Brush, Moment> Kept)> Styles = new()
    {
        ["strike"] = (Missiles.Strike, Blessings.Surge),
        ["slash"] = (Missiles.Slash, Blessings.Surge),
        ["beam"] = (Beams.Beam, Blessings.Surge),
        ["blast"] = (Missiles.Blast, Blessings.Surge),
        ["orb"] = (Missiles.Orb, Flourishes.Charge),
        ["volley"] = (Missiles.Volley, Blessings.Surge),
        ["wave"] = (Missiles.Wave, Blessings.Surge),
        ["bolt"] = (Beams.Bolt, Blessings.Surge),
        ["flame"] = (Elements.Flame, Auras.Flare),
        ["frost"] = (Elements.Frost, Blessings.Surge),
        ["wind"] = (Elements.Wind, Blessings.Surge),
        ["quake"] = (Elements.Quake, Blessings.Surge),
        ["heal"] = (Missiles.Orb, Blessings.Heal),
        ["aura"] = (Missiles.Blast, Auras.Flare),
        ["shield"] = (Missiles.Wave, Blessings.Shield),
        ["hex"] = (Missiles.Curse, Blessings.Hex),
        ["flash"] = (Beams.Beam, Blessings.Flash),
        ["clone"] = (Missiles.Volley, Blessings.Clone),
    };

    private readonly ContentFolder content;

    /// <summary>The catalogue is read and the outlines are baked in the background, before the first battle asks for them.</summary>
    public EffectSource(ContentFolder content)
    {
        this.content = content;
        Task.Run(() =>
        {
            _ = Skills;
            Stamps.Prepare();
        });
    }

    /// <summary>The fixed effects, then one skill of each style, thrown and kept, that the catalogue has.</summary>
    public IEnumerable<string> EffectSamples => Fixed.Keys.Concat(
        Skills.DistinctBy(skill => (skill.Value["style"], skill.Value.Long("power") > 0)).Select(skill => $"{OnField}{skill.Key:0000}"));

    private Dictionary<int, ContentRow> Skills =>
        content.Once(SkillsFile, () => content.Table(SkillsFile).ToDictionary(row => row.Int("code")));

    public IEffect? FindEffect(string path) =>
        Fixed.GetValueOrDefault(path) ?? OfSkill(path.Code(OnField), staged: false) ?? OfSkill(path.Code(OnStage), staged: true);

    private static Effect Aura(SKColor colour, Action<Brush, Moment> paint) => new(paint, colour, Forever) { Behind = true };

    /// <summary>Grows with the number of digits of the power, from 0.8 to 1.25.</summary>
    private static float SizeOf(long power) => Math.Clamp(.3f + MathF.Log10(power + 1) * .32f, .8f, 1.25f);

    /// <summary>The outer band must stand out from the white core, however pale the skill's colour is.</summary>
    private static SKColor Deepened(SKColor colour)
    {
        const float Lightest = 62;
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl(hue, saturation, MathF.Min(lightness, Lightest));
    }

    /// <summary>On the field a skill without power stays with its user; the stage shows only attacks, so there all are thrown.</summary>
    private Effect? OfSkill(int? code, bool staged)
    {
        if (code is null || !Skills.TryGetValue(code.Value, out var skill))
        {
            return null;
        }

        if (!Styles.TryGetValue(skill["style"], out var style) || !SKColor.TryParse(skill["colour"], out var colour))
        {
            throw new ContentException(skill.Place, $"there is no effect of style '{skill["style"]}' and colour '{skill["colour"]}'");
        }

        var power = skill.Long("power");
        colour = Deepened(colour);
        var behind = style.Kept == Auras.Flare || style.Kept == Blessings.Clone;
        return staged || power > 0
            ? new(style.Thrown, colour, Flight) { Travels = true, Seed = code.Value, Size = SizeOf(power) * (staged ? StageSize : 1) }
            : new(style.Kept, colour, Blessings.Duration) { Seed = code.Value, Behind = behind };
    }
}
