namespace Korvana.Game.Launch;

public static class ArenaSaves
{
    /// <summary>Closes the boss fight until the next daily reward.</summary>
    public static void diminuiBoss(this SaveFile file) =>
        file.Update($"UPDATE {file["Conta"]} SET Conta_Adicional1 = 'FECHADO' WHERE Conta_Cod = {file.Account}");
}
