namespace Korvana.Game.Battle;

/// <summary>What follows a command: the enemy's answer, the next enemy or the win, and then the next fighter's turn.</summary>
public sealed class TurnFlow(GameContext game, Ataque_Normal battle) : BattleController(game)
{
    private bool atkTimeSkip = true;

    private BattleView View => battle.View;

    /// <summary>Ends a command.</summary>
    public void voltarAtaque()
    {
        View.Field.ClearEffects();
        View.Field.Regroup();
        battle.Bars.ShowActing();
        battle.Bars.DrawAll();
        if (Enemy.HP <= 0)
        {
            EnemyFell();
        }
        else if (State.timeSkip && atkTimeSkip)
        {
            atkTimeSkip = false;
            View.Field.Announce("Time skip");
            After(.2, () => battle.Plain.atacar(Slots.Leader));
        }
        else
        {
            atkTimeSkip |= State.timeSkip;
            After(.5, battle.Answer.iniciarAtaqueInimigo);
        }
    }

    /// <summary>Passes the turn to the next fighter who stands.</summary>
    public void identificaPerso()
    {
        // Two redraws of the KI bar, and so two steps of the buff counter's decay.
        battle.Bars.diminuirBarraKiPersonagem();
        State.listaAtaque = TurnRules.NextUp(Team, Slot);
        battle.Bars.ShowActing();
        battle.Bars.diminuirBarraKiPersonagem();
        battle.Bars.DrawAll();
    }

    public void fecharPainel()
    {
        battle.Offer();
        battle.Auto.Repeat();
    }

    /// <summary>A line whose next enemy cannot be read ends there.</summary>
    private void EnemyFell()
    {
        if (battle.NextEnemy(code => EnemyLine.TrocaInimigo(Session, Saves.Main.LoadNextEnemy(code))))
        {
            Log.LogInformation("Inimigo {Name}", Enemy.Nome);
            identificaPerso();
            fecharPainel();
        }
        else
        {
            battle.End.vitoria();
        }
    }
}
