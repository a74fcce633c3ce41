namespace Korvana.Game.Core;

/// <summary>The inbox: lists the player's messages, and marks them as read once they are shown.</summary>
public sealed class Minhas_Mensagens(GameContext game, InboxView view) : Controller(game)
{
    protected override void Load()
    {
        view.Refresh.Runs(Mensagens);
        Mensagens();
    }

    private void Mensagens()
    {
        Log.LogInformation("Ler as Mensagens!");
        view.Show(Saves.Main.LoadMessages());
        Game.Try(Saves.Main.MarkMessagesRead);
    }
}
