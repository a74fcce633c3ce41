namespace Korvana.Game.Core;

/// <summary>The resource paths that carry a code.</summary>
public static class Paths
{
    public static string formatarCodigo(int codigo) => (codigo switch { < 10 => "000", < 100 => "00", < 1000 => "0", _ => "" }) + codigo;

    public static string formatarCodigo3(int codigo) => (codigo switch { < 10 => "00", < 100 => "0", _ => "" }) + codigo;

    public static string Portrait(int fighter) => "Batalha/FaceGrande/Grande_Personagem_" + formatarCodigo(fighter);

    public static string FighterFigure(int fighter) => "Batalha/Guerreiros/" + formatarCodigo(fighter);

    public static string EnemyFigure(int enemy) => "Batalha/Inimigos/" + formatarCodigo(enemy);

    public static string Standing(int fighter) => $"Batalha/Personagem_{formatarCodigo(fighter)}_Parado_001";

    public static string Defending(int fighter) => $"Batalha/Personagem_{formatarCodigo(fighter)}_Defesa_001";

    /// <summary>The scenery of a fighter's people, to stand behind the figure on a card.</summary>
    public static string Homeland(int fighter) => "Batalha/Fundo_" + formatarCodigo(fighter);

    /// <summary>The KI that flares round a fighter who gathers it for a skill.</summary>
    public const string Aura = Effects + "KI";

    /// <summary>The flare of a special or a transformation.</summary>
    public const string FullPowerAura = Effects + "KI_Full_Power";

    /// <summary>An enemy's special, and a summoning.</summary>
    public const string DarkAura = Effects + "KI_Dark";

    /// <summary>Training that pushes a fighter to the limit.</summary>
    public const string VastromAura = Effects + "KI_Vastrom";

    private const string Effects = "Habilidades/Prefabs/Habilidade_";

    public static string SkillEffect(int skill) => Effects + formatarCodigo(skill);

    /// <summary>An effect that a handler names.</summary>
    public static string NamedEffect(string name) => Effects + name;

    public static string SkillStage(int skill) => "Habilidades/Prefabs/Skill_" + formatarCodigo3(skill);

    public static string SkillSound(int skill) => "Habilidades/Audio/Audio_" + formatarCodigo(skill);

    /// <summary>The sound of a thrown move: a 0 before its three-digit code, so codes from 1000 up have five digits.</summary>
    public static string HitSound(int skill) => "Habilidades/Audio/Audio_0" + formatarCodigo3(skill);

    /// <summary>The look of an effect named as <see cref="HitSound"/> names a sound.</summary>
    public static string HitEffect(int skill) => "Habilidades/Prefabs/Habilidade_0" + formatarCodigo3(skill);

    public static string Voice(int fighter) => "Habilidades/Skill/Audio_" + formatarCodigo(fighter);

    public static string IntroVoice(int fighter) => "Habilidades/Inicio/Audio_" + formatarCodigo(fighter);

    public static string Card(int card) => "Cards/Card_" + formatarCodigo(card);

    public static string Episode(int enemy) => "Historia/Luta_" + formatarCodigo(enemy);

    public static string Item(int item) => "Itens/ListaMeus_Itens_" + formatarCodigo3(item);

    public static string Equipment(int equipment) => "Equipamentos/Equip_" + formatarCodigo3(equipment);

    public static string RarityLetter(int rarity) => "Rank/Letra_Rank_" + formatarCodigo3(rarity);

    public static string RarityIcon(int rarity) => "Rank/Icone_Rank_" + formatarCodigo3(rarity);

    public static string RankBadge(int rank) => "Rank/Rank_" + formatarCodigo3(rank);

    public static string Universe(int universe) => "Menus/Uni_" + formatarCodigo3(universe);

    public static string LoadingPicture(int number) => "Mapa/Loading_" + formatarCodigo3(number);

    public static string Backdrop(string name) => "Mapa/" + name;

    public static string Icon(string name) => "UI/" + name;
}
