namespace Korvana.Game.Story;

/// <summary>The tips character: one of ten hints, drawn when the map loads and again when it is pressed.</summary>
public sealed class NPC_Conversa01(GameContext game, MapActor tips) : Controller(game)
{
    public const string File = "screens/map-tips.csv";

    /// <summary>The tip drawn last, from 1.</summary>
    public int numero { get; private set; }

    public static IReadOnlyList<string> All(ContentFolder content) =>
        [.. content.Table(File).Select(row => row["text"].Replace(@"\n", "\n", StringComparison.Ordinal))];

    public void chamar()
    {
        var all = All(Content);
        numero = Dice.Range(1, all.Count + 1);
        descricaoDicas.Text = "";
        descricaoDicas.Text = all[numero - 1];
        tips.Balloon.Show();
    }

    protected override void Load()
    {
        tips.Runs(chamar);
        chamar();
    }

    private Label descricaoDicas => tips.Words;
}

/// <summary>Someone on the map who speaks when pressed or walked up to: their own line, or the last challenger's.</summary>
public sealed class conversas(GameContext game, MapView view, MapActor speaker, MapCharacter who) : Controller(game)
{
    private const string NobodyYet = "Nobody has challenged you yet. Win 50 battles, and somebody will come looking for you.";

    public void Conversar()
    {
        view.Speech.Open(speaker.Caption, who.Fighter, onward: false);
        view.Speech.textoConversa.Text = who.Line;
    }

    public void ConversarBattle()
    {
        var line = Session.verificaBattleDesafios.descrConversa;
        view.Speech.Open(speaker.Caption, who.Fighter, onward: true);
        view.Speech.textoConversa.Text = line.Length > 0 ? $"A challenger said: “{line}”" : NobodyYet;
    }

    protected override void Load()
    {
        Action talk = who.Battle ? ConversarBattle : Conversar;
        speaker.Runs(talk, who.Battle ? nameof(ConversarBattle) : nameof(Conversar));
        view.Notice(speaker.Reach).Entered += talk;
        view.Speech.Onward.Runs(Game.Entrar_Site.entrarHesdrom);
    }
}

/// <summary>An area that opens a dialogue box when the leader walks in, hiding the map's buttons and the team's status.</summary>
public sealed class chamarDialogo(GameContext game, MapView view, TriggerArea area, Action openDialog) : Controller(game)
{
    protected override void Load() => area.Entered += Enter;

    private void Enter()
    {
        if (!area.Visible)
        {
            return;
        }

        (view.UI.Visible, view.StatusPerso.Visible) = (false, false);
        openDialog();
        Log.LogInformation("TRIGGER");
    }
}
