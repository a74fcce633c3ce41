/*
 * Runs the normal attack and the defence, both of which first draw the enemy's next target and end
 * in voltarAtaque, where the flow of the battle goes on. An attack works out its blow in atacar,
 * and iniciarAtaque shows it after the dash, reading the number from Turn.somar.
 */
namespace Korvana.Game.Battle;

/// <summary>The normal attack and the defence.</summary>
public sealed class PlainCommands(GameContext game, Ataque_Normal battle) : BattleController(game)
{
    private const int FirstComboRoll = 6;

    private BattleView View => battle.View;

    /// <summary>The acting fighter dashes in, with the attack and power of <paramref name="slot"/>.</summary>
    public void atacar(int slot)
    {
        // The stats come from this slot, but the name shown is the acting fighter's: automatic
        // battle and a time skip pass the leader, whoever's turn it is.
        var fighter = Team[slot];
        Log.LogInformation("Inicio Calculo Dano Inimigo, Skill Personagem: {Power}", fighter.Hab01);
        battle.Answer.ChooseTarget();
        battle.Strike(Blow.Normal.Of(fighter.Ataque, fighter.Hab01, Enemy.Defesa, Dice.Range(1, 10), Critical));
        View.Commands.Tell($"{Acting.Nome} attacks!");
        View.Field.Dash(battle.Figure, View.Enemy);
        After(.2, iniciarAtaque);
    }

    public void defender()
    {
        Log.LogInformation("Inicio DEFESA Personagem: ");
        battle.Answer.ChooseTarget();
        // Taken before Recover so that only a real gain is shown: from 500 to 650 the gain is 150,
        // and with no gain nothing floats.
        var ki = Acting.KI;
        TurnRules.Recover(State, Acting);
        battle.Bars.diminuirBarraKiPersonagem();
        battle.Bars.DrawAll();

        View.Commands.Tell($"{Acting.Nome} gathers strength.");
        View.Field.Effect(Paths.FullPowerAura, battle.Figure);
        battle.Figure.Pose(FigureFlags.especial);
        Play(MoveRules.CommonSound);
        if (Acting.KI > ki)
        {
            View.Field.Float(battle.Figure, $"KI +{Numbers.Short(Acting.KI.Minus(ki))}", Theme.Sky);
        }

        After(1.2, battle.Flow.voltarAtaque);
    }

    /// <summary>A combo enlarges only the number shown.</summary>
    private void iniciarAtaque()
    {
        var combo = Dice.Range(0, 10) >= FirstComboRoll;
        // A combo adds a fifth before bounding, so 1,000 becomes 1,200; a blow of 0 stays 0 and
        // gets no combo word.
        Turn.somar = combo ? Blow.Normal.Bounded(Turn.somar + Turn.somar / 5) : Turn.somar;
        View.Field.Flurry(battle.Figure, View.Enemy, guarded: !combo, () => battle.ShowBlow(combo && Turn.somar > 0 ? "Combo!" : ""));
        State.ChargeGauge(1);
        battle.Bars.aumentarBarraEspecial();
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Turn.somar);
        After(2, battle.Flow.voltarAtaque);
    }
}
