namespace Korvana.Game.Battle;

/// <summary>Redraws the plates from the battle's state. Until then they stay as they were, so a bar falls as its blow lands.</summary>
public sealed class BattleBars(GameContext game, BattleView view) : BattleController(game)
{
    private const int DecayingRedraws = 4;

    /// <summary>Whether the battle's first redraws of the KI take one off the buff counter; a duel's only ever raise it.</summary>
    public bool Decays { get; set; } = true;

    public void aumentarBarraEspecial() => view.Gauge.Show(State.carregaEspecial);

    /// <summary>Not only a redraw: the battle's first four also take one off the buff counter, where it decays.</summary>
    public void diminuirBarraKiPersonagem()
    {
        if (Decays && Turn.somaKi <= DecayingRedraws)
        {
            (Turn.somaKi, State.qtdeBuff) = (Turn.somaKi + 1, Math.Max(0, State.qtdeBuff - 1));
        }

        DrawEnergy();
    }

    public void diminuirBarraVidaPersonagem() => EachPlate((plate, fighter) => plate.ShowLife(fighter));

    public void diminuirBarraVidaInimigo() => view.EnemyPlate.ShowLife(Enemy.HP, State._InimigoBackup_HP);

    public void poderLutaCalcula() => view.EnemyPlate.lbPoderLutaInimigo.Text = Numbers.Dotted(Enemy.PoderLuta);

    /// <summary>Every bar, with no effect on the buff counter.</summary>
    public void DrawAll()
    {
        aumentarBarraEspecial();
        DrawEnergy();
        diminuirBarraVidaPersonagem();
        diminuirBarraVidaInimigo();
        poderLutaCalcula();
    }

    /// <summary>Works out the acting fighter's power afresh, and shows its face, name and power, grouped as the player's culture groups it.</summary>
    public void ShowActing()
    {
        Acting.PoderLuta = Acting.PowerAt(Acting.HP);
        ShowActing(Numbers.Grouped(Acting.PoderLuta));
    }

    public void ShowActing(string power)
    {
        if (Acting.transf && Acting.HabTransform >= 1)
        {
            view.Plates[Slot].Face.Path = Paths.Portrait(Acting.HabTransform);
        }

        (view.Turn.FacePerso.Path, view.Turn.lbNomePersonagem.Text) = (view.Plates[Slot].Face.Path, Acting.Nome);
        view.Turn.lbPoderLutaPersonagem.Text = power;
        Mark(view.Fighters[Slot], "YOUR TURN");
    }

    public void ShowEnemyActing() => Mark(view.Enemy, "THE ENEMY ANSWERS");

    private void Mark(Actor actor, string whose)
    {
        view.Field.Ring(actor);
        (view.Turn.Whose.Text, view.EnemyPlate.Chosen) = (whose, actor == view.Enemy);
        foreach (var slot in Slots.FirstLine)
        {
            view.Plates[slot].Acting = actor == view.Fighters[slot];
        }
    }

    private void DrawEnergy() => EachPlate((plate, fighter) => plate.ShowEnergy(fighter));

    private void EachPlate(Action<FighterPlate, LiveFighter> draw) =>
        view.Plates.Zip(Team).ToList().ForEach(pair => draw(pair.First, pair.Second));
}
