/*
 * Pins the resource paths built from numeric codes, since a wrong zero would name a different
 * asset.
 */
namespace Korvana.Tests;

public sealed class PathsTests
{
    /// <summary>
    /// The zeros depend on the size of the value, not on the length of its text, so -5 counts as
    /// below 10 and gets three zeros before its sign. Longer codes are not cut.
    /// </summary>
    [Theory]
    [InlineData(0, "0000", "000")]
    [InlineData(5, "0005", "005")]
    [InlineData(9, "0009", "009")]
    [InlineData(10, "0010", "010")]
    [InlineData(34, "0034", "034")]
    [InlineData(99, "0099", "099")]
    [InlineData(100, "0100", "100")]
    [InlineData(999, "0999", "999")]
    [InlineData(1000, "1000", "1000")]
    [InlineData(2205, "2205", "2205")]
    [InlineData(-5, "000-5", "00-5")]
    public void Codes_are_padded_to_four_or_three_digits(int code, string four, string three) =>
        Assert.Equal((four, three), (Paths.formatarCodigo(code), Paths.formatarCodigo3(code)));

    [Fact]
    public void Each_family_puts_its_code_after_its_prefix()
    {
        Assert.Equal("Batalha/FaceGrande/Grande_Personagem_0046", Paths.Portrait(46));
        Assert.Equal("Batalha/Personagem_0390_Parado_001", Paths.Standing(390));
        Assert.Equal("Itens/ListaMeus_Itens_034", Paths.Item(34));
        Assert.Equal("Rank/Letra_Rank_010", Paths.RarityLetter(10));
        Assert.Equal("Habilidades/Prefabs/Skill_3250", Paths.SkillStage(3250));
        // Hit sounds put a fixed 0 before the three-digit form: 5 gives 0 and 005, while 3250
        // gives 03250, five digits.
        Assert.Equal(
            ["Audio_0005", "Audio_0056", "Audio_0458", "Audio_03250"],
            new[] { 5, 56, 458, 3250 }.Select(code => Paths.HitSound(code).Replace("Habilidades/Audio/", "")));
        Assert.Equal("Habilidades/Prefabs/Habilidade_03750", Paths.HitEffect(3750));
    }
}
