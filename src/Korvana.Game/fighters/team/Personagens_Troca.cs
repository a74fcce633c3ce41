namespace Korvana.Game.Fighters;

/// <summary>A slot as the main file has it. The second line's own screens keep other rows, in the second file.</summary>
/// <param name="Entry">Null if the catalogue lacks the fighter.</param>
public sealed record TeamMember(int Slot, SlotRow Row, CatalogueFighter? Entry)
{
    public OwnedFighter Fighter => Row.Fighter;

    public string Name => Entry?.Name ?? Fighter.Name;
}

public static class Personagens_Troca
{
    /// <summary>Reads the six slots of the main file, into the session too. A slot without a row is left out.</summary>
    public static List<TeamMember> Perso(SaveFile main, Session session)
    {
        var team = new List<TeamMember>();
        foreach (var slot in Slots.All)
        {
            if (main.FindSlot(slot) is { } row)
            {
                session.Dados._perso[slot] = row.Fighter.Code;
                session.Dados_Personagem[slot].Fill(row);
                team.Add(new TeamMember(slot, row, main.FindFighter(row.Fighter.Code)));
            }
        }

        return team;
    }
}
