namespace Korvana.Game.Battle;

/// <summary>Sets the three-fighter battle up from the hand-over, and gives the leader the first turn.</summary>
public sealed class New_InicioBatalha(GameContext game, BattleView view, Ataque_Normal battle) : BattleController(game)
{
    private const double SpeechSeconds = 2.8;
    private const string UsualBackdrop = "Batalha_001";

    private static readonly int[] TutorialCast = [50, 86, 147];

    public static Screen Make(GameContext game)
    {
        var view = new BattleView();
        var battle = new Ataque_Normal(game, view);
        var moves = new MoveCommands(game, battle, EffectTable.Team);
        return new Screen(view, new New_InicioBatalha(game, view, battle), battle, moves, new Menu_Pause(game, view.PauseMenu));
    }

    protected override void Load()
    {
        BattleSetUp.Begin(Session);
        (State.qtdePersonagensVivos, Session.Mode.aumentaForca) = (Slots.FirstLine.Count, 1);
        Enemy.DropItemCod = Enemy.DropItemCods[Dice.Range(0, Enemy.DropItemCods.Count)];
        Stage.Mixer.Music = BattleSetUp.Music(Session.Selecao.linkMapa, Dice);

        view.Field.Backdrop.Path = Paths.Backdrop(State._imagemFundoBatalha.Length > 0 ? State._imagemFundoBatalha : UsualBackdrop);
        foreach (var slot in Slots.FirstLine)
        {
            view.Fighters[slot].Enter(Paths.FighterFigure(Shown(slot)), delay: .08 * slot);
            view.Plates[slot].Face.Path = Paths.Portrait(Shown(slot));
        }

        Play(Paths.IntroVoice(Shown(Slots.Leader)));
        battle.Flow.ShowEnemy();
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
        if (Enemy.Cod == 0)
        {
            Game.Refuse("There is nobody to fight.");
            Game.Entrar_Site.entrarInicio();
            return;
        }

        if (Session.Login_Menu.battleTeste)
        {
            Session.Login_Menu.battleTeste = false;
            view.Help.Show();
            view.btSair.Block("Not in a lesson");
        }

        view.btDefesa.Visible = Session.Vitoria.tipoMoeda is not (ContinueCurrency.TirsenTicket or ContinueCurrency.TowerTicket);
        view.btSair.Visible = !Session.Mode.IsInfinity;
        if (LeaderSkills.LiderSkill(Session, LeaderSkills.Table) && Saves.Main.FindVipRow(LeaderSkill) is { } skill)
        {
            After(.5, () => view.Field.Float(view.Fighters[Slots.Leader], skill.Name, Theme.Gold, "Leader skill"));
        }

        battle.Bars.DrawAll();
        battle.Bars.ShowActing(BattleText.Dotted(Acting.PowerAt(Acting.Backup_HP)));
        battle.Offer();
        battle.Auto.Open();
    }

    private int LeaderSkill => Session.Dados_Personagem[Slots.Leader]._medalha_ouro;

    private int Shown(int slot) => Session.Login_Menu.battleTeste ? TutorialCast[slot - 1] : Team[slot].Cod;

    /// <summary>The balloon may be a fighter's by now, which has its own end.</summary>
    private void cancelarFalaIinimigo()
    {
        if (view.Commands.Offered)
        {
            view.Field.Hush();
        }
    }
}
