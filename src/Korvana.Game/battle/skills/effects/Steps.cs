namespace Korvana.Game.Battle;

/// <summary>The small changes that effects are made of. Percentages are exact: the product first, then the division.</summary>
public static class Steps
{
    /// <summary>The blasts of the sacrificing specials.</summary>
    private static readonly Blow BlastBlow = new(18, 78);

    public static Step Attack(decimal factor) => target => target.Fighter.Ataque = target.Fighter.Ataque.Times(factor);

    public static Step Defence(decimal factor) => target => target.Fighter.Defesa = target.Fighter.Defesa.Times(factor);

    public static Step Hp(decimal factor) => target => target.Fighter.HP = target.Fighter.HP.Times(factor);

    public static Step FullHp => target => target.Fighter.HP = target.Fighter.Backup_HP;

    public static Step HpTo1 => target => target.Fighter.HP = 1;

    /// <summary>Heals a share of the full HP, only up to it; an HP that is already full or more stays.</summary>
    public static Step Heal(int percent) => target =>
    {
        var fighter = target.Fighter;
        if (fighter.HP < fighter.Backup_HP)
        {
            fighter.HP = Math.Min(fighter.Backup_HP, fighter.HP.Plus(fighter.Backup_HP.Times(percent) / 100));
        }
    };

    /// <summary>Adds a share of the full HP, past the full length of the bar.</summary>
    public static Step Boost(int percent) => target =>
        target.Fighter.HP = target.Fighter.HP.Plus(target.Fighter.Backup_HP.Times(percent) / 100);

    public static Step KiTo(decimal ki) => target => target.Fighter.KI = ki;

    /// <summary>Takes a share of the enemy's attack off its blows, for the rest of the battle.</summary>
    public static Step Cut(int percent) => target =>
        target.State._InimigoDiminuiStatus = target.State._InimigoDiminuiStatus.Plus(target.Enemy.Ataque.Times(percent) / 100);

    public static Step EnemyDefence(decimal factor) => target => target.Enemy.Defesa = target.Enemy.Defesa.Times(factor);

    public static Step EnemyHpTo1 => target => target.Enemy.HP = 1;

    public static Step Lumvira => target => target.State.lumviraPoder++;

    public static Step NormalPower(int factor) => target => target.Fighter.Hab01 = Capped.Int((decimal)target.Fighter.Hab01 * factor);

    /// <summary>The first special gains a quarter, in whole numbers.</summary>
    public static Step SpecialPower => target =>
    {
        var special = target.Fighter.Specials[1];
        target.Fighter.Specials[1] = special with { Power = Capped.Int((decimal)special.Power + special.Power * 25 / 100) };
    };

    /// <summary>The fighter's KI goes into its attack and defence; the bomb is primed and the KI floods.</summary>
    public static Step Prime => target =>
    {
        var (fighter, state) = (target.Fighter, target.State);
        (fighter.Ataque, fighter.Defesa) = (fighter.Ataque.Plus(fighter.KI), fighter.Defesa.Plus(fighter.KI));
        (state.bomb, fighter.KI) = (state.bomb == 2 ? 8 : 5, 2_500_000_000m);
    };

    /// <summary>A new roll of blindness replaces the last; above 5 the enemy's blows miss.</summary>
    public static Step Blind(int most) => target => Blinding(target, target.Dice.Range(0, most + 1));

    public static Step BlindSurely => target => Blinding(target, Inicio_Batalha.FullGauge);

    public static Step Absorber => target => target.Turn.absorberLigado = true;

    public static Step Hypnosis => target => target.Turn.hipnoseLigado = true;

    /// <summary>The fighter takes the figure of any of the fighters below <paramref name="codes"/>.</summary>
    public static Step Disguise(int codes) => target => target.Disguise = target.Dice.Range(1, codes);

    public static Step Clone => target =>
    {
        (target.Cloned, target.State.clone01, target.Turn.clone02) = (true, true, true);
    };

    /// <summary>A blast of the fighter's attack times <paramref name="factor"/>, with a roll of 0 to 9 added.</summary>
    public static Step Blast(Func<EffectTarget, int> factor) => target =>
    {
        var roll = target.Dice.Range(0, 10);
        var blow = BlastBlow.Of(target.Fighter.Ataque, factor(target), target.Enemy.Defesa, roll, target.Critical);
        (target.Turn.somar, target.Enemy.HP, target.Blow) = (blow, target.Enemy.HP.Minus(blow), blow);
    };

    /// <summary>Three times in ten the enemy falls; otherwise nothing is dealt.</summary>
    public static Step Seal => target =>
    {
        if (target.Dice.Range(0, 10) < 3)
        {
            target.Enemy.HP = -target.Turn.somar;
            target.Word = "Sealed!";
        }
        else
        {
            (target.Turn.somar, target.Word) = (0, Dano_Subir.Missed);
        }
    };

    /// <summary>Once in ten the battle is won at once and nothing else changes; otherwise the fighter is spent.</summary>
    public static Step Gamble => target =>
    {
        if (target.Dice.Range(0, 10) == 5)
        {
            target.End = EffectEnd.Won;
            return;
        }

        (target.Fighter.HP, target.Fighter.KI, target.Word) = (1, 0, "Lost the toss!");
        GaugeRule.SetTo(0).Apply(target.State);
    };

    /// <summary>Once in five the battle is won, otherwise lost: nothing else decides.</summary>
    public static Step Teleport => target => target.End = target.Dice.Range(0, 5) == 1 ? EffectEnd.Won : EffectEnd.Lost;

    private static void Blinding(EffectTarget target, int roll)
    {
        target.State.blindingGlare = roll;
        (target.Word, target.BlindMark) = target.State.Blinded ? ("Está cego!", true) : ("Errou!", false);
    }
}
