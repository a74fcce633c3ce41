namespace Korvana.Pack;

/// <summary>Run by the build: makes the two packaged database files and the data patch from the text under content/.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var content, var output])
        {
            Console.Error.WriteLine("usage: Korvana.Pack CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        try
        {
            DatabasePacker.Pack(new ContentFolder(content), output);
            return 0;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"error: content/{error.Message}");
            return 1;
        }
    }
}
