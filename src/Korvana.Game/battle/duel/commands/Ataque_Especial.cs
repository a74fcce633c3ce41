/*
 * Plays the special of the fighter in the leader slot as a chain of timed steps. The button runs
 * atacar, which goes through duel.Command and refuses before anything is spent. A striking special
 * fixes its blow at once, then poses, throws, pays and hands the turn back through
 * duel.voltarAtaque. Any other is dispatched to the effect frame that Load attaches.
 */
namespace Korvana.Game.Battle;

/// <summary>
/// The fighter's first special, with a full gauge. One of power above 30 strikes after the fighter's cut-in and takes 5 off
/// the gauge; one of less starts its effect.
/// </summary>
public sealed class Ataque_Especial(GameContext game, Duel duel) : BattleController(game)
{
    private const double CutIn = 2;

    private EffectFrame effects = null!;

    /// <summary>
    /// Looked up at each use, so the delayed steps also act on whoever holds the leader slot when
    /// they run.
    /// </summary>
    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    private Skill Move => Fighter.Specials[1];

    public void atacar() => duel.Command(DuelKind.Special, () =>
    {
        // KI is checked before the gauge, so a fighter short of both hears only about the KI.
        if (!State.Affords(Fighter, Move))
        {
            duel.Refuse($"{Move.KiCost:N0}", .8, icon: "ki");
            return;
        }

        if (State.carregaEspecial < Inicio_Batalha.FullGauge)
        {
            Log.LogInformation("Não usou Harvesk!");
            duel.Refuse("Especial não está cheio!", 1.5);
            return;
        }

        duel.View.Commands.Tell($"{Fighter.Nome} unleashes {Move.Name}!");
        duel.View.Moves.CutIn.Show(Paths.Portrait(Fighter.Cod), Fighter.Nome, Move.Name);
        duel.View.Field.Shake(4);
        Play(MoveRules.CryOr(Stage, "Habilidades/Especial/Audio_" + Paths.formatarCodigo(Fighter.Cod)));
        if (Move.Strikes)
        {
            Log.LogInformation("Inicio Calculo Dano Inimigo, Skill Personagem: {Power}", Move.Power);
            // With lumviraPoder at 2 the blow is multiplied by 3 and bounded again; at 0 it stays
            // as it is.
            duel.Strike(DuelRules.SpecialBlow(Fighter, Move, Enemy, Critical, State.lumviraPoder));
            // The pose comes .4 seconds before the cut-in leaves and the throw starts.
            After(1.6, ativarEspecial);
            After(CutIn, iniciarAtaque);
        }
        else
        {
            Log.LogInformation("Skill Buff ou Cura");
            // iniciarAtaque, which closes the cut-in for a strike, does not run here, so this
            // branch must close it itself.
            After(.35, duel.View.Moves.CutIn.Leave);
            effects.Dispatch(Move.Code, special: true);
        }
    });

    protected override void Load()
    {
        effects = Attach(new EffectFrame(Game, duel, DuelEffects.OfSpecial, DuelEffects.Special));
        duel.Frames.Add(effects);
        duel.View.btEspecial.Runs(atacar);
    }

    protected override void Frame(double seconds)
    {
        var full = State.carregaEspecial >= Inicio_Batalha.FullGauge;
        // A strike's cost can take the gauge below 0, which shows as 0.
        duel.View.btEspecial.Note = full ? $"{Move.Name} · ready!" : $"Gauge {Math.Max(0, State.carregaEspecial)} / {Inicio_Batalha.FullGauge}";
    }

    private void ativarEspecial()
    {
        duel.Figure.Pose(FigureFlags.especial);
        duel.View.Enemy.Pose(FigureFlags.defesa);
        duel.View.Field.Effect(Paths.FullPowerAura, duel.Figure, 1.4f);
    }

    private void iniciarAtaque()
    {
        duel.View.Moves.CutIn.Leave();
        duel.View.Field.Announce(Move.Name);
        duel.View.Field.Throw(Paths.SkillStage(Move.Code), duel.Figure, duel.View.Enemy);
        Play(Paths.SkillSound(Move.Code));
        // KI and gauge change before the two bar calls, so that the bars show what is left.
        State.Pay(Fighter, Move);
        State.carregaEspecial -= DuelRules.SpecialSpends;
        duel.Bars.diminuirBarraKiPersonagem();
        duel.Bars.aumentarBarraEspecial();
        After(Battlefield.Flight, duel.chamarExplosao);
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Session.Ataque_Normal.somar);
        // Counted from the throw, not from the blast: the turn ends 3.2 seconds after the strike
        // was set.
        After(1.2, duel.voltarAtaque);
    }
}
