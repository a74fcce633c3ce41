namespace Korvana.Game.Core;

/// <summary>How far the story has got, as the account row stores it.</summary>
public static class StoryMarker
{
    /// <summary>A fresh account, before the intro.</summary>
    public const string Encerrado = "Encerrado";

    /// <summary>1 after the intro, 2 to 8 after the comics of chapters 1 to 7.</summary>
    public static string Dialogo(int number) => "Dialogo" + Paths.formatarCodigo3(number);
}
