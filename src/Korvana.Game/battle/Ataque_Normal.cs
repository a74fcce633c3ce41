namespace Korvana.Game.Battle;

/// <summary>
/// The front of the three-fighter battle: its buttons, and what every command needs to play its turn. What the commands share between turns
/// is the record <see cref="Session.Ataque_Normal"/>, of another type.
/// </summary>
public sealed class Ataque_Normal : BattleFront
{
    public Ataque_Normal(GameContext game, BattleView view)
        : base(game, view)
    {
        End = new BattleEnd(game, view.Results, WinTerms.Team);
        Flow = new TurnFlow(game, this);
        Answer = new EnemyAnswer(game, this);
        Plain = new PlainCommands(game, this);
        Auto = new AutoBattle(game, this);
    }

    public TurnFlow Flow { get; }

    public EnemyAnswer Answer { get; }

    public PlainCommands Plain { get; }

    public AutoBattle Auto { get; }

    public override BattleEnd End { get; }

    public override Actor Figure => View.Fighters[Slot];

    public override AnswerTerms Answering => AnswerTerms.Team;

    /// <summary>The first line, but for those already counted.</summary>
    public override IEnumerable<int> Exposed => Slots.FirstLine.Where(slot => !Team[slot].morte);

    public override void voltarAtaque() => Flow.voltarAtaque();

    /// <summary>Starts a command, unless one is under way. It ends in <c>voltarAtaque</c>, a refusal or the battle's end.</summary>
    public void Command(Action command)
    {
        if (Begin())
        {
            command();
        }
    }

    public override void Fell(int slot)
    {
        Team[slot].morte = true;
        Log.LogInformation("Você Perdeu Personagem: {Slot}", slot);
    }

    /// <summary>The next fighter who stands has the turn.</summary>
    public override void Answered(bool fell)
    {
        Flow.identificaPerso();
        After(.5, Flow.fecharPainel);
    }

    /// <summary>In automatic battle a refusal makes the waiting attack instead of giving the commands back.</summary>
    protected override Action Refused() => Auto.AttackInstead() ? View.Field.Hush : base.Refused();

    /// <summary>The blow lands as a punch.</summary>
    public void ShowBlow(string tag)
    {
        View.Field.Land(View.Enemy, new Impact(Turn.somar, Enemy.HP <= 0, Tag: tag));
        Bars.diminuirBarraVidaInimigo();
    }

    public override void Offer()
    {
        View.btSair.Note = End.FlightCost > 0 ? $"Costs {Goods.Ruvels(End.FlightCost)}" : "";
        View.Commands.Offered = !End.Over;
    }

    protected override void Load()
    {
        Array.ForEach<Component>([End, Flow, Answer, Plain, Auto], part => Attach(part));
        View.btAtacar.Runs(escolheAtaquePerso);
        View.btDefesa.Runs(escolheDefesaPerso);
        View.btSair.Runs(fugiu);
        End.Ended += Clear;
        End.Saved += () => State._contaVerifica = 1;
    }

    private void escolheAtaquePerso() => Command(() => Plain.atacar(Slot));

    private void escolheDefesaPerso() => Command(Plain.defender);

    private void fugiu() => Command(End.fugiu);

    /// <summary>The field as the result panels find it.</summary>
    private void Clear(Outcome outcome)
    {
        ClearField();
        if (outcome == Outcome.Won)
        {
            View.Field.Fell(View.Enemy);
        }

        View.Enemy.Pose(FigureFlags.venceu);
        foreach (var fighter in View.Fighters)
        {
            switch (outcome)
            {
                case Outcome.Won: fighter.Cheer(); break;
                case Outcome.Lost: View.Field.Fell(fighter); break;
                default: fighter.RunAway(); break;
            }
        }
    }
}
