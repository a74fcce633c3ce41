using System.Globalization;

namespace Korvana.Game.Core;

/// <summary>Offers to go back to the last good copy of the saves when a file is found damaged at the start.</summary>
public sealed class DamagedSaveDialog : Dialog
{
    public DamagedSaveDialog()
        : base("A save file is damaged", width: 620, close: "Not now")
    {
        Buttons.Add(Restore.Sized(280));
        Close.Sized(160);
    }

    public GameButton Restore { get; } = new("Use the good copy", "reset", Theme.Gold);

    /// <param name="file">The damaged file's name.</param>
    /// <param name="kept">When the copy was kept.</param>
    /// <param name="missing">The file is not there at all.</param>
    public void Offer(string file, DateTime kept, bool missing = false) => Show(
        (missing ? $"{file} is missing from the data folder." : $"{file} cannot be read.")
        + " Go back to the last good copy of your saves, kept on "
        + kept.ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture)
        + "? Both save files return to that moment, and what stands in their place now stays in the data folder, renamed to end in "
        + ".damaged and the date."
        + (missing ? " To start anew on purpose instead, close the game and move the data folder away." : ""));
}
