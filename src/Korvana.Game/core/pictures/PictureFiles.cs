using System.Text;

namespace Korvana.Game.Core;

public enum PictureFormat
{
    RAW,
    JPG,
    PNG,
    PPM,
}

/// <summary>Turning a capture into a file, without ever replacing one.</summary>
public static class PictureFiles
{
    private const int LongestName = 40;

    /// <summary>Makes the folder if need be.</summary>
    public static string Screenshots(string dataFolder) => Directory.CreateDirectory(Path.Combine(dataFolder, "screenshots")).FullName;

    /// <summary>Keeps the letters and digits of what the player typed, so that it cannot steer a path.</summary>
    public static string SafeName(string typed) =>
        string.Concat(typed.Take(LongestName).Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));

    public static byte[] Encode(SKImage picture, PictureFormat format)
    {
        if (format is PictureFormat.JPG or PictureFormat.PNG)
        {
            using var data = picture.Encode(format == PictureFormat.PNG ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 90);
            return data.ToArray();
        }

        var header = Encoding.ASCII.GetBytes(format == PictureFormat.PPM ? $"P6\n{picture.Width} {picture.Height}\n255\n" : "");
        var bytes = new byte[header.Length + 3 * picture.Width * picture.Height];
        header.CopyTo(bytes, 0);
        using var pixels = picture.PeekPixels();
        var rgba = pixels.GetPixelSpan();
        for (var (from, to) = (0, header.Length); to < bytes.Length; from += 4, to += 3)
        {
            (bytes[to], bytes[to + 1], bytes[to + 2]) = (rgba[from], rgba[from + 1], rgba[from + 2]);
        }

        return bytes;
    }

    /// <summary>Writes a PNG under the given name or, if that is taken, with a number after it.</summary>
    /// <returns>Its path.</returns>
    public static string WritePng(SKImage picture, string folder, string name)
    {
        var path = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, number == 1 ? $"{name}.png" : $"{name}_{number}.png"))
            .First(free => !File.Exists(free));
        AtomicFile.Write(path, Encode(picture, PictureFormat.PNG));
        return path;
    }
}
