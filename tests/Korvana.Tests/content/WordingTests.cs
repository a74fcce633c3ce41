/*
 * Reads the packaged text files and fails when a word turns up in its rejected spelling. The
 * accepted spelling has to turn up too, so that an empty or misread folder cannot pass.
 */
namespace Korvana.Tests.Content;

public sealed class WordingTests
{
    /// <summary>Words that the texts once wrote two ways: the way they write them, and the other. Comments are not texts.</summary>
    [Theory]
    [InlineData("timeline", "time line", StringComparison.OrdinalIgnoreCase)]
    [InlineData("Vip", "VIP", StringComparison.Ordinal)]
    public void TheTextsWriteAWordOneWay(string word, string otherWay, StringComparison comparison)
    {
        var root = ContentFolder.Packaged.Root;
        // Comment lines are dropped before the search, and the relative path is kept as the key so
        // that a failure names the file.
        var texts = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".yaml" or ".csv" or ".sql")
            .ToDictionary(file => Path.GetRelativePath(root, file), file => string.Join('\n', File.ReadLines(file).Where(IsText)));

        Assert.Contains(texts.Values, text => text.Contains(word, comparison));
        Assert.DoesNotContain(texts, text => text.Value.Contains(otherWay, comparison));
    }

    /// <summary>
    /// A line counts as a comment by its first characters after the indent, so a remark that
    /// follows text on the same line is still searched.
    /// </summary>
    private static bool IsText(string line) => !line.TrimStart().StartsWith('#') && !line.TrimStart().StartsWith("--", StringComparison.Ordinal);
}
