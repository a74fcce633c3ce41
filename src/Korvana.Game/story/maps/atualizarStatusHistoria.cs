namespace Korvana.Game.Story;

/// <summary>A reset comes every 93 levels; the bar shows how far the level has got towards the next.</summary>
public static class StatusRules
{
    public const int LevelsPerReset = 93;

    public static (int Resets, float Fill) Of(int level)
    {
        var resets = level / LevelsPerReset;
        var next = LevelsPerReset * resets + LevelsPerReset;
        return (resets, (float)(100L * (level - LevelsPerReset * resets) / next / 100d));
    }
}

/// <summary>
/// Fills the status panel from the battle's hand-over, which holds the team as the last battle left it. Before any battle
/// of this run the hand-over is empty, and the slots show as they are stored.
/// </summary>
public sealed class atualizarStatusHistoria(GameContext game, StatusPanel view) : Controller(game)
{
    public void atualizarStatus()
    {
        foreach (var (slot, block) in Slots.FirstLine.Zip(view.Blocks))
        {
            var fighter = Session.Dados_Batalha._perso[slot];
            var (name, power, level, code) = fighter.Cod != 0
                ? (fighter.Nome, fighter.PoderLuta, fighter.Level, Dados._perso[slot])
                : Saves.Main.FindSlot(slot)?.Fighter is { } stored ? (stored.Name, (decimal)stored.Stats.Power, stored.Level, stored.Code) : ("", 0m, 0, 0);
            var (resets, fill) = StatusRules.Of(level);
            if (fighter.Cod != 0)
            {
                fighter.Resets = resets;
            }

            (block.FighterName.Text, block.Power.Value, block.Portrait.Path) = (name, power, code > 0 ? Paths.Standing(code) : null);
            (block.Resets.Text, block.Level.Fill) = ($"{Numbers.Short(resets, 1_000_000)} {Words.Noun(resets, "reset")}", fill);
            Log.LogInformation("LEVEL PERSO {Slot:00}: {Next}", slot, StatusRules.LevelsPerReset * resets + StatusRules.LevelsPerReset);
        }
    }

    protected override void Start()
    {
        atualizarStatus();
        Log.LogInformation("========Status Atualizado========");
    }
}
