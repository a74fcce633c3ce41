namespace Korvana.Game.Battle;

/// <summary>
/// The enemy's answer in a duel: a normal attack, its skill or its special, one time in three each, always at the fighter
/// who stands. How hard it lands depends on the command that the fighter gave.
/// </summary>
public sealed class DuelEnemyTurn(GameContext game, Duel duel) : BattleController(game)
{
    private int tipoAtaque;

    private BattleView View => duel.View;

    private Battlefield Field => View.Field;

    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    public void iniciarAtaqueInimigo()
    {
        duel.Bars.ShowEnemyActing();
        tipoAtaque = Dice.Range(1, 4);
        View.Commands.Tell(tipoAtaque == 1 ? $"{Enemy.Nome} attacks {Fighter.Nome}!" : $"{Enemy.Nome} takes aim at {Fighter.Nome}!");
        if (tipoAtaque == 1)
        {
            Log.LogInformation("Inimigo usou ataque normal");
            Field.Dash(View.Enemy, duel.Figure);
            After(.2, atacarInimigo);
            return;
        }

        var move = tipoAtaque == 2 ? Enemy.Hab01 : Enemy.Hab02;
        Log.LogInformation(tipoAtaque == 2 ? "Inimigo usou Magia" : "Inimigo usou Especial");
        View.Enemy.Pose(tipoAtaque == 2 ? FigureFlags.magia : FigureFlags.especial);
        duel.Figure.Pose(FigureFlags.defesa);
        Field.Announce(move.Name);
        Field.Effect(tipoAtaque == 2 ? Paths.Aura : Paths.DarkAura, View.Enemy, View.Enemy.Scale);
        Play(Sounds.Charge);
        After(.7, tipoAtaque == 2 ? atacarInimigoMagia : atacarInimigoEspecial);
    }

    private void atacarInimigo()
    {
        var impact = Apply(Roll(duel.Kind.EnemyNormal, Enemy.Hab01.Power), trance: false, special: false);
        Field.Flurry(View.Enemy, duel.Figure, guarded: true, () =>
        {
            Field.Land(duel.Figure, impact);
            duel.Bars.DrawAll();
        });
        After(1.2, voltarAtaqueInimigo);
    }

    private void atacarInimigoMagia() => Throw(Enemy.Hab01, Roll(duel.Kind.EnemySkill, Enemy.Hab01.Power), special: false);

    private void atacarInimigoEspecial() => Throw(Enemy.Hab02, Roll(duel.Kind.EnemySpecial, Enemy.Hab02.Power), special: true);

    private void Throw(Skill move, decimal blow, bool special)
    {
        var impact = Apply(blow, duel.Kind.Trance, special);
        View.Enemy.Pose(FigureFlags.magia, 1);
        Field.Throw(Paths.SkillStage(move.Code), View.Enemy, duel.Figure);
        Play(Paths.SkillSound(move.Code));
        After(Battlefield.Flight, () =>
        {
            Field.Land(duel.Figure, impact, "Efeitos/explosion", Sounds.Explosion);
            duel.Bars.DrawAll();
        });
        After(1.4, voltarAtaqueInimigo);
    }

    private decimal Roll(Blow kind, int power)
    {
        var roll = Dice.Range(0, 10);
        var blow = kind.Of(Enemy.Ataque.Minus(State._InimigoDiminuiStatus), power, Fighter.Defesa, roll);
        return State.Blinded ? 0 : blow;
    }

    /// <summary>The blow lands, unless a trance meets it. A special that fells the fighter meets the last stand and the revival.</summary>
    private Impact Apply(decimal blow, bool trance, bool special)
    {
        var turn = Session.Ataque_Normal;
        string? word = null;
        if (trance)
        {
            blow = turn.hipnoseLigado ? 0 : blow;
            if (turn.absorberLigado && blow > 0)
            {
                TurnRules.Absorb(State, Fighter, blow);
                blow = 0;
            }

            word = turn.hipnoseLigado ? "Hipnose Ativada!" : turn.absorberLigado ? "Energia Absorvida!" : null;
            (turn.hipnoseLigado, turn.absorberLigado) = (false, false);
        }

        (turn.somar, Fighter.HP) = (blow, Fighter.HP.Minus(blow));
        var rescue = "";
        if (special)
        {
            rescue = TurnRules.SaveLeader(State);
            State.solarFlare = 0;
            duel.Frames.ForEach(frame => frame.Blind(false));
        }

        Log.LogInformation("Dano Causado no Personagem foi: {Blow:N0}", blow);
        return new Impact(blow, Fatal: !Fighter.Standing, Word: word, Tag: rescue);
    }

    /// <summary>A fighter who fell is counted, and the next is chosen; with none left the duel is lost, or an endless one won.</summary>
    private void voltarAtaqueInimigo()
    {
        Field.ClearEffects();
        Field.Regroup();
        duel.Bars.DrawAll();
        Log.LogInformation("HP Personagem: {Hp}", Fighter.HP);
        if (!Fighter.Standing)
        {
            State.EndLeaderSkill();
            State.qtdePersonagensVivos--;
            duel.Swap.Fell(State.qualPersonagemEstaLutando);
            Field.Fell(duel.Figure);
            View.Commands.Tell($"{Fighter.Nome} is down!");
            if (State.qtdePersonagensVivos < 1)
            {
                duel.End.derrota();
                return;
            }

            // The turn closes once the next fighter is in.
            Log.LogInformation("Você Perdeu - Trocar Personagem");
            duel.Swap.Open();
            return;
        }

        After(.5, duel.fecharPainel);
    }
}
