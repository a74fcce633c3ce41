using System.Text.RegularExpressions;

namespace Korvana.Tests.Content;

/// <summary>A copy of the packaged content in a scratch folder, for a test to break or change.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("korvana-content-");

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(ContentFolder.Packaged.Root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(ContentFolder.Packaged.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        Folder = new ContentFolder(copy.FullName);
    }

    /// <summary>It reads each file once: edit the copy before it is used.</summary>
    public ContentFolder Folder { get; }

    /// <summary>Replaces every match in a file of the copy, which must have one, and returns the file and line of the first.</summary>
    public string Edit(string file, string pattern, string replacement)
    {
        var path = Path.Combine(copy.FullName, file);
        var (text, regex) = (File.ReadAllText(path), new Regex(pattern, RegexOptions.Multiline));
        Assert.Matches(regex, text);
        File.WriteAllText(path, regex.Replace(text, replacement));
        return $"{file}:{text.AsSpan(0, regex.Match(text).Index).Count('\n') + 1}";
    }

    public void Dispose() => copy.Delete(recursive: true);
}
