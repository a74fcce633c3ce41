namespace Korvana.Game.Core;

public sealed class QuestState
{
    /// <summary>The quest that asks for runs of the gravity machine.</summary>
    public const int ResetQuest = 993;

    /// <summary>The preference that counts those runs.</summary>
    public const string ResetCounter = "questReset";

    /// <summary>What the quest in progress asks for; 0 without one. No screen hands out quests.</summary>
    public int tipoQuest { get; set; }
}
