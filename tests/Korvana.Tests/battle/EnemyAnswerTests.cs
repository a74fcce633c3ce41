namespace Korvana.Tests;

/// <summary>The enemy's answer, which the team battle and the duel share, with round numbers (<see cref="TestBattles.StartBattle"/>).</summary>
public sealed class EnemyAnswerTests : IDisposable
{
    private Driver game = null!;

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    private LiveFighter Leader => State._persoPrincipal[Slots.Leader];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both trance effects on: the enemy's first skill is stopped by the hypnosis, which wins over the absorber, and both end
    /// there; its next skill lands in full (80). A team battle's command first draws its target, slot 1; the duel's skill
    /// costs 25 KI, and an absorbed blow would have given KI back.
    /// </summary>
    [Theory]
    [InlineData(false, "escolheDefesaPerso", new[] { 0, 4, 0 }, 200)]
    [InlineData(true, "Skill", new[] { 2, 0 }, 175)]
    public void TheTranceMeetsOneSkillOfTheEnemyAndEnds(bool duel, string command, int[] skillTurn, int kiLeft)
    {
        Start(duel);
        var turn = game.Session.Ataque_Normal;
        (turn.hipnoseLigado, turn.absorberLigado) = (true, true);

        game.Dice.Script(skillTurn);
        game.Press(command);
        game.WaitUntil(() => game.Sight.Shows("Hipnose Ativada!"), "the hypnosis");
        game.AwaitTurn();
        Assert.Equal((1000m, (decimal)kiLeft, false, false), (Leader.HP, Leader.KI, turn.hipnoseLigado, turn.absorberLigado));

        game.Dice.Script(skillTurn);
        game.Turn(command);
        Assert.Equal(920, Leader.HP);
    }

    /// <summary>
    /// In a duel the trance meets only the answer to the skill command: the guard's answer lands in full and leaves both on;
    /// a normal attack after the skill passes the hypnosis by, and the absorber ends with the turn.
    /// </summary>
    [Theory]
    [InlineData("Defend", new[] { 2, 0 }, true)]
    [InlineData("Skill", new[] { 1, 0 }, false)]
    public void ADuelsTranceMeetsOnlyTheAnswerToTheSkill(string command, int[] answer, bool absorberAfter)
    {
        Start(duel: true);
        var turn = game.Session.Ataque_Normal;
        (turn.hipnoseLigado, turn.absorberLigado) = (true, true);
        game.Dice.Script(answer);
        game.Turn(command);
        Assert.Equal((true, true, absorberAfter), (Leader.HP < 1000, turn.hipnoseLigado, turn.absorberLigado));
    }

    /// <summary>A blow of millions: the team battle's leader is spared from every move, a duel's fighter only from the special; the last stand is spent, or ends with the fighter.</summary>
    [Theory]
    [InlineData(false, "escolheDefesaPerso", new[] { 0, 0, 0 }, true)]
    [InlineData(true, "Defend", new[] { 1, 0 }, false)]
    [InlineData(true, "Defend", new[] { 3, 0 }, true)]
    public void TheLastStandMeetsTheMovesThatItsBattleSays(bool duel, string command, int[] answer, bool spared)
    {
        Start(duel, enemy => enemy with { Ataque = 1e9m, Hab02 = enemy.Hab02 with { Power = 18 } });
        var standing = State.qtdePersonagensVivos;
        State.last = true;
        game.Dice.Script(answer);
        game.Turn(command);
        Assert.Equal((spared, spared ? 0 : 1, false), (Leader.HP == 1, standing - State.qtdePersonagensVivos, State.last));
    }

    /// <summary>Only a duel's special ends the blindness, and it deals nothing itself.</summary>
    [Theory]
    [InlineData(false, "escolheDefesaPerso", new[] { 0, 8, 0 }, 6)]
    [InlineData(true, "Defend", new[] { 3, 0 }, 0)]
    public void TheBlindEnemysSpecialMisses(bool duel, string command, int[] answer, int blindAfter)
    {
        Start(duel, enemy => enemy with { Hab02 = enemy.Hab02 with { Power = 18 } });
        State.blindingGlare = 6;
        game.Dice.Script(answer);
        game.Turn(command);
        Assert.Equal((1000m, blindAfter), (Leader.HP, State.blindingGlare));
    }

    private void Start(bool duel, Func<EnemyBlock, EnemyBlock>? enemy = null)
    {
        game = new Driver(new DriverOptions { Duels = duel }).LoggedIn();
        game.StartBattle(session => session.Dados_Batalha._Inimigo = (enemy ?? (same => same))(session.Dados_Batalha._Inimigo) with { HP = 1e15m });
    }
}
