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

    /// <param name="faults">The files found damaged or missing.</param>
    /// <param name="kept">When the copy was kept.</param>
    public void Offer(IReadOnlyList<SaveFault> faults, DateTime kept)
    {
        var note = faults is [{ Note: true } only] ? only.File : null;
        Title.Text = note is not null ? "Your saves may be mixed" : faults.Count > 1 ? "Both save files are damaged" : "A save file is damaged";
        Show((note is not null
                ? $"{note} is not a note that the game wrote, so nothing was moved, and your save files may stand halfway through a switch"
                : SaveFault.Tell(faults, two => (two ? "are" : "is") + " missing from the data folder", _ => "cannot be read"))
            + ". Go back to the last good copy of your saves, kept on "
            + kept.ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture)
            + "? Both save files return to that moment, and what stands in their place now"
            + (note is not null ? ", with that note," : "")
            + " stays in the data folder, renamed to end in .damaged and the date."
            + (faults.Any(fault => fault.Missing) ? " To start anew on purpose instead, close the game and move the data folder away." : ""));
    }
}
