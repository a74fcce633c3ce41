/*
 * Plays whole turns through the game's buttons and checks how attack, answer and turn order work
 * together, from single blows to enemy queues, the infinity battle and automatic play. Tests
 * script the dice or fix them at their lowest, then read the outcome from State, Enemy and Hp,
 * which look into the live session. The numbers must be scripted in the order the turn draws them.
 * With the starting stats a basic blow is worth 78 plus its addend, which explains many of the
 * totals.
 */
namespace Korvana.Tests;

/// <summary>An attack draws its target, its addend and its combo; the answer draws its move and its addend.</summary>
public sealed class BattleTurnTests : IDisposable
{
    private const string Attack = "escolheAtaquePerso";
    private const string Defend = "escolheDefesaPerso";

    private readonly Driver game = new Driver().LoggedIn();

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    private EnemyBlock Enemy => game.Session.Dados_Batalha._Inimigo;

    /// <summary>
    /// A copy taken at the moment of the call; index 0 is the fighter in slot 1.
    /// </summary>
    private decimal[] Hp => [.. State._persoPrincipal.Select(fighter => fighter.HP)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComboEnlargesOnlyTheNumberAndDefendingDoesNotSoftenTheAnswer()
    {
        game.StartBattle().Dice.Script(2, 2, 6, 3, 4);
        // The turn is played by hand here, because the damage number has to be looked for while it
        // is on screen.
        game.Press(Attack);
        game.Key(Key.D1);
        game.Wait(1.2);
        game.Expect("96");
        game.AwaitTurn();
        // The enemy loses 78 + 2 = 80 although the combo shows 96. The second fighter loses 78 + 4
        // = 82 to the answer.
        Assert.Equal((920, 1, 2), (Enemy.HP, State.carregaEspecial, State.listaAtaque));
        Assert.Equal([1000, 918, 1000], Hp);

        game.Dice.Script(2, 4, 0);
        game.Turn(Defend);
        Assert.Equal([1000, 838, 1000], Hp);

        (Enemy.Ataque, Enemy.Hab02) = (1700, Enemy.Hab02 with { Power = 999 });
        // The third fighter is the target and loses 83, even with a power of 999 set on the
        // enemy's Hab02.
        game.Dice.Script(3, 8, 1);
        game.Turn(Defend);
        Assert.Equal([1000, 838, 917], Hp);
        // One step from the attack and two from each defence make 5, and after three turns the
        // first fighter acts again.
        Assert.Equal((5, 1), (State.carregaEspecial, State.listaAtaque));
    }

    [Fact]
    public void TheActingPowerIsGroupedByTheCultureAfterAnActionAndWithPointsOnlyAtTheStart()
    {
        // Held until the test ends, so the comma culture covers both readings.
        using var _ = Cultures.Commas();
        game.StartBattle().Dice.AlwaysLowest();
        var view = game.BattleView();
        Assert.Equal(("1.900", "2.000"), (view.Turn.lbPoderLutaPersonagem.Text, view.EnemyPlate.lbPoderLutaInimigo.Text));

        game.Turn(Attack);
        // Only the acting fighter's plate is written again after the action; the enemy's keeps the
        // text from the start.
        Assert.Equal((2, "1,900", "2.000"), (State.listaAtaque, view.Turn.lbPoderLutaPersonagem.Text, view.EnemyPlate.lbPoderLutaInimigo.Text));
    }

    [Fact]
    public void TheLeaderStandsOnceIsRevivedOnceAndThenIsSkipped()
    {
        // With the lowest rolls the enemy aims at the leader each time, and its attack is far
        // above what he can bear.
        game.StartBattle(session => session.Dados_Batalha._Inimigo.Ataque = 1e9m).Dice.AlwaysLowest();
        (State.last, State.revival, State.aura) = (true, true, true);
        // The first blow leaves him standing at 1 HP, the second revives him at 0.2; the third
        // fells him.
        foreach (var hp in new[] { 1, .2m })
        {
            game.Turn(Defend);
            Assert.Equal(hp, Hp[0]);
        }

        game.Turn(Defend);
        // After three turns it would be the leader's move again, but he is down, so slot 2 acts.
        Assert.Equal((2, 2, false), (State.qtdePersonagensVivos, State.listaAtaque, State.aura));
    }

    [Fact]
    public void AbsorbHypnosisAndBlindnessStopBlowsAndEndWithTheBattle()
    {
        game.StartBattle();
        var (turn, leader) = (game.Session.Ataque_Normal, State._persoPrincipal[1]);
        (turn.absorberLigado, leader.HP) = (true, 500);
        game.Dice.Script(0, 4, 0);
        game.Turn(Defend);
        // The absorbed blow of 80 is added to his HP instead of taken: 500 + 80 = 580.
        Assert.Equal((580, 199.2m, 4), (leader.HP, leader.KI, State.carregaEspecial));

        turn.hipnoseLigado = true;
        // Three draws for each of the three defending turns that follow.
        game.Dice.Script(0, 8, 0, 0, 3, 0, 0, 3, 9);
        game.Turn(Defend);
        game.Turn(Defend);
        State.blindingGlare = 6;
        game.Turn(Defend);
        // Only the middle blow lands, 580 - 78 = 502; hypnosis stops the one before it and
        // blindness the one after.
        Assert.Equal(502, leader.HP);

        (State.getMoney, State.timeSkip, State.qualInimigoEstaLutando, State._InimigoDiminuiStatus) = (0, true, 4, 50);
        game.StartBattle();
        // Fetched again so that the check reads the new battle's record even if the start replaced
        // it.
        turn = game.Session.Ataque_Normal;
        Assert.Equal((false, false, false), (turn.absorberLigado, turn.hipnoseLigado, State.Blinded));
        Assert.Equal((1, false, 1, 0), (State.getMoney, State.timeSkip, State.qualInimigoEstaLutando, State._InimigoDiminuiStatus));
    }

    [Fact]
    public void TimeSkipAddsOneOfTheLeadersAttacksToEachTurn()
    {
        game.StartBattle(session => session.Dados_Personagem[1]._medalha_ouro = 48).Dice.AlwaysLowest();
        // His own attack is then worth only its lowest addend of 1, which keeps it apart from the
        // leader's extra blows.
        State._persoPrincipal[2].Ataque = 0;
        game.Turn(Defend);
        game.Turn(Attack);
        // The enemy takes 79 from the leader in the first turn, then 1 and another 79 in the
        // second. It answers twice with 78.
        Assert.Equal((1000 - 79 - 1 - 79, 1000 - 2 * 78), (Enemy.HP, Hp[0]));
    }

    [Fact]
    public void TheBuffCounterDecaysOnlyFourTimes()
    {
        game.StartBattle();
        State.qtdeBuff = 9;
        game.Turn(Defend);
        // The first turn uses up three of the four steps and the second the last one: 9, 6, 5.
        Assert.Equal(6, State.qtdeBuff);
        game.Turn(Defend);
        Assert.Equal(5, State.qtdeBuff);
    }

    [Fact]
    public void TheNextEnemyEntersWithoutAnsweringAndAddsItsDrops()
    {
        game.Arrange(saves => saves.Main.Execute(
            $"UPDATE Inimigos SET Inim_HP = 50, Inim_PontosTreino = 7, Inim_CodItem1 = 30, Inim_CodIEquip2 = 2 WHERE Inim_Cod = 2"));
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1, 1, 2, 3).Turn();
        game.Expect("Enemy 2 of 3");
        Assert.Equal((2, 50, 50, 2), (Enemy.Cod, Enemy.HP, State._InimigoBackup_HP, State.listaAtaque));
        // The totals include the first enemy's share: the 7 training points set above bring it to
        // 100.
        Assert.Equal((100, 130, 9), (Enemy.DropPontosTreino, Enemy.DropRuvels, Enemy.DropLevel));
        // Full HP shows that the newcomer did not strike in the turn it entered.
        Assert.Equal([1000, 1000, 1000], Hp);

        (Enemy.HP, game.Session.Dados_Batalha._Inimigo_Cod[3]) = (0, 99_999);
        // The third code matches no enemy, so the queue ends with a notice and the fight counts as
        // won.
        game.Turn();
        game.Expect("That opponent is missing");
        game.Expect("VICTORY!");
    }

