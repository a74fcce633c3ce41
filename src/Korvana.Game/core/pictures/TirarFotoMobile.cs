/*
 * Turns three triggers into captures, with Frame as the one place that takes them. The button
 * leaves a request in a flag, while K and V are read from the input directly. Capture then renders
 * the scene without the menus, creates the next numbered file and hands the bytes to a thread, so
 * that the disk does not hold up the frame.
 */
namespace Korvana.Game.Core;

/// <summary>Captures the scene at full HD into numbered files: by its button, by K, and in every frame while V is held.</summary>
public sealed class TirarFotoMobile(GameContext game, PhotoView view, PictureFormat format = PictureFormat.PPM) : Controller(game)
{
    private const int captureWidth = 1920;
    private const int captureHeight = 1080;

    /// <summary>
    /// Null until the first capture, then the next number to try.
    /// </summary>
    private int? counter;
    private bool captureScreenshot;

    protected override void Load() => view.Capture.Runs(CaptureScreenshot);

    protected override void Frame(double seconds)
    {
        if (captureScreenshot || Stage.Input.WentDown(Key.K) || Stage.Input.IsHeld(Key.V))
        {
            // Cleared before the save, so a failed capture is not tried again in the next frame.
            captureScreenshot = false;
            view.Save(Capture);
        }
    }

    private void CaptureScreenshot() => captureScreenshot = true;

    private string Capture()
    {
        // Puts back what it found instead of simply showing the menus, since Tirar_Foto may have
        // them hidden for its own picture at this moment.
        var shown = view.Menus.Visible;
        view.Menus.Hide();
        using var screenShot = Stage.Renderer.Capture(captureWidth, captureHeight);
        view.Menus.Visible = shown;

        // Encoding comes first, so if it fails no empty file is left behind. CreateNew takes the
        // name at once and throws if it is already in use. A PPM of 1920 by 1080 has a header of
        // 17 bytes and 6,220,800 bytes of colour.
        var (data, file) = (PictureFiles.Encode(screenShot, format), new FileStream(uniqueFilename(), FileMode.CreateNew));
        var path = file.Name;
        // A thread made this way is a foreground one, so the process stays alive until the write
        // is done.
        new Thread(() => Write(file, data)).Start();
        return path;
    }

    private string uniqueFilename()
    {
        var (folder, extension) = (PictureFiles.Screenshots(Game.Host.DataFolder), format.ToString().ToLowerInvariant());
        // Counts the files once and goes on from there: with numbers 0 to 2 present it starts at
        // 3. The loop below steps over numbers that are taken, as happens when the folder has
        // gaps.
        counter ??= Directory.GetFiles(folder, $"screen_{captureWidth}x{captureHeight}*.{extension}").Length;
        string path;
        do
        {
            path = Path.Combine(folder, $"screen_{captureWidth}x{captureHeight}_{counter++}.{extension}");
        }
        while (File.Exists(path));
        return path;
    }

    /// <summary>Runs on a thread of its own.</summary>
    private void Write(FileStream file, byte[] data)
    {
        var path = file.Name;
        try
        {
            // Closing the file flushes it, so success is logged only after that.
            using (file)
            {
                file.Write(data);
            }

            Log.LogInformation("Wrote screenshot {Path} of size {Size}", path, data.Length);
        }
        catch (IOException error)
        {
            // Caught here because the catch in PhotoView.Save cannot reach another thread.
            Log.LogError(error, "Could not write {Path}", path);
        }
    }
}
