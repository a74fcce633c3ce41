namespace Korvana.Game.Core;

/// <summary>The tips of the loading overlay.</summary>
public static class Escolha_Dicas
{
    private const string File = "screens/tips.csv";

    /// <summary>The tips in the chosen language. One with no second wording has the first in both.</summary>
    public static IReadOnlyList<string> All(ContentFolder content, Language language) =>
        [.. content.Table(File).Select(row => language.Pick(row["text"], row["second"] is { Length: > 0 } second ? second : row["text"]))];

    public static string Draw(ContentFolder content, Language language)
    {
        var tips = All(content, language);
        return tips[Random.Shared.Next(tips.Count)];
    }
}
