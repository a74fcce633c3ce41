namespace Korvana.Game.Battle;

/// <summary>The front of the three-fighter battle: its buttons, and what every command needs to play its turn.</summary>
public sealed class Ataque_Normal : BattleController
{
    public Ataque_Normal(GameContext game, BattleView view)
        : base(game)
    {
        View = view;
        Bars = new BattleBars(game, view);
        End = new BattleEnd(game, view.Results, WinTerms.Team);
        Flow = new TurnFlow(game, this);
        Answer = new EnemyTurn(game, this);
        Plain = new PlainCommands(game, this);
        Auto = new AutoBattle(game, this);
    }

    public BattleView View { get; }

    public BattleBars Bars { get; }

    public TurnFlow Flow { get; }

    public EnemyTurn Answer { get; }

    public PlainCommands Plain { get; }

    public AutoBattle Auto { get; }

    public BattleEnd End { get; }

    /// <summary>The figure of the fighter whose turn it is.</summary>
    public Actor Figure => View.Fighters[Slot];

    /// <summary>Starts a command, unless one is under way. It ends in <c>voltarAtaque</c>, a refusal or the battle's end.</summary>
    public void Command(Action command)
    {
        if (View.Commands.Offered)
        {
            View.Commands.Offered = false;
            View.Commands.Tell("");
            View.Field.Hush();
            command();
        }
    }

    /// <summary>The fighter says why not, and may then choose again; in automatic battle, the waiting attack is made instead.</summary>
    public void Refuse(string words, double seconds, string? icon = null)
    {
        Play(Sounds.Failure);
        View.Field.ClearEffects();
        View.Field.Regroup();
        View.Field.Say(Figure, words, icon);
        After(seconds, Auto.AttackInstead() ? View.Field.Hush : cancelar);
    }

    /// <summary>Takes a blow off the enemy's HP. Nothing shows until <see cref="ShowBlow"/> or <see cref="chamarExplosao"/>.</summary>
    public void Strike(decimal blow) => (Turn.somar, Enemy.HP) = (blow, Enemy.HP.Minus(blow));

    /// <summary>The blow lands as a punch.</summary>
    public void ShowBlow(string tag)
    {
        View.Field.Land(View.Enemy, new Impact(Turn.somar, Enemy.HP <= 0, Tag: tag));
        Bars.diminuirBarraVidaInimigo();
    }

    /// <summary>The blow lands as a blast.</summary>
    public void chamarExplosao()
    {
        View.Field.Land(View.Enemy, new Impact(Turn.somar, Enemy.HP <= 0), "Efeitos/explosion", Sounds.Explosion);
        Bars.diminuirBarraVidaInimigo();
    }

    /// <summary>Gives the player the commands.</summary>
    public void Offer()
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

    private void cancelar()
    {
        View.Field.Hush();
        Offer();
    }

    /// <summary>The field as the result panels find it.</summary>
    private void Clear(Outcome outcome)
    {
        View.Field.ClearEffects();
        View.Field.Lasting.Clear();
        View.Field.Ring(null);
        View.Field.Regroup();
        View.Hud.Hide();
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
