namespace Korvana.Game.Battle;

/// <summary>
/// Brings a fighter of the team into a duel when the one fighting falls. The fighter who leaves keeps nothing; the one who
/// comes in starts fresh, and the effects that the team had counted start again from none.
/// </summary>
public sealed class Troca_Personagem(GameContext game, Duel duel) : BattleController(game)
{
    private readonly BySlot<bool> down = new(Slots.Count, _ => false);

    public SwapPanel Panel { get; } = new();

    public TeamStrip Strip { get; } = new();

    /// <summary>True while the player must pick the next fighter.</summary>
    public bool Choosing => Panel.Visible;

    /// <summary>The slots that hold a fighter.</summary>
    public IEnumerable<int> Filled => Enumerable.Range(1, Slots.Count).Where(slot => Dados._perso[slot] > 0);

    /// <summary>The codes of slots 4 to 6, which wait in the second file: a duel may call on them wherever it opens.</summary>
    public static void LoadReserves(Session session, SaveFile second)
    {
        foreach (var slot in Enumerable.Range(Slots.FirstLine.Count + 1, Slots.Count - Slots.FirstLine.Count))
        {
            session.Dados._perso[slot] = second.FindSlot(slot)?.Fighter.Code ?? 0;
        }
    }

    public void Fell(int slot)
    {
        down[slot] = true;
        ShowTeam();
    }

    public void Open()
    {
        foreach (var slot in Enumerable.Range(1, Slots.Count))
        {
            Panel.ShowSlot(slot, Dados._perso[slot], Name(slot), down[slot], slot == State.qualPersonagemEstaLutando && !down[slot]);
        }

        Panel.Show();
    }

    public void ShowTeam()
    {
        foreach (var slot in Enumerable.Range(1, Slots.Count))
        {
            Strip.ShowSlot(slot, Dados._perso[slot], down[slot], slot == State.qualPersonagemEstaLutando);
        }
    }

    public void Close() => Panel.Hide();

    /// <summary>
    /// Slots 1 to 3 come in from the hand-over, with the attack that a fallen fighter passed on. The others have no numbers of
    /// their own there: they fight with those of the last fighter, at the full HP and KI that it started with.
    /// </summary>
    public void trocarPersonagem(int slot)
    {
        if (slot == State.qualPersonagemEstaLutando || down[slot] || Dados._perso[slot] <= 0)
        {
            Play(Sounds.Failure);
            return;
        }

        var code = Dados._perso[slot];
        var fighter = State._persoPrincipal[Slots.Leader];
        if (Slots.FirstLine.Contains(slot))
        {
            fighter = State._persoPrincipal[Slots.Leader] = new LiveFighter(code, Session.Dados_Batalha._perso[slot]);
            fighter.Ataque = fighter.Ataque.Plus(State.kiTransfer);
        }
        else
        {
            (fighter.Cod, fighter.Nome, fighter.HP, fighter.KI) = (code, Name(slot), fighter.Backup_HP, fighter.Backup_KI);
        }

        Log.LogInformation("Trocando de Personagem!");
        State.qualPersonagemEstaLutando = slot;
        (State.clone01, Session.Ataque_Normal.clone02) = (false, false);
        (State.qtdeBuff, State.lumviraPoder) = (0, 0);
        duel.Unblind();
        duel.View.Field.Figures.Children.OfType<Echo>().ToList().ForEach(echo => echo.Remove());
        duel.Figure.Enter(Paths.FighterFigure(code));
        duel.View.Plates[Slots.Leader].Face.Path = Paths.Portrait(code);
        Play(Paths.IntroVoice(code));
        Close();
        ShowTeam();
        duel.Bars.DrawAll();
        duel.fecharPainel();
    }

    protected override void Load()
    {
        duel.View.Menus.Add(Panel);
        duel.View.Hud.Add(Strip.At(334, 545, 616, 88));
        foreach (var slot in Enumerable.Range(1, Slots.Count))
        {
            Panel.trocaPersonagem[slot].Runs(() => trocarPersonagem(slot));
        }
    }

    private string Name(int slot) => Slots.FirstLine.Contains(slot) ? Session.Dados_Batalha._perso[slot].Nome
        : Saves.Main.FindFighter(Dados._perso[slot])?.Name ?? "";
}
