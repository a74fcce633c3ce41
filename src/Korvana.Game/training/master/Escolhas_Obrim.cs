namespace Korvana.Game.Training;

/// <summary>
/// The master's lessons of a slot: all unspent training points become stats at the chosen price level. Each press reads the
/// slot row, the purse and the account type afresh, so points are spent once and stats always grow from what is stored.
/// </summary>
public sealed class Escolhas_Obrim(GameContext game, MasterView view) : SlotController(game, view)
{
    private static readonly string[] ChoiceLogLines = ["Nenhum", "Fácil", "Normal", "Dificil", "Insano", "Vip"];
    private static readonly string[] PressLogLines = ["", "DeuCerto", "Escolheu Normal", "Escolheu dificil", "Escolheu Insano", "Escolheu Vip"];

    /// <summary>The chosen level, counted from 1; 0 for none. The next visit to the master offers it again.</summary>
    private int numero
    {
        get => Session.Dados_Personagem[Slot].EscolhaMestre;
        set => Session.Dados_Personagem[Slot].EscolhaMestre = value;
    }

    private MasterLevel? Chosen => view.Levels.FirstOrDefault(level => level.Value == numero);

    protected override void Load()
    {
        base.Load();
        view.Choice.Bind(view.Cards, escolha, selecaoEscolhas);
        Refresh();
    }

    private void escolha(int value)
    {
        numero = value;
        Log.LogInformation("{Choice}", ChoiceLogLines.ElementAtOrDefault(value) ?? "");
        Refresh();
    }

    private void selecaoEscolhas()
    {
        if (Chosen is not { } level)
        {
            return;
        }

        Log.LogInformation("{Press}", PressLogLines[level.Value]);
        Converted? converted = null;
        if (Game.Try(atualizarStatus, Failed))
        {
            Log.LogInformation("HP AUMENTOU: {Gain}", converted!.Gains.Hp);
            Play(Sounds.Train);
            Refresh(showLesson: false);
            view.Lesson.ShowDone(converted, $"The training points are spent: {TrainingHubView.HowToEarnPoints(Slot)} to earn more.");
        }

        void atualizarStatus()
        {
            var fighter = File.LoadSlot(Slot).Fighter;
            if (WhyNot(level, fighter, AccountType()) is { } refusal)
            {
                throw new Refusal(refusal);
            }

            File.Require(level.Gate);
            File.Pay(level.Price);
            converted = MasterRules.Convert(fighter, level.Conversion, Dice.Range);
            File.StoreSlot(Slot, converted.After with { Points = 0 });
        }
    }

    /// <summary>Reads the fighter, the purse and the account type, and shows what each level needs and what the chosen one brings.</summary>
    private void Refresh(bool showLesson = true)
    {
        if (Reload()?.Fighter is not { } fighter)
        {
            view.Choice.Treino.Block("No fighter");
            return;
        }

        var type = AccountType();
        view.ShowLevels(Chosen, level => WhyNot(level, fighter, type), level => File.Has(level.Gate));
        if (showLesson)
        {
            var (least, most) = MasterRules.Forecast(fighter, (Chosen ?? view.Levels[0]).Conversion);
            view.Lesson.ShowForecast(Slot, Chosen?.Caption ?? "What the Basic lesson brings", fighter, least, most);
        }
    }

    private string? WhyNot(MasterLevel level, OwnedFighter fighter, int accountType) =>
        fighter.Points <= 0 ? "No points"
        : !level.Admits(accountType) ? "Vip only"
        : !File.Has(level.Gate) ? $"Too few {level.Gate.Name}"
        : null;

    /// <summary>The type of the account in the slot's own file.</summary>
    private int AccountType()
    {
        var type = File.FindAccount()?.Type ?? Session.Selecao.tipoContaVerifica;
        Session.Selecao.tipoContaVerifica = type;
        return type;
    }

    private void Failed(string reason)
    {
        Play(Sounds.Failure);
        view.Lesson.ShowFailure(reason);
    }
}
