namespace Korvana.Game.Battle;

/// <summary>
/// Sets a duel up: one fighter at a time out of the six of the team, starting with slot 1, against the enemy of the hand-over.
/// It plays as a screen of its own, or in place on a map.
/// </summary>
public sealed class Inicio_Duelo(GameContext game, BattleView view, Duel duel) : BattleController(game)
{
    private const double SpeechSeconds = 2.8;
    private const string UsualBackdrop = "Batalha_001";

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
        view.Field.Backdrop.Path = Paths.Backdrop(State._imagemFundoBatalha.Length > 0 ? State._imagemFundoBatalha : UsualBackdrop);
        duel.Figure.Enter(Paths.FighterFigure(leader));
        view.Plates[Slots.Leader].Face.Path = Paths.Portrait(leader);
        Play(Paths.IntroVoice(leader));
        duel.ShowEnemy();
        if (Enemy.Fala.Length > 0)
        {
            view.Field.Say(view.Enemy, Enemy.Fala);
            After(SpeechSeconds, cancelarFalaIinimigo);
        }

        view.AskHelp.Runs(view.Help.Show, "abrirAjuda");
        Log.LogInformation("Dados Carregados com Sucesso! \n Que começe a Luta");
    }

    protected override void Start()
    {
        if (Enemy.Cod == 0 || Dados._perso[Slots.Leader] <= 0)
        {
            Game.Refuse("There is nobody to fight.");
            duel.End.fugiu();
            return;
        }

        if (Session.Login_Menu.battleTeste)
        {
            Session.Login_Menu.battleTeste = false;
            view.Help.Show();
            view.btSair.Block("Not in a lesson");
        }

        view.btSair.Visible = !Session.Mode.IsInfinity;
        if (LeaderSkills.LiderSkill(Session, DuelLeaderSkills.Table) && Saves.Main.FindVipRow(LeaderSkill) is { } skill)
        {
            After(.5, () => view.Field.Float(duel.Figure, skill.Name, Theme.Gold, "Leader skill"));
        }

        duel.Swap.ShowTeam();
        duel.Bars.DrawAll();
        duel.Offer();
    }

    private int LeaderSkill => Session.Dados_Personagem[Slots.Leader]._medalha_ouro;

    private void cancelarFalaIinimigo()
    {
        if (view.Commands.Offered)
        {
            view.Field.Hush();
        }
    }
}
