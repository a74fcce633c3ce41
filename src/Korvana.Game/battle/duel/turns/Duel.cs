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
        Answer = new DuelEnemyTurn(game, this);
        Swap = new Troca_Personagem(game, this);
        Bars.Decays = false;
    }

    public override BattleEnd End { get; }

    public DuelEnemyTurn Answer { get; }

    public Troca_Personagem Swap { get; }

    /// <summary>The command that started this turn.</summary>
    public DuelKind Kind { get; private set; } = DuelKind.Magic;

    /// <summary>The effects of the skill and of the special, once their commands have loaded.</summary>
    public List<EffectFrame> Frames { get; } = [];

    public override Actor Figure => View.Fighters[Slots.Leader];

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
        else if (EnemyLine.Advance(Session, Dice) is { } code
            && Game.Try(() => EnemyLine.Enter(Session, DuelEnemies.TrocaInimigo(Session, Saves.Second, code, Kind, Dice))))
        {
            Log.LogInformation("Nova Vida Inimigo: {Hp}", Enemy.HP);
            View.Field.Effect("Efeitos/dust", View.Enemy, scale: 1.4f);
            Play(Sounds.Encounter);
            ShowEnemy();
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
        if (Kind.Trance)
        {
            Session.Ataque_Normal.absorberLigado = false;
        }

        Offer();
    }

    public override void Offer()
    {
        View.btSair.Note = End.FlightCost > 0 ? $"Costs {Goods.Ruvels(End.FlightCost)}" : "";
        var fighter = State._persoPrincipal[Slots.Leader];
        Bars.ShowActing(Numbers.Dotted(fighter.PowerAt(fighter.Backup_HP)));
        View.Commands.Offered = !End.Over && !Swap.Choosing;
    }

    /// <summary>The enemy now fighting comes on.</summary>
    public void ShowEnemy()
    {
        var number = State.qualInimigoEstaLutando;
        View.Enemy.Enter(Paths.EnemyFigure(Enemy.Cod));
        View.EnemyPlate.Show(Enemy, number, Session.Mode.IsInfinity ? null : number + State.qtdeInimigosVivos - 1);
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
