/*
 * Takes the picture in three timed steps. The shutter press starts the sound and the cheering,
 * half a second later tirarFoto hides the menus and saves, and after another half second
 * habilitarMenus puts the scene back. The flag isProcessing is held through all three and is
 * shared with the share button, so neither can start while the other is under way.
 */
using System.Globalization;

namespace Korvana.Game.Core;

/// <summary>The team picture: clears the menus away for a moment and saves the scene. It also has the share buttons.</summary>
public sealed class Tirar_Foto(GameContext game, PhotoView view) : Controller(game)
{
    private const double Pause = .5;

    private bool isProcessing;

    protected override void Load()
    {
        view.nomeEquipe.Text = Dados._nomeEquipe;
        // Goes through the slots backwards, so the first ones join the team last and come after
        // the others in its child list.
        foreach (var slot in Slots.All.Reverse())
        {
            // A slot with no saved row is passed over, and its place in the yard stays empty.
            if (Saves.Main.FindSlot(slot) is { } row)
            {
                view.Stand(slot, row.Fighter.Code);
            }
        }

        view.Shutter.Runs(chamarSom);
        view.Share.Runs(compartilharFoto);
        view.SharePage.Runs(Game.Links.compartilharPagina).Visible = Game.Links.Has(Links.Face);
        Attach(new TirarFotoMobile(Game, view));
    }

    /// <summary>
    /// The invariant culture keeps the digits and the calendar of file names the same whatever the
    /// player's system is set to.
    /// </summary>
    private static string Now(string format) => DateTime.Now.ToString(format, CultureInfo.InvariantCulture);

    private void chamarSom()
    {
        if (!isProcessing)
        {
            isProcessing = true;
            Play(Sounds.Shutter);
            view.Cheer(true);
            After(Pause, tirarFoto);
        }
    }

    private void tirarFoto()
    {
        view.Menus.Hide();
        view.descricaoEquipe.Text = Dados._descricaoTime;
        // Booked before the save, so the menus come back even if the save throws something that
        // PhotoView.Save does not catch.
        After(Pause, habilitarMenus);
        // A team called "Red Fox!" gives a name that starts with "Red_Fox_", followed by "_" and
        // the day. A second picture on the same day gets "_2" after it.
        view.Save(() => WritePng(PictureFiles.Screenshots(Game.Host.DataFolder),
            $"{PictureFiles.SafeName(Dados._nomeEquipe)}_{Now("yyyy_MM_dd")}"));
    }

    private void habilitarMenus()
    {
        view.Menus.Show();
        view.Cheer(false);
        (view.descricaoEquipe.Text, isProcessing) = ("", false);
    }

    /// <summary>A desktop has no share sheet: the picture is saved, and the player is told where.</summary>
    private void compartilharFoto()
    {
        if (!isProcessing)
        {
            isProcessing = true;
            Run(Share());
        }

        IEnumerable<Wait> Share()
        {
            yield return Wait.NextFrame;
            // Released before the save, so an unexpected exception there cannot leave both buttons
            // dead.
            isProcessing = false;
            view.Save(() => WritePng(Game.Host.DataFolder, Now("yyyy-MM-dd-HHmmss")));
        }
    }

    private string WritePng(string folder, string name)
    {
        // The captured image is disposed of on return, when its bytes are already in the file.
        using var picture = Stage.Renderer.Capture();
        return PictureFiles.WritePng(picture, folder, name);
    }
}