    [Fact]
    public void TheInfinityBattleGrowsCannotBeFledAndEndsInAWin()
    {
        var mode = game.Session.Mode;
        game.StartBattle(session => (mode.tipoResultadoBattle, State.qtdeInimigosVivos) = (BattleMode.Infinity, 400));
        Assert.False(game.Sight.CanPress("fugiu"));
        foreach (var grown in new[] { (1800m, 1000m, 10_000L), (2700, 1500, 15_000), (3600, 3000, 20_000) })
        {
            // Setting the HP to 0 lets the next turn bring in the following enemy without a long
            // exchange of blows.
            Enemy.HP = 0;
            game.Turn();
            Assert.Equal(grown, (Enemy.Ataque, Enemy.HP, Enemy.DropPontosTreino));
            Assert.InRange(Enemy.Cod, 470, 658);
        }

        // The team is beaten on purpose: in this mode that ends the run as a victory.
        Enemy.Ataque = 1e12m;
        game.Fight();
        game.Expect("VICTORY!");
        Assert.Equal((BattleMode.None, true, 4), (mode.tipoResultadoBattle, mode.ganhouBattleInfinity, mode.aumentaForca));
    }

    [Fact]
    public void TheTutorialOpensWithHelpOnce()
    {
        game.StartBattle(session => session.Login_Menu.battleTeste = true).Expect("How to fight");
        Assert.Equal(Paths.FighterFigure(86), game.BattleView().Fighters[2].Path);
        game.Press("Fechar");
        Assert.False(game.Sight.CanPress("fugiu"));
        // The second battle does not set battleTeste, so being able to flee shows that the
        // tutorial cleared it.
        Assert.True(game.StartBattle().Sight.CanPress("fugiu"));
    }

    [Fact]
    public void ThePauseMenusTimerCountsDown()
    {
        game.StartBattle().Key(Key.Escape);
        // The field takes seconds: 90 is one and a half minutes, and the display has dropped to
        // 01:29 a moment after the start.
        game.Type("txtMinuto", "90");
        game.Press("GerarTime");
        game.Wait(.1);
        game.Expect("01:29");
    }

    [Fact]
    public void AutomaticBattleWinsAndFightsAgainByItself()
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, 30_000));
        // The points are set in the session as well as in the save, so that both agree when the
        // battle starts.
        var login = game.Session.Login_Menu;
        (game.Session.Dados._pontosConta, login.LiberaAutomatico, login.contadorAutomatico) = (30_000, true, 2);
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 100);
        game.WaitUntil(() => game.Session.Dados.contaBattle == 2, "two wins", mostSeconds: 90);
        // The counter allowed two fights. If a third began in these seconds, the victory panel
        // would be gone.
        game.Wait(5);
        game.Expect("VICTORY!");
    }
}
