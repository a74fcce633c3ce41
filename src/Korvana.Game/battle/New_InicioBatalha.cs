/*
 * Assembles the three-fighter battle and brings it to its first turn. Make gives one view and one
 * Ataque_Normal to the controllers that need them, so they act on the same battle. Load fills the
 * state, music and figures; Start then checks that the battle can open, applies the leader's skill
 * and offers the commands.
 */
namespace Korvana.Game.Battle;

/// <summary>Sets the three-fighter battle up from the hand-over, and gives the leader the first turn.</summary>
public sealed class New_InicioBatalha(GameContext game, BattleView view, Ataque_Normal battle) : BattleOpening(game)
{
    protected override BattleView Opening => view;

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
        Enemy.DropItemCod = Enemy.DrawDrop(Dice);
        Stage.Mixer.Music = BattleSetUp.Music(Session.Selecao.linkMapa, Dice);

        ShowBackdrop();
        foreach (var slot in Slots.FirstLine)
        {
            view.Fighters[slot].Enter(Paths.FighterFigure(Shown(slot)), delay: .08 * slot);
            view.Plates[slot].Face.Path = Paths.Portrait(Shown(slot));
        }

        Play(Paths.IntroVoice(Shown(Slots.Leader)));
        battle.ShowEnemy();
        Greet();
    }

    protected override void Start()
    {
        if (!Opens(hasFighter: true, Game.Entrar_Site.entrarInicio))
        {
            return;
        }

        view.btDefesa.Visible = Session.Vitoria.tipoMoeda is not (ContinueCurrency.TirsenTicket or ContinueCurrency.TowerTicket);
        // Runs before the bars and the power are drawn, so that both show the numbers the skill
        // leaves.
        RunLeaderSkill(LeaderSkills.Table, view.Fighters[Slots.Leader]);

        battle.Bars.DrawAll();
        battle.Bars.ShowActing(Numbers.Dotted(Acting.PowerAt(Acting.Backup_HP)));
        battle.Offer();
        battle.Auto.Open();
    }

    /// <summary>
    /// Slots count from 1 and the array from 0: in a lesson, slot 1 shows 50 and slot 3 shows 147.
    /// </summary>
    private int Shown(int slot) => Session.Login_Menu.battleTeste ? TutorialCast[slot - 1] : Team[slot].Cod;
}
