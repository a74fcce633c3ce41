namespace Korvana.Game.Training;

/// <summary>
/// The time room of a slot: choosing a training, starting it against the food in the main file, collecting its gains
/// once network time says it is over, and finishing it early for a fee. The slot row is read afresh at load and at
/// every press, so a press acts on what is stored, and each training pays once.
/// </summary>
public sealed class Escolhas_Sala(GameContext game, RoomView view, GeraPersonagemSala countdown) : SlotController(game, view)
{
    public const string NoTime = "The time server cannot be reached. Check your connection and try again.";

    private const int CollectedDaysBack = 24;

    private static readonly Goods Fee = Goods.TamGold(350);
    private static readonly string[] ChoiceLogLines = ["Nenhum", "Fácil", "Normal", "Dificil", "Insano"];
    private static readonly string[] StartLogLines = ["Treino 2x", "Treino 10x", "Treino 100x", "Treino 1000x"];

    /// <summary>The chosen option, counted from 1; 0 for none. The next visit to the room offers it again.</summary>
    private int numero
    {
        get => Session.Dados_Personagem[Slot].EscolhaSala;
        set => Session.Dados_Personagem[Slot].EscolhaSala = value;
    }

    private SlotRow? row;

    private bool SecondLine => Slots.IsSecondLine(Slot);

    private RoomOption? Chosen => RoomOption.Of(numero);

    private RoomOption? Running => row is null ? null : RoomOption.Of(row.Training.Kind);

    protected override void Load()
    {
        base.Load();
        view.Choice.Bind(view.Cards, escolha, selecaoEscolhas);
        view.painelTransform.Collect.Runs(chamarTermino);
        view.NaoFinaliza.Finish.Runs(chamarTerminoNaoAcabou);
        Refresh();
        WithTime(_ => { }, quiet: true);
    }

    private void escolha(int value)
    {
        numero = value;
        Log.LogInformation("{Choice}", ChoiceLogLines.ElementAtOrDefault(value) ?? "");
        Refresh();
    }

    /// <summary>Starts the chosen training: the slot row takes its start, end and kind, and the main file gives the food.</summary>
    private void selecaoEscolhas() => WithTime(now =>
    {
        if (Chosen is not { } option)
        {
            return;
        }

        var training = new TimedTraining(option.Code, now, now + option.Length);
        if (Game.Try(Start, Refuse))
        {
            Log.LogInformation("{Option}", StartLogLines[option.Code - 1]);
            Play(Sounds.Train);
            Refresh();
            countdown.chamarCronometro(training, now);
        }

        void Start()
        {
            if (RoomOption.Of(File.LoadSlot(Slot).Training.Kind) is { } running)
            {
                throw new Refusal($"A training of {running.Words} is under way already.");
            }

            Saves.Main.Pay(option.Tickets);
            File.StoreTraining(Slot, training);
        }
    });

    /// <summary>Collects a training that has run out; one still under way offers to finish it now.</summary>
    private void chamarTermino() => WithTime(now =>
    {
        Log.LogInformation("Meu Treino Escolhido: {Option}", row?.Training.Kind);
        if (Running is null)
        {
            return;
        }

        if (countdown.Over)
        {
            Collect(now, Goods.Free);
            return;
        }

        var fighter = row!.Fighter.Name;
        view.NaoFinaliza.Show(fighter, RoomRules.Clock(countdown.tempo ?? 0), Fee, File.Has(Fee));
    });

    /// <summary>Finishes a training now for the fee; one that has run out meanwhile is collected for nothing.</summary>
    private void chamarTerminoNaoAcabou() => WithTime(now =>
    {
        view.NaoFinaliza.Hide();
        Log.LogInformation("Meu Treino Escolhido: {Option}", row?.Training.Kind);
        if (Running is not null)
        {
            Collect(now, countdown.Over ? Goods.Free : Fee);
        }
    });

    /// <summary>Rolls the gains of the stored training and banks them, with the fee, in one go; the room is then free.</summary>
    private void Collect(DateTime now, Goods fee)
    {
        RoomGains? gains = null;
        if (Game.Try(atualizarStatus, Refuse))
        {
            Log.LogInformation("Treino {Hours} {Unit}", Running!.Hours, Running.Hours == 1 ? "Hora" : "Horas");
            Play(Sounds.Train);
            Refresh();
            view.ShowResult().Show(gains!, SecondLine);
        }

        void atualizarStatus()
        {
            var stored = File.LoadSlot(Slot);
            if (RoomOption.Of(stored.Training.Kind) is not { } option)
            {
                throw new Refusal("This training has been collected already.");
            }

            File.Pay(fee);
            gains = RoomRules.Roll(option, stored.Fighter, SecondLine, Dice.Range);
            var collected = now.AddDays(-CollectedDaysBack);
            File.StoreSlot(Slot, RoomRules.Collected(stored.Fighter, gains, SecondLine));
            File.StoreTraining(Slot, new TimedTraining(0, collected, collected));
        }
    }

    /// <summary>Runs <paramref name="act"/> with network time in whole seconds; without it the room says so and does nothing.</summary>
    /// <param name="quiet">Says so with the banner only, not with a notice too.</param>
    private void WithTime(Action<DateTime> act, bool quiet = false) => GetNetworkTime(answer =>
    {
        Refresh();
        view.ShowOffline(answer is null);
        countdown.chamarCronometro(row?.Training ?? default, answer);
        if (answer is not { } now)
        {
            if (!quiet)
            {
                Game.Refuse(NoTime);
            }

            return;
        }

        act(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)));
    });

    /// <summary>Reads the slot row and the food, and shows them with the choice and what stops it.</summary>
    private void Refresh()
    {
        row = Reload();
        var held = Qtde_Itens_Sala();
        view.ShowOptions(held, Chosen, Running);
        view.ShowAura(Running is null ? null : Paths.VastromAura);
        if (row is null)
        {
            view.Choice.Treino.Block("No fighter");
            return;
        }

        if (Running is null)
        {
            view.painelTransform.ShowIdle(row.Fighter.Name);
        }

        view.ShowForecast(Running is null ? Chosen : null, SecondLine);

        var shortOf = Chosen is { } option && held[option.Code - 1] < option.Tickets.Amount ? option : null;
        view.Choice.Treino.Block(Running is not null ? "In training" : Chosen is null ? "Choose one" : shortOf is not null ? "Too little food" : null);
        view.Choice.escolhas.Enabled = Running is null;
        view.ShowError(Running is null ? shortOf?.Refusal : null);
    }

    /// <summary>The food of each option that the account holds. It is kept in the main file for every slot.</summary>
    private int[] Qtde_Itens_Sala() => [.. RoomOption.All.Select(option => Saves.Main.Held(option.Tickets))];

    /// <summary>Says why nothing was done; the countdown of a training under way stays in sight.</summary>
    private void Refuse(string reason)
    {
        Game.Refuse(reason);
        if (Running is null)
        {
            view.ShowResult().ShowFailure(reason);
        }
    }
}
