namespace Korvana.Game.Battle;

/// <summary>
/// Sets a duel up: one fighter at a time out of the six of the team, starting with slot 1, against the enemy of the hand-over.
/// It plays as a screen of its own, or in place on a map.
/// </summary>
public sealed class Inicio_Duelo(GameContext game, BattleView view, Duel duel) : BattleOpening(game)
{
    protected override BattleView Opening => view;

    /// <summary>The battle screen, when the settings ask for duels there.</summary>
    public static Screen Make(GameContext game)
    {
        var (view, components) = Build(game, leave: null);
        return new Screen(view, components);
    }

    /// <summary>The view and the controllers of a duel.</summary>
    /// <param name="leave">Its way back.</param>
    /// <param name="again">How it is fought again in place, once paid for.</param>
    public static (BattleView View, Component[] Components) Build(
        GameContext game, (Action Run, string Name)? leave, Action? again = null)
    {
        var view = new BattleView(duel: true);
        var duel = new Duel(game, view, leave, again);
        return (view,
        [
            new Inicio_Duelo(game, view, duel), duel, new Ataque_Magia(game, duel), new Ataque_Especial(game, duel), new Defesa(game, duel),
            new adsMob(game, duel),
            new Menu_Pause(game, view.PauseMenu),
        ]);
    }

    protected override void Load()
    {
        BattleSetUp.Begin(Session);
        (State.qualPersonagemEstaLutando, Session.Mode.aumentaForca) = (Slots.Leader, 1);
        Troca_Personagem.LoadReserves(Session, Saves.Second);
        State.qtdePersonagensVivos = duel.Swap.Filled.Count();
        Stage.Mixer.Music = BattleSetUp.Music(Session.Selecao.linkMapa, Dice);

        var leader = Dados._perso[Slots.Leader];
        ShowBackdrop();
        duel.Figure.Enter(Paths.FighterFigure(leader));
        view.Plates[Slots.Leader].Face.Path = Paths.Portrait(leader);
        Play(Paths.IntroVoice(leader));
        duel.ShowEnemy();
        Greet();
    }

    protected override void Start()
    {
        if (!Opens(hasFighter: Dados._perso[Slots.Leader] > 0, duel.End.fugiu))
        {
            return;
        }

        RunLeaderSkill(DuelLeaderSkills.Table, duel.Figure);

        duel.Swap.ShowTeam();
        duel.Bars.DrawAll();
        duel.Offer();
    }
}
