namespace Korvana.Game.Battle;

/// <summary>The six of a duel's team beside the plate of the one who fights: who waits, who fights and who is down.</summary>
public sealed class TeamStrip : Panel
{
    private const float Step = 98;

    private readonly BySlot<Portrait> faces = new(Slots.Count, slot => new Portrait().At(14 + Step * (slot - 1), 26, 86, 52));
    private readonly BySlot<Chip> down = new(Slots.Count, slot => new Chip("K.O.", Theme.Danger).At(26 + Step * (slot - 1), 66, 62).Hidden());
    private readonly BySlot<Chip> fighting = new(Slots.Count, slot => new Chip("Fights").At(22 + Step * (slot - 1), 66, 70).Hidden());

    public TeamStrip()
    {
        Add(new Label("THE TEAM · ONE FIGHTS AT A TIME", Theme.Caps).At(14, 5, 560, 18));
        AddRange([.. faces, .. down, .. fighting]);
    }

    /// <param name="code">Its catalogue code; 0 for an empty slot.</param>
    public void ShowSlot(int slot, int code, bool fallen, bool fights)
    {
        faces[slot].Path = code > 0 ? Paths.Portrait(code) : null;
        faces[slot].Tint = fallen ? Theme.Night.Opacity(.7f) : fights ? default : Theme.Night.Opacity(.3f);
        (down[slot].Visible, fighting[slot].Visible) = (fallen, fights && !fallen);
    }
}
