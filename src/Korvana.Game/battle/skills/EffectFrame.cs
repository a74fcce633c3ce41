namespace Korvana.Game.Battle;

/// <summary>
/// Starts the effect of a skill or special of power 30 or less within the team's buff limits, and plays it: its picture and
/// sound, its change, its gauge step and bars, what the field shows of it, and the end of the fighter's action.
/// </summary>
/// <param name="dispatch">Which effect a code starts; the three-fighter battle's own by default.</param>
public sealed class EffectFrame(
    GameContext game, BattleFront battle, IReadOnlyDictionary<int, EffectRow> table, IReadOnlyDictionary<int, DispatchRow>? dispatch = null)
    : BattleController(game)
{
    private const string NoEffect = "Não consigo usar mais!";
    private const double Fall = .4;

    private readonly Dictionary<LiveFighter, (decimal Attack, decimal Defence, Label Badge)> boosted = [];
    private EffectView? blindMark;

    private BattleView View => battle.View;

    private MovesView Moves => View.Moves;

    /// <summary>Counts the effect and starts it a moment later; a code that is over its limit, or has no effect, is refused.</summary>
    public void Dispatch(int code, bool special)
    {
        var row = dispatch is null ? EffectDispatch.Find(code, special) : dispatch.GetValueOrDefault(code);
        if (row is null || !row.Allows(State) || !table.ContainsKey(row.Handler))
        {
            battle.Refuse(row?.RefusalOf(Slot, special) ?? NoEffect, 1.5);
            return;
        }

        State.qtdeBuff++;
        Log.LogInformation("{Line}", row.Used);
        After(Fall, () => Run(table[row.Handler]));
    }

    /// <summary>Plays one effect on the fighter whose turn it is.</summary>
    public void Run(EffectRow row)
    {
        var fighter = Acting;
        var target = new EffectTarget(State, Turn, Enemy, fighter, Dice, Critical);
        var before = (fighter.HP, fighter.KI, fighter.Ataque, fighter.Defesa, Enemy.HP);
        Picture(row, target);
        Play(row.Art.Sound(target));
        row.Apply(target);
        Show(row, target, before);
        if (target.End != EffectEnd.Won)
        {
            RedrawBars(row.Redraw);
        }

        switch (target.End)
        {
            case EffectEnd.Won:
                battle.End.vitoria();
                break;
            case EffectEnd.Lost:
                battle.End.derrota();
                break;
            default:
                After(row.Delay, battle.voltarAtaque);
                break;
        }
    }

    /// <summary>The hidden white of a flash.</summary>
    public void usarBlindingGlare() => Moves.Flash.Hide();

    public void fecharpainelAdivinho() => Moves.Fortune.Close();

    protected override void Load() => battle.End.Ended += _ => (blindMark, Moves.Flash.Visible) = (null, false);

    private void Picture(EffectRow row, EffectTarget target)
    {
        if (row.Scene == Scene.Flash)
        {
            Moves.Flash.Show();
            Moves.Flash.Animate(.15, t => Moves.Flash.Opacity = t);
            After(row.Redraw.HasFlag(Redraw.EnemyLife) ? 1 : .6, usarBlindingGlare);
        }

        if (row.Art.Picture?.Invoke(target) is { } path)
        {
            View.Field.Effect(path, row.Art.OnEnemy ? View.Enemy : battle.Figure, row.Art.Scale);
        }
    }

    private void Show(EffectRow row, EffectTarget target, (decimal Hp, decimal Ki, decimal Attack, decimal Defence, decimal EnemyHp) before)
    {
        var (field, figure, fighter) = (View.Field, battle.Figure, target.Fighter);
        if (target.Blow is not null)
        {
            figure.Pose(FigureFlags.especial);
            battle.chamarExplosao();
        }
        else if (target.Word is { } word)
        {
            field.Float(View.Enemy, word, Theme.Gold);
        }

        if (target.BlindMark is { } blind)
        {
            Blind(blind);
        }

        if (target.Disguise is { } look)
        {
            figure.Path = Paths.FighterFigure(look);
            field.Effect("Efeitos/transform", figure);
        }

        if (target.Cloned)
        {
            field.Figures.Add(new Echo(figure, figure.Path ?? Paths.FighterFigure(fighter.Cod)));
            field.Effect("Efeitos/sparkle", figure, 1.3f);
        }

        switch (row.Scene)
        {
            case Scene.Status:
                // Among the figures, where it sorts first, so that it stays behind them.
                var aura = field.Figures.Add(new EffectView(Paths.Aura, figure.Chest) { Scale = .8f });
                field.Figures.AddRange([.. field.Figures.Children.Where(child => child != aura)]);
                field.Float(figure, Turn.hipnoseLigado && row.Handler == 222 ? "Hypnosis" : "Absorber", Theme.Sky);
                break;
            case Scene.Fortune:
                Moves.Fortune.Show(Enemy.DropItemCod);
                After(row.Delay - .05, fecharpainelAdivinho);
                break;
        }

        var changes = Changes(before, fighter);
        if (changes.Length > 0)
        {
            field.Float(figure, changes, Theme.Jade);
        }

        Badge(fighter, figure, before.Attack, before.Defence);
    }

    /// <summary>What the effect did to the fighter, in a few words.</summary>
    private static string Changes((decimal Hp, decimal Ki, decimal Attack, decimal Defence, decimal EnemyHp) before, LiveFighter fighter)
    {
        List<string> words = [.. new[] { Times("ATK", fighter.Ataque, before.Attack), Times("DEF", fighter.Defesa, before.Defence) }
            .Where(word => word.Length > 0)];
        if (fighter.HP != before.Hp)
        {
            words.Add($"HP {(fighter.HP > before.Hp ? "+" : "-")}{Numbers.Short(Math.Abs(fighter.HP - before.Hp))}");
        }

        return string.Join(" · ", words);
    }

    /// <summary>How many times a stat stands of what it was, or nothing if it has not changed.</summary>
    private static string Times(string stat, decimal now, decimal then) =>
        then > 0 && now != then ? $"{stat} ×{Math.Round(now / then, 2):0.##}" : "";

    /// <summary>Over a fighter whose attack or defence an effect has changed, how far they stand from where they were.</summary>
    private void Badge(LiveFighter fighter, Actor figure, decimal attack, decimal defence)
    {
        if (fighter.Ataque == attack && fighter.Defesa == defence && !boosted.ContainsKey(fighter))
        {
            return;
        }

        if (!boosted.TryGetValue(fighter, out var start))
        {
            var label = new Label(Theme.Caps.Sized(13).In(Theme.Gold).Inked()).Centred();
            View.Field.Lasting.Add(label.At(figure.X - 90, figure.Top.Y - 26, 180, 20));
            boosted[fighter] = start = (attack, defence, label);
        }

        string[] parts = [Times("ATK", fighter.Ataque, start.Attack), Times("DEF", fighter.Defesa, start.Defence)];
        start.Badge.Text = string.Join(" · ", parts.Where(part => part.Length > 0));
    }

    /// <summary>Shows or takes away the mark of a blinded enemy.</summary>
    public void Blind(bool blind)
    {
        blindMark?.Remove();
        blindMark = blind ? View.Field.Lasting.Add(new EffectView("Efeitos/blind", View.Enemy.Chest)) : null;
    }

    /// <summary>The bars in the order of the frame; the enemy's power may come first.</summary>
    private void RedrawBars(Redraw redraw)
    {
        var bars = battle.Bars;
        (Redraw Which, Action Draw)[] order =
        [
            (Redraw.PowerFirst, bars.poderLutaCalcula), (Redraw.Gauge, bars.aumentarBarraEspecial),
            (Redraw.Ki, bars.diminuirBarraKiPersonagem), (Redraw.Life, bars.diminuirBarraVidaPersonagem),
            (Redraw.Power, bars.poderLutaCalcula), (Redraw.EnemyLife, bars.diminuirBarraVidaInimigo),
        ];
        foreach (var (which, draw) in order.Where(bar => redraw.HasFlag(bar.Which)))
        {
            draw();
        }
    }
}
