namespace Korvana.Game.Battle;

/// <summary>Fights the last enemy again after a win, for coins or a ticket.</summary>
public sealed class fugir(GameContext game) : BattleController(game)
{
    public static readonly Goods TirsenTicket = Goods.Item(ItemCodes.TirsenTicket);
    public static readonly Goods TowerTicket = Goods.Item(ItemCodes.NimbrelTicket);

    public Goods valorCusto => Goods.Ruvels(Capped.Long(Session.Vitoria.repetirRuvels));

    /// <summary>Sets a battle fought in place over its screen up again where it stands; without it the screen is loaded anew.</summary>
    public Action? InPlace { get; init; }

    public void repetir() => Repeat(valorCusto);

    public void repetirTirsen() => Repeat(TirsenTicket);

    public void repetirTorre() => Repeat(TowerTicket);

    /// <summary>Pays, and puts the enemy's HP back in the hand-over that the next set-up reads; false if the price could not be paid.</summary>
    public bool PayForRepeat(Goods price)
    {
        if (Game.Screens.Changing || !Game.Try(() => Saves.Main.Pay(price)))
        {
            return false;
        }

        Enemy.HP = State._InimigoBackup_HP;
        Log.LogInformation("Você Repetiu a luta");
        return true;
    }

    private void Repeat(Goods price)
    {
        if (!PayForRepeat(price))
        {
            return;
        }

        if (InPlace is { } rebuild)
        {
            rebuild();
        }
        else
        {
            Game.Screens.Reload();
        }
    }
}
