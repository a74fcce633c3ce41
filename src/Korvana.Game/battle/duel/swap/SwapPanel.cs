namespace Korvana.Game.Battle;

/// <summary>The six fighters of the team, of whom the player picks the one who fights next.</summary>
public sealed class SwapPanel : Dialog
{
    private readonly BySlot<FighterCard> cards = new(Slots.Count, _ => new FighterCard());
    private readonly BySlot<Label> empty = new(Slots.Count, _ => new Label("Empty slot", Theme.Note).Centred().Hidden());

    public SwapPanel()
        : base("Choose your next fighter", width: 980)
    {
        Text = "Your fighter is down. Who steps in?";
        trocaPersonagem = new(Slots.Count, slot => new ChoiceCard("Fighting"));
        var grid = Body.Add(new Grid(Slots.Count, gap: 12, rowHeight: 230));
        foreach (var slot in Enumerable.Range(1, Slots.Count))
        {
            trocaPersonagem[slot].AddRange([cards[slot], empty[slot]]);
            grid.Add(trocaPersonagem[slot]);
        }

        Buttons.Visible = false;
    }

    /// <summary>One button for each team slot.</summary>
    public BySlot<ChoiceCard> trocaPersonagem { get; }

    /// <summary>A fighter who is down or missing cannot be chosen.</summary>
    /// <param name="code">Its catalogue code; 0 for an empty slot.</param>
    public void ShowSlot(int slot, int code, string name, bool fallen, bool fighting)
    {
        var button = trocaPersonagem[slot];
        (cards[slot].Visible, empty[slot].Visible) = (code > 0, code <= 0);
        if (code > 0)
        {
            cards[slot].Show(code, name, null, fallen ? "K.O." : fighting ? "" : $"Slot {slot}");
        }

        (button.Enabled, button.Chosen) = (code > 0 && !fallen && !fighting, fighting);
        cards[slot].Opacity = button.Enabled || fighting ? 1 : .45f;
    }
}
