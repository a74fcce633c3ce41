/*
 * A single dialog that moves between three states: the list of pieces, one piece with its bonus,
 * and the confirmation after equipping. Turn sets up the first two by swapping the list for the
 * detail row and its buttons; the confirmation builds on the piece state, so ShowPiece has to come
 * before ShowEquipped. The panel saves nothing itself: its buttons and cards are wired by the
 * controller.
 */
namespace Korvana.Game.Fighters;

/// <summary>The owned pieces or, in their place, the one that was chosen.</summary>
public sealed class EquipmentPanel : Dialog
{
    private readonly ScrollList pieces = new ScrollList(rowHeight: 150, columns: 3).Sized(height: 322);
    private readonly Image picture = new Image().Sized(170, 170);
    private readonly RewardGrid bonuses = new();
    /// <summary>
    /// Holds the picture and the bonuses, so that one flag shows or hides both.
    /// </summary>
    private readonly Row detail;

    public EquipmentPanel()
        : base("", width: 720)
    {
        detail = new Row(gap: 20) { picture, new Column { bonuses }.Justified(Align.Centre).Growing() }.Sized(height: 190);
        Body.AddRange([pieces, detail]);
        Buttons.AddRange([ToList.Sized(200), Equip.Sized(200)]);
    }

    public GameButton ToList { get; } = new("All pieces", "back");

    public GameButton Equip { get; } = GameButton.Primary("Equip", "check");

    /// <summary>
    /// The caller's bind gives each card its action, as the panel does not know what a choice leads
    /// to.
    /// </summary>
    public void ShowList(IReadOnlyList<OwnedEquipment> owned, Equipment? worn, Action<Button, OwnedEquipment> bind)
    {
        var wearing = worn is null ? "Your leader wears nothing yet." : $"Your leader wears: {worn.Name}.";
        var hint = owned.Count > 0 ? "Choose a piece to see what it adds." : "You own no other piece.";
        Turn("Equipment", $"{wearing} {hint}", list: true);
        // Has to follow Turn, which has just made the list visible even if it is empty.
        pieces.Visible = owned.Count > 0;
        pieces.Show(owned, item =>
        {
            var card = CardOf(item.Piece);
            bind(card, item);
            return card;
        });
    }

    public void ShowPiece(Equipment piece, Stats bonus)
    {
        Turn(piece.Name, "The bonus is added to your leader's stats for good. The piece worn now goes back to your list.", list: false);
        picture.Path = Paths.Equipment(piece.Code);
        // Each line pairs the piece's percentage with the amount it comes to: 10 % on a stat of
        // 2,000 is listed with a gain of 200.
        bonuses.Show(StatsGrid.Lines.Take(4).Select(line =>
            Reward.Gain(line.Icon, $"{line.Name}  {line.Of(piece.Percent)} %", line.Of(bonus))));
    }

    /// <summary>
    /// Does not call Turn: the picture, the detail row and the button back to the list stay as
    /// ShowPiece left them, and just the Equip button goes.
    /// </summary>
    public void ShowEquipped(Equipment piece, Stats bonus)
    {
        // Return confirms the result, as on every result panel; on the list and a piece it would only cancel.
        (Title.Text, Text, Equip.Visible, Close.AlsoShortcut) = ("Equipped!", $"Your leader now wears: {piece.Name}.", false, Key.Return);
        bonuses.Show(Reward.Gains(bonus));
        picture.Animate(.4, t => picture.Zoom = .6f + .4f * t, Ease.Pop);
        Stage?.Mixer.Play(Sounds.Success);
    }

    private static ChoiceCard CardOf(Equipment piece)
    {
        // Stats that the piece does not raise are left off the card.
        var raises = StatsGrid.Lines.Where(line => line.Of(piece.Percent) != 0).Select(line => $"{line.Name} {line.Of(piece.Percent)} %");
        var card = new ChoiceCard();
        card.Add(new Column(gap: 0, padding: 8)
        {
            new Image(Paths.Equipment(piece.Code)).Sized(height: 76),
            new Label(piece.Name, Theme.Name.Sized(16)).Centred(),
            new Label(string.Join(", ", raises), Theme.Note.Sized(12).In(Theme.Jade)).Wrapped(middle: true).Centred().Growing(),
        });
        return card;
    }

    /// <summary>
    /// Also undoes the confirmation: it takes the Return shortcut off Close again, and for a piece
    /// it brings back the Equip button.
    /// </summary>
    private void Turn(string title, string text, bool list)
    {
        (Title.Text, Text, pieces.Visible, Close.AlsoShortcut) = (title, text, list, Key.None);
        detail.Visible = ToList.Visible = Equip.Visible = !list;
    }
}
