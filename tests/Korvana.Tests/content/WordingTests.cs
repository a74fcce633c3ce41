namespace Korvana.Tests.Content;

public sealed class WordingTests
{
    /// <summary>The texts once wrote it as two words too.</summary>
    [Fact]
    public void TheTextsWriteTimelineAsOneWord()
    {
        var root = ContentFolder.Packaged.Root;
        var texts = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".yaml" or ".csv" or ".sql")
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllText);

        Assert.Contains(texts.Values, text => text.Contains("timeline", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(texts, text => text.Value.Contains("time line", StringComparison.OrdinalIgnoreCase));
    }
}
