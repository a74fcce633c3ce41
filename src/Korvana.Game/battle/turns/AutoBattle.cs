namespace Korvana.Game.Battle;

/// <summary>While automatic battle is on, the leader attacks and a won fight is fought again without a press.</summary>
public sealed class AutoBattle(GameContext game, Ataque_Normal battle) : BattleController(game)
{
    private const int PointsToRepeat = 10_000;
    private const int PointsToContinue = 30_000;
    private const int SecondsToContinue = 3;

    private bool On => Session.Login_Menu is { LiberaAutomatico: true, contadorAutomatico: >= 1 };

    /// <summary>An automatic attack waits a moment before it is made.</summary>
    public bool repeteAtk { get; private set; }

    public void Open()
    {
        if (On)
        {
            Attack();
        }
    }

    public void Repeat()
    {
        if (On && Dados._pontosConta >= PointsToRepeat && Team[Slots.Leader].Standing)
        {
            repeteAtk = true;
            After(1, () =>
            {
                if (repeteAtk)
                {
                    repeteAtk = false;
                    Attack();
                }
            });
        }
    }

    /// <summary>
    /// A refused command makes the waiting attack at once, in its place, and the commands come back only when it ends.
    /// False if no attack was waiting.
    /// </summary>
    public bool AttackInstead()
    {
        if (!repeteAtk)
        {
            return false;
        }

        repeteAtk = false;
        battle.Plain.atacar(Slots.Leader);
        return true;
    }

    protected override void Load() => battle.End.Saved += () =>
    {
        if (On && Dados._pontosConta >= PointsToContinue && battle.View.Results.Victory.BotaoContinuar.Visible)
        {
            Run(ConinuarAutomatico(battle.View.Results.Victory.BotaoContinuar));
        }
    };

    private void Attack() => battle.Command(() => battle.Plain.atacar(Slots.Leader));

    private IEnumerable<Wait> ConinuarAutomatico(GameButton button)
    {
        button.Enabled = false;
        for (var number = 0; number < SecondsToContinue; number++)
        {
            button.Text = $"{number}";
            yield return 1;
        }

        button.Text = "Continue";
        battle.End.Again.repetir();
    }
}
