namespace Korvana.Game.Core;

/// <summary>Runs a <see cref="SlotScreen"/> on the slot's own save file and purse.</summary>
public abstract class SlotController(GameContext game, SlotScreen screen) : Controller(game)
{
    protected int Slot => screen.Slot;

    protected SaveFile File => Saves.OfSlot(Slot);

    /// <summary>Switches to the slot's purse and shows the team's faces. An override goes on with <see cref="Reload"/>.</summary>
    protected override void Load()
    {
        Game.atualizarDinheiro(File);
        foreach (var slot in Slots.All)
        {
            if (Saves.OfSlot(slot).FindSlot(slot) is { } row)
            {
                screen.ShowFace(slot, row.Fighter.Code);
            }
        }
    }

    /// <summary>Reads the slot's row afresh into the session and onto the screen. Without a row it says so and gives null.</summary>
    protected SlotRow? Reload()
    {
        if (File.FindSlot(Slot) is not { } row)
        {
            Game.Notify($"There is no fighter in slot {Slot}.");
            return null;
        }

        Dados._perso[Slot] = row.Fighter.Code;
        Session.Dados_Personagem[Slot].Fill(row);
        screen.ShowFighter(row.Fighter, File.FindFighter(row.Fighter.Code));
        screen.ShowFace(Slot, row.Fighter.Code);
        return row;
    }
}
