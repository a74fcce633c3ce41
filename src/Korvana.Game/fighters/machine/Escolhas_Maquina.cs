/*
 * Runs training for one slot: choosing an option, checking level and price, computing the result,
 * saving it and presenting it. The chosen option lives in numero, which the cards and buttons set
 * and a finished run clears. Nearly every step goes through gerarPersonagem, which reloads the
 * fighter, redraws the screen for the current choice and returns what the rules need. That is why
 * numero must be set before it is called.
 */
namespace Korvana.Game.Fighters;

/// <summary>
/// The gravity machine of a slot. On the first line each option has a button that trains at once; on the second line
/// an option is chosen first, and one button trains. Every press reads the fighter and the purse afresh.
/// </summary>
public sealed class Escolhas_Maquina(GameContext game, MachineView view) : SlotController(game, view)
{
    private const double AuraSeconds = 2;
    private const int LastQuestSlot = 2;

    /// <summary>
    /// Indexed by numero, with entry 0 for no choice, so a slot may have at most five options
    /// unless this grows too.
    /// </summary>
    private static readonly string[] ChoiceLogLines = ["Nenhum", "Fácil", "Normal", "Dificil", "Insano", "Vip"];

    /// <summary>The chosen option, counted from 1; 0 for none.</summary>
    private int numero;

    private bool SecondLine => Slots.IsSecondLine(Slot);

    private IReadOnlyList<Gravity> Options => Gravity.OfSlot(Slot);

    /// <summary>
    /// With numero at 0 the index is -1, for which ElementAtOrDefault gives null rather than
    /// throwing.
    /// </summary>
    private Gravity? Chosen => Options.ElementAtOrDefault(numero - 1);

    protected override void Load()
    {
        base.Load();
        foreach (var (index, option) in Options.Index())
        {
            // Each pass of the loop has its own index, so each card keeps its own number.
            view.Cards[index].Runs(() => escolha(index + 1));
            view.TrainAt[index].Runs(() => TrainAtOnce(index + 1), $"escolha{option.Name}");
        }

        view.escolhas.Chosen += escolha;
        view.Treino.Runs(selecaoEscolhas);
        if (gerarPersonagem() is { } trainee && !SecondLine)
        {
            // Preselects the first option that the fighter can take. If that is the third,
            // FindIndex gives 2 and numero becomes 3; if there is none, -1 is raised to 0 and the
            // first option is chosen.
            numero = 1 + Math.Max(0, Options.ToList().FindIndex(option => Admits(trainee, option)));
            // Called again to redraw with the choice just made.
            gerarPersonagem();
        }
    }

    private void escolha(int value)
    {
        numero = value;
        Log.LogInformation("{Choice}", ChoiceLogLines[value]);
        // The screen is redrawn even if the option is refused, and the refusal is spoken after
        // that.
        if (gerarPersonagem() is { } trainee && Chosen is { } option && !Admits(trainee, option))
        {
            view.Say(option.Refusal);
        }
    }

    private void TrainAtOnce(int value)
    {
        numero = value;
        selecaoEscolhas();
    }

    private void selecaoEscolhas()
    {
        if (Chosen is not { } option || gerarPersonagem() is not { } trainee)
        {
            return;
        }

        if (!Admits(trainee, option))
        {
            Play(Sounds.Failure);
            view.Say(option.Refusal);
            return;
        }

        Log.LogInformation("Treino {Gravity}", option.Name);
        // Computes the outcome without storing it; Save below writes it, and the same run is then
        // shown, so the dice are not rolled twice.
        var run = GravityRules.Train(trainee, option, Dice.Range);
        if (Game.Try(Save, ShowFailure))
        {
            Finish(trainee, option, run);
        }

        void Save()
        {
            // Paying comes first, so a price that cannot be met stops the fighter from being
            // stored.
            File.Pay(option.Price);
            File.StoreSlot(Slot, run.After);
        }

        void ShowFailure(string reason)
        {
            Play(Sounds.Failure);
            view.ShowCompletion().ShowFailure(run.Transformed ? reason : "Erro ao Atulizar!");
        }
    }

    private void Finish(Trainee before, Gravity option, GravityRun run)
    {
        LogRun(option, run);
        // A run that transforms the fighter does not count for the quest, nor does one in a slot
        // above the second.
        if (!run.Transformed && Slot <= LastQuestSlot && Session.Quests.tipoQuest == QuestState.ResetQuest)
        {
            // Adding 1m makes the sum a decimal, so a counter at 2,147,483,647 does not wrap
            // before Capped.Int receives it.
            Game.Preferences.Set(QuestState.ResetCounter, Capped.Int(Game.Preferences.Get(QuestState.ResetCounter) + 1m));
        }

        // Cleared before the redraw, so no option stays chosen. The result below still compares
        // with the fighter as passed in, not as reloaded.
        numero = 0;
        gerarPersonagem();
        // Only the main file has the table of leader skills, the second line's too.
        var learnt = run.After.LeaderSkill >= 1 && run.After.LeaderSkill != before.Fighter.LeaderSkill;
        view.ShowCompletion().Show(before.Fighter, run, learnt ? Saves.Main.FindVipRow(run.After.LeaderSkill)?.Name : null);
        view.ShowAura(Paths.VastromAura);
        view.Figure.State = new FigureState(FigureFlags.venceu);
        // Drops the timer of an earlier run, which would otherwise end the new aura too soon.
        CancelDelayed();
        After(AuraSeconds, cancelaki);
        Play(Sounds.Train);
        if (run.Transformed)
        {
            Attach(new TransformationShow(Game, view.Transformation, before, run.After));
        }
    }

    private void cancelaki()
    {
        view.ShowAura(null);
        view.Figure.Rest();
    }

    /// <summary>Reads the fighter and the purse, and shows them with what each option needs and what the chosen one brings.</summary>
    private Trainee? gerarPersonagem()
    {
        Game.atualizarDinheiro(File);
        if (Reload()?.Fighter is not { } fighter)
        {
            return null;
        }

        var kind = File.FindFighter(fighter.Code);
        var trainee = new Trainee(fighter, kind, kind is { NextForm: >= 1 } ? File.FindFighter(kind.NextForm) : null, SecondLine);
        view.Show(trainee, Chosen, option => File.Has(option.Price));
        return trainee;
    }

    /// <summary>
    /// A level equal to the option's is enough, but the price must be covered as well.
    /// </summary>
    private bool Admits(Trainee trainee, Gravity option) => trainee.Fighter.Level >= option.Level && File.Has(option.Price);

    private void LogRun(Gravity option, GravityRun run)
    {
        Log.LogInformation("Quantas vezes vai multiplicar: {Multiple}", run.Multiple);
        Log.LogInformation("HP AUMENTOU: {Gain}", run.Gains.Hp);
        Log.LogInformation("KI AUMENTOU: {Gain}", run.Gains.Ki);
        Log.LogInformation("ATAQUE AUMENTOU: {Gain}", run.Gains.Attack);
        Log.LogInformation("DEFESA AUMENTOU: {Gain}", run.Gains.Defence);
        if (run.Transformed)
        {
            Log.LogInformation("Nome do personagem: {Name}", run.After.Name);
        }

        // An option without a price, or with an amount of zero, logs no payment.
        if (option.Price is { Amount: > 0 } price)
        {
            var currency = price.Kind == GoodsKind.TamSilver ? "tamSilver" : price.Name;
            Log.LogInformation("Atualizar meu {Currency}: -{Amount}", currency, price.Amount);
        }
    }
}
