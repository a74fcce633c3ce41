namespace Korvana.Engine;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames, so that an interrupted write leaves no half file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
