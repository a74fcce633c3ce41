namespace Korvana.Game.Launch;

public static class StoryPointSaves
{
    /// <summary>Pays one story point and some stamina.</summary>
    public static void aumentaPontosHistora(this SaveFile file, int stamina)
    {
        file.Add(AccountColumn.Conta_Adicional2, 1);
        file.Add(AccountColumn.Conta_Stamina, stamina);
    }
}
