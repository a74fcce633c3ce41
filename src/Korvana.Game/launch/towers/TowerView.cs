namespace Korvana.Game.Launch;

/// <summary>A tower's floors, each with its guardian, and the tickets that the fights take.</summary>
public sealed class TowerView : BoardFrame
{
    public TowerView(GameContext game, Tower tower, TowerGround ground)
        : base(game, ground.Title, ground.Backdrop, ground.Heading, columns: 3)
    {
        TopBar.Add(new Balance(Goods.Item(tower.Ticket), () => qtdeItem).Sized(156)).Name = "itemTorneio";
        Points.Hide();
        Add(Taunt);
        AddRange([Prizes, Taken]);
    }

    public TowerPrizePanel Prizes { get; } = new();

    public ResultPanel Taken { get; } = new();

    /// <summary>The tickets, as read when the screen loaded.</summary>
    public int qtdeItem { get; set; }

    /// <summary>Unused by the towers themselves; the launcher asks for one.</summary>
    public TauntPanel Taunt { get; } = new();
}
