namespace Korvana.Game.Fighters;

/// <summary>Short facts, each with an icon, a name and a value.</summary>
public sealed class FactsGrid(int columns) : Grid(columns, gap: 8, rowHeight: 46)
{
    public void Show(params IEnumerable<(string Icon, string Name, string Value)> facts)
    {
        Clear();
        AddRange(facts.Select(fact => StatsGrid.Tile(fact.Icon, fact.Name, new Label(fact.Value, Theme.Number))));
    }
}
