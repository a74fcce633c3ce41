namespace Korvana.Game.Story;

/// <summary>The meeting on Earth's map as a designer writes it down.</summary>
public sealed record NpcConversation
{
    public const string File = "screens/nerisca.yaml";

    public NpcStep[] Steps { get; init; } = [];

    public static NpcConversation Of(ContentFolder content) => content.Yaml<NpcConversation>(File);
}

public sealed record NpcStep
{
    public string Speaker { get; init; } = "";

    /// <summary>A resource path.</summary>
    public string Portrait { get; init; } = "";

    /// <summary>A resource path of what is talked about.</summary>
    public string? Picture { get; init; }

    public string English { get; init; } = "";

    public string Portuguese { get; init; } = "";
}

/// <summary>
/// The meeting with the girl who hunts orbs. When it ends the player has three orbs, the meetings counted on the guests'
/// row go up by one, and she leaves the map. Each visit on which she shows starts again at the first step.
/// </summary>
/// <param name="npc_colidir">The area about her that opens the conversation.</param>
public sealed class Dialogos_fase_001(GameContext game, MapView view, MapActor npc, TriggerArea npc_colidir, MapCharacter who)
    : Controller(game)
{
    /// <summary>The meetings counted, for the whole save file: item 49 of the guests' row, which is no ticket.</summary>
    public const int Counter = 49;

    public static IReadOnlyList<int> Gifts { get; } = [41, 43, 44];

    private int numeroConversa;

    private NpcDialogue Box => view.Dialogo_Nerisca;

    private IReadOnlyList<NpcStep> Steps => NpcConversation.Of(Content).Steps;

    /// <summary>Shows the first step and makes the second the next.</summary>
    public void chamarOpcao01()
    {
        numeroConversa = 0;
        ShowStep();
        numeroConversa = 1;
    }

    /// <summary>Shows the next step, or ends the conversation after the last.</summary>
    public void ConversaNerisca()
    {
        if (numeroConversa < Steps.Count)
        {
            ShowStep();
            numeroConversa++;
        }
        else if (numeroConversa == Steps.Count)
        {
            End();
        }
    }

    public void FecharDialogo()
    {
        Box.Hide();
        view.UI.Show();
    }

    /// <summary>Gives a fighter; no step of the conversation does.</summary>
    public void addPerso(int codPerso) => Game.Try(() => Saves.Main.ganhaPersonagem(codPerso));

    protected override void Load()
    {
        Box.Advance.Runs(ConversaNerisca);
        npc.Runs(() => Open(), nameof(Open));
        Attach(new chamarDialogo(Game, view, npc_colidir, Open));
        view.GanhouItem.Closed += () => (view.UI.Visible, view.StatusPerso.Visible) = (true, true);
        chamarOpcao01();
    }

    protected override void Start()
    {
        if (who.numeroAbrir == 1 && npc.Visible)
        {
            view.UI.Hide();
            Open();
        }
    }

    private void Open()
    {
        (view.UI.Visible, view.StatusPerso.Visible) = (false, false);
        Box.Show();
    }

    private void ShowStep()
    {
        var step = Steps[numeroConversa];
        Box.Show(numeroConversa, step.Speaker, step.Portrait, step.Picture);
        Box.textodescricao.Text = Game.Language.Pick(step.English, step.Portuguese);
    }

    /// <summary>A count that cannot be stored lets her come again; the orbs are given together or not at all.</summary>
    private void End()
    {
        chamarOpcao01();
        FecharDialogo();
        Game.Try(atualizarDialogo, reason => Log.LogError("{Reason}", reason));
        var granted = Game.Try(addItens, reason => Log.LogError("{Reason}", reason));
        npc.Hide();
        npc_colidir.Hide();
        if (granted)
        {
            view.GanhouItem.Show("Nerisca gave you three orbs!", Gifts.Select(orb => (Reward)Goods.Item(orb)),
                "She keeps the radar. You keep the orbs, and a friend.");
            view.UI.Hide();
        }
        else
        {
            // No panel comes to close, so the map's buttons and the team's status come back at once.
            view.StatusPerso.Show();
        }

        Log.LogInformation("FECHOU DIALOGO!");
    }

    private void atualizarDialogo() => Saves.Main.AdicionarItem(Counter, 1, Accounts.Guests);

    private void addItens() => Gifts.ToList().ForEach(orb => Saves.Main.AdicionarItem(orb, 1));
}

/// <summary>Shows the girl with the orbs only until the meetings counted reach the map's number.</summary>
public sealed class verificaDialogoNpc(GameContext game, MapActor npc001, TriggerArea npc_colidir, MapCharacter who) : Controller(game)
{
    protected override void Load()
    {
        carregarItens();
        npc001.Visible = npc_colidir.Visible = Session.Selecao.dialogoHistoria < who.numeroDialogo;
    }

    private void carregarItens()
    {
        Session.Selecao.dialogoHistoria = Saves.Main.carregarItens(Dialogos_fase_001.Counter, Accounts.Guests);
        Log.LogInformation("POSICAO DO DIALOGO HISATORIA: {Count}", Session.Selecao.dialogoHistoria);
    }
}
