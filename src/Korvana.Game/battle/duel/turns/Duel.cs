namespace Korvana.Game.Battle;

/// <summary>
/// The front of a duel, where one fighter at a time fights for the team: it starts each command, and its one turn chain
/// serves all three: the end of the fighter's action, the enemy's answer, the next enemy and the end of the battle.
/// </summary>
public sealed class Duel : BattleFront
{
    public Duel(GameContext game, BattleView view, (Action Run, string Name)? leave = null, Action? again = null)
        : base(game, view)
    {
        End = new BattleEnd(game, view.Results, DuelKind.Magic.Terms, leave, again);
        Answer = new EnemyAnswer(game, this);
        Swap = new Troca_Personagem(game, this);
        Bars.Decays = false;
    }

    public override BattleEnd End { get; }

    public EnemyAnswer Answer { get; }

    public Troca_Personagem Swap { get; }

    /// <summary>The command that started this turn.</summary>
    public DuelKind Kind { get; private set; } = DuelKind.Magic;

    public override Actor Figure => View.Fighters[Slots.Leader];

    public override AnswerTerms Answering => Kind.Answer;

    /// <summary>Only the one fighting, who leaves the field once fallen.</summary>
    public override IEnumerable<int> Exposed => [Slots.Leader];

    /// <summary>Starts a command of one kind, unless one is under way.</summary>
    public void Command(DuelKind kind, Action command)
    {
        if (!End.Over && Begin())
        {
            (Kind, End.Terms) = (kind, kind.Terms);
            command();
        }
    }

    /// <summary>Nothing that the fighter's action left waiting plays on: the enemy answers, the next enemy enters or the duel is won.</summary>
    public override void voltarAtaque()
    {
        CancelDelayed();
        Frames.ForEach(frame => frame.CancelDelayed());
        View.Field.ClearEffects();
        View.Field.Regroup();
        Bars.DrawAll();
        Log.LogInformation("HP Inimigo: {Hp}", Enemy.HP);
        if (Enemy.HP > 0)
        {
            After(.5, Answer.iniciarAtaqueInimigo);
        }
        else if (NextEnemy(code => DuelEnemies.TrocaInimigo(Session, Saves.Second.FindNextEnemy(code), Kind, Dice)))
        {
            Log.LogInformation("Nova Vida Inimigo: {Hp}", Enemy.HP);
            Bars.DrawAll();
            After(.5, fecharPainel);
        }
        else
        {
            End.vitoria();
        }
    }

    /// <summary>The turn is over and the player may act again.</summary>
    public void fecharPainel()
    {
        CancelDelayed();
        View.Field.ClearEffects();
        View.Field.Regroup();
        if (Kind.Answer.Trance)
        {
            Session.Ataque_Normal.absorberLigado = false;
        }

        Offer();
    }

    /// <summary>Block 1 is always the one fighting; the team's slot that it stands for is marked.</summary>
    public override void Fell(int slot) => Swap.Fell(State.qualPersonagemEstaLutando);

    /// <summary>The turn closes, or, once the next fighter is in, when a fighter fell.</summary>
    public override void Answered(bool fell)
    {
        if (!fell)
        {
            After(.5, fecharPainel);
            return;
        }

        Log.LogInformation("Você Perdeu - Trocar Personagem");
        Swap.Open();
    }

    public override void Offer()
    {
        View.btSair.Note = End.FlightCost > 0 ? $"Costs {Goods.Ruvels(End.FlightCost)}" : "";
        var fighter = State._persoPrincipal[Slots.Leader];
        Bars.ShowActing(Numbers.Dotted(fighter.PowerAt(fighter.Backup_HP)));
        View.Commands.Offered = !End.Over && !Swap.Choosing;
    }

    protected override void Load()
    {
        Array.ForEach<Component>([End, Answer, Swap], part => Attach(part));
        View.Gauge.Filling = "Skills and guards fill it";
        End.Ended += Clear;
        View.btSair.Runs(fugiu);
    }

    /// <summary>Leaves the duel, at the price of a flight.</summary>
    private void fugiu() => Command(Kind, End.fugiu);

    private void Clear(Outcome outcome)
    {
        ClearField();
        Swap.Close();
        View.Enemy.Pose(FigureFlags.venceu);
        switch (outcome)
        {
            case Outcome.Won:
                View.Field.Fell(View.Enemy);
                Figure.Cheer();
                break;
            case Outcome.Lost:
                View.Field.Fell(Figure);
                break;
            default:
                Figure.RunAway();
                break;
        }
    }
}
