namespace Korvana.Game.Core;

public sealed class LoginState
{
    /// <summary>The item whose count is the automatic battles left; each win uses one while any are left.</summary>
    public const int AutoBattleItem = 91;

    /// <summary>The next battle is the tutorial.</summary>
    public bool battleTeste { get; set; }

    /// <summary>The player's name at the game service, which registration offers as the team's.</summary>
    public string nomeConta { get; set; } = "";

    /// <summary>Automatic battles left.</summary>
    public int contadorAutomatico { get; set; }

    /// <summary>Automatic battle is on. No screen offers the switch.</summary>
    public bool LiberaAutomatico { get; set; }
}
