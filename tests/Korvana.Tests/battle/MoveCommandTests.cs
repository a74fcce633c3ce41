/*
 * Plays whole turns through the battle screen and checks what skills, specials and transformations
 * do to the fighters, the enemy, the gauge and the picture. A test starts a battle, overwrites the
 * few numbers it needs, scripts the dice and presses commands, mostly through Use, which opens a
 * list and picks a line from it. What shows only during a move is checked between the press and
 * AwaitTurn; what the turn leaves behind is checked after it. The acting slot moves on from turn
 * to turn, so guards are often played just to bring the wanted fighter up.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

/// <summary>Skills, specials and transformations pressed in a battle of round numbers (<see cref="TestBattles.StartBattle"/>).</summary>
public sealed class MoveCommandTests : IDisposable
{
    /// <summary>
    /// The guard command, used where a test needs a turn to pass without a move of its own.
    /// </summary>
    private const string Defend = "escolheDefesaPerso";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case plays in its own
    /// logged-in game and Dispose ends it.
    /// </summary>
    private readonly Driver game = new Driver().LoggedIn();

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    private EnemyBlock Enemy => game.Session.Dados_Batalha._Inimigo;

    private BattleView View => game.BattleView();

    private LiveFighter Fighter(int slot) => State._persoPrincipal[slot];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkillNeedsItsCostStrikesAbove30AndIsThrownWithTheLookOfTheFirst()
    {
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1_000_000);
        // The fourth value of a skill is its power and the fifth its cost. Skill 1 is there for
        // its look alone: skill 2 is the one used, yet the sound heard further down is that of
        // code 56.
        Fighter(1).Skills[1] = new Skill(56, "Mend", "", 0, 0);
        Fighter(1).Skills[2] = new Skill(101, "Kite Palm", "", 40, 201);
        // A cost of 201 against 200 KI is refused by one point: the price is shown and neither KI
        // nor the enemy's HP moves. The same skill at 200 then goes through and leaves 0.
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 2);
        game.Expect("201");
        Assert.Equal((200, 1_000_000m), (Fighter(1).KI, Enemy.HP));
        game.AwaitTurn();

        Fighter(1).Skills[2] = new Skill(101, "Kite Palm", "", 40, 200);
        game.Dice.Script(0, 9, 0);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 2);
        // 1700 * 40 / 18 / 17 is 222.22, 80 percent of that is 177.78, and with the 20 the blow
        // takes about 197.78.
        var blow = (1700m * 40 / 18 / 17 * 80 / 100) + 20;
        Assert.Equal((0, 1_000_000 - blow), (Fighter(1).KI, Enemy.HP));
        game.Wait(1.5);
        Assert.Contains("Habilidades/Audio/Audio_0056", game.Heard);
        game.AwaitTurn();
        Assert.Equal((2, 2), (State.carregaEspecial, State.listaAtaque));

        // Under infinite energy a cost of 5,000 stops nothing and takes nothing. The power of 31
        // is just above the 30 that a skill must exceed to strike.
        State.inityEnergy = true;
        Fighter(2).Skills[1] = new Skill(101, "Kite Palm", "", 31, 5000);
        game.Dice.Script(0, 9, 0);
        game.Turn("abrirBatalhaMenuSkill");
        game.Turn("escolheAtaquePersoSkill");
        Assert.Equal(200, Fighter(2).KI);
    }

    [Fact]
    public void AnEffectIsCountedAgainstTheTeamsLimitAndARefusalGivesTheTurnBack()
    {
        game.StartBattle();
        game.Session.Ataque_Normal.somaKi = 5;
        foreach (var slot in Slots.FirstLine)
        {
            // The slots of the first line get the same three skills, because the acting fighter
            // changes during the test. No effect answers to code 999.
            Fighter(slot).Skills[1] = new Skill(585, "Fired Up", "", 30, 20);
            Fighter(slot).Skills[2] = new Skill(82, "Glare", "", 0, 30);
            Fighter(slot).Skills[3] = new Skill(999, "Nothing", "", 0, 0);
        }

        // The first use is counted and the turn passes to slot 2. KI falls from 200 to 100
        // although the skill's own cost is 20: the effect sets its price.
        game.Dice.Script(0, 0, 0);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 1);
        game.AwaitTurn();
        Assert.Equal((36, 100, 1m, 2), (Fighter(1).Hab01, Fighter(1).KI, State.qtdeBuff, State.listaAtaque));

        // Slot 2 tries the same effect with one use already counted for the team and is refused.
        // Its attack, its KI, the count and the turn all stay as they were, so slot 2 can go on
        // choosing below.
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 1);
        game.Wait(.1);
        game.Expect("Já concentrei meu ataque!");
        game.AwaitTurn();
        Assert.Equal((18, 200, 1m, 2), (Fighter(2).Hab01, Fighter(2).KI, State.qtdeBuff, State.listaAtaque));

        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 3);
        game.Wait(.1);
        game.Expect("Não consigo usar mais!");
        game.AwaitTurn();
        Assert.Equal((1m, 2), (State.qtdeBuff, State.listaAtaque));

        // The limit belongs to the effect: with three uses counted, code 82 still works and makes
        // it four. The second draw decides the blindness, and 6 blinds.
        State.qtdeBuff = 3;
        game.Dice.Script(0, 6, 0, 0, 0);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 2);
        game.AwaitTurn();
        Assert.True(State.Blinded);
        Assert.Equal((4m, 100), (State.qtdeBuff, Fighter(2).KI));
    }

    [Fact]
    public void Code588MakesTheDoubleOfTheActingFighter()
    {
        game.StartBattle();
        // A guard by slot 1 hands the turn to slot 2, so the double can be told apart from one
        // that would copy the leader.
        game.Dice.Script(0, 0, 0);
        game.Turn(Defend);
        Fighter(2).Skills[4] = new Skill(588, "Echo Twin", "", 0, 60);
        game.Dice.Script(0);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 4);
        game.AwaitTurn();
        var echo = Assert.Single(View.Field.Figures.Children.OfType<Echo>());
        Assert.Same(View.Fighters[2], echo.Source);
        Assert.Equal(View.Fighters[2].Path, echo.Double.Path);
        // The double also raises the attack of the fighter itself, from 1,700 to 2,975.
        Assert.Equal((1700 * 1.75m, true, true), (Fighter(2).Ataque, State.clone01, game.Session.Ataque_Normal.clone02));
    }

    [Fact]
    public void TheFortuneShowsTheDropUntilTheTurnEndsAndTheBlindMarkOnlyABlindEnemy()
    {
        game.StartBattle();
        foreach (var slot in Slots.FirstLine)
        {
            Fighter(slot).Skills[1] = new Skill(571, "Sniff Out", "", 0, 5);
            Fighter(slot).Skills[2] = new Skill(590, "Showstopper", "", 0, 30);
        }

        // The drop is looked for in mid-turn, before AwaitTurn, because it is hidden again by the
        // time the turn is over.
        game.Dice.Script(0);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 1);
        game.Wait(.6);
        Assert.Equal((true, Paths.Item(Enemy.DropItemCod)), (View.Moves.Fortune.Visible, View.Moves.Fortune.Item));
        game.AwaitTurn();
        Assert.False(View.Moves.Fortune.Visible);

        // A draw of 9 blinds and one of 3 doesn't. The second pass expects no mark at all, so it
        // also shows that the mark of the first is gone by then.
        foreach (var (draw, marks) in new[] { (9, 1), (3, 0) })
        {
            game.Dice.Script(0, draw, 0, 0);
            Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 2);
            game.AwaitTurn();
            Assert.Equal(marks, View.Field.Lasting.Children.OfType<EffectView>().Count());
        }
    }

    [Fact]
    public void TheGaugeUnderSpecialReadsAsThePlateDoesBeforeAnyLayout()
    {
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1_000_000);
        // With the lowest draws, three guards take the gauge from 3 to 9, two points each.
        game.Dice.AlwaysLowest();
        State.carregaEspecial = 3;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Turn(Defend);
        }

        Assert.Equal(["9 / 10", "Gauge 9 / 10"], [Shown(View.Gauge).Single(text => text.Contains('/')), Shown(View.btEspecial)[1]]);

        // Collects the texts a player could see under a node: labels that are visible and not
        // empty, in tree order. The index 1 above depends on that order.
        static List<string> Shown(Node node) => [.. node.VisibleNodes().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];
    }

    [Theory]
    [InlineData("abrirBatalhaMenuSkill")]
    [InlineData("abrirBatalhaMenuSpecial")]
    [InlineData("abrirTransform")]
    public void EscapeClosesAnOpenListBeforeItPauses(string list)
    {
        game.StartBattle();
        // The first Escape closes the list and makes its button pressable again, the second opens
        // the pause menu and the third closes it. One key press must not do two of these at once.
        game.Press(list);
        game.Key(Key.Escape);
        Assert.Equal((false, false, true), (View.Moves.Menu.Visible, View.PauseMenu.Visible, game.Sight.CanPress(list)));

        game.Key(Key.Escape);
        Assert.True(View.PauseMenu.Visible);
        game.Key(Key.Escape);
        Assert.Equal((false, false), (View.Moves.Menu.Visible, View.PauseMenu.Visible));
    }

    [Fact]
    public void ADisguiseChangesOnlyTheActingFiguresLook()
    {
        game.StartBattle();
        // Two guards bring up slot 3, so the figures of slots 1 and 2 can serve as the ones that
        // must not change.
        game.Dice.Script(0, 0, 0, 0, 0, 0);
        game.Turn(Defend);
        game.Turn(Defend);
        Fighter(3).Skills[1] = new Skill(161, "Disguise", "", 0, 10);
        var (first, second) = (View.Fighters[1].Path, View.Fighters[2].Path);
        // The first draw picks the target of the enemy's answer, the second is the fighter whose
        // look is taken on.
        game.Dice.Script(0, 425);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 1);
        game.AwaitTurn();
        Assert.Equal((Paths.FighterFigure(425), first, second), (View.Fighters[3].Path, View.Fighters[1].Path, View.Fighters[2].Path));
        // These 10 KI are what the effect leaves, as its row does in the table from 200; the
        // skill's cost happens to be 10 too.
        Assert.Equal(10, Fighter(3).KI);
    }

    [Fact]
    public void ASpecialNeedsAFullGaugeAndItsCostAndLosesTheGaugeEvenWhenItsEffectIsRefused()
    {
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1_000_000);
        Fighter(1).Specials[1] = new Skill(107, "Morning Kite", "", 50, 150);
        // One point short of the 10 that a special needs.
        State.carregaEspecial = 9;
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        game.Wait(.1);
        game.Expect("Especial não está cheio!");
        game.AwaitTurn();

        (State.carregaEspecial, Fighter(1).Ataque, Enemy.Defesa, game.Session.Talents.meuLvlCRITICO) = (10, 1800, 992, 2);
        game.Dice.Script(0);
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        // The cost of 150 leaves 50 of 200 KI, and the gauge is already empty while the cut-in is
        // still on screen. The cut-in writes the move's name in capitals.
        Assert.Equal((1_000_000 - 360.6m, 50, 0), (Enemy.HP, Fighter(1).KI, State.carregaEspecial));
        Assert.True(View.Moves.CutIn.Visible);
        Assert.Equal((Paths.Portrait(Fighter(1).Cod), "MORNING KITE"), (View.Moves.CutIn.Face, View.Moves.CutIn.Move));
        game.AwaitTurn();

        // With one use already counted, code 19 is refused. The gauge of 12 is lost all the same,
        // while KI, the count and the turn stay.
        Fighter(2).Specials[2] = new Skill(19, "Core Burst", "", 0, 30);
        (State.carregaEspecial, State.qtdeBuff) = (12, 1);
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 2);
        game.Wait(.1);
        game.Expect("Meu corpo não possui mais a bomba");
        game.AwaitTurn();
        Assert.Equal((0, 1m, 2, 200), (State.carregaEspecial, State.qtdeBuff, State.listaAtaque, Fighter(2).KI));
    }

    [Fact]
    public void InAutomaticBattleARefusalMakesTheWaitingAttackAtOnce()
    {
        // The automatic battle is switched on before the battle starts. The empty gauge further
        // down then makes sure that the special is refused.
        var login = game.Session.Login_Menu;
        (game.Session.Dados._pontosConta, login.LiberaAutomatico, login.contadorAutomatico) = (10_000, true, 1);
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1_000_000);
        game.AwaitTurn();
        var hp = Enemy.HP;
        State.carregaEspecial = 0;
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        game.Wait(.1);
        game.Expect("Especial não está cheio!");
        // The attack has already landed when the refusal shows: HP was read before the press and
        // is lower a tenth of a second after it.
        Assert.True(Enemy.HP < hp);

        // The commands come back once the attack and the answer are over, not as the balloon goes.
        game.Wait(1.45);
        Assert.False(View.Commands.Offered);
    }

    [Fact]
    public void SpecialOnlyEffectsAreRefusedToSkills()
    {
        game.StartBattle();
        Fighter(1).Skills[1] = new Skill(253, "Hollek Bomb", "", 0, 20);
        Use("abrirBatalhaMenuSkill", "escolheAtaquePersoSkill", 1);
        game.Wait(.1);
        game.Expect("Não consigo usar mais!");
        game.AwaitTurn();
        // Had the bomb gone off, its row would have left the fighter at 1 HP; the full 1,000 and
        // the count of 0 show that it didn't run.
        Assert.Equal((1000m, 1000m, 0m), (Enemy.HP, Fighter(1).HP, State.qtdeBuff));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void ARollOf3AimsTheAnswerAtSlot3AfterASkillButAtSlot2AfterASpecial(int kind, int hit)
    {
        // The same move stands in both lists, so the command alone decides how the roll of 3 is
        // read: slot 3 after a skill, slot 2 after a special. The answer takes 78 HP from the one
        // it hits.
        game.StartBattle();
        (Fighter(1).Skills[1], Fighter(1).Specials[1]) = (new Skill(56, "Mend", "", 0, 0), new Skill(56, "Mend", "", 0, 0));
        State.carregaEspecial = 10;
        game.Dice.Script(3, 0, 0);
        Use(kind == 1 ? "abrirBatalhaMenuSkill" : "abrirBatalhaMenuSpecial", kind == 1 ? "escolheAtaquePersoSkill" : "escolheAtaquePersoSpecial", 1);
        game.AwaitTurn();
        Assert.Equal(1000 - 78, Fighter(hit).HP);
    }

    [Theory]
    [InlineData(458, 5)]
    [InlineData(3250, 1)]
    [InlineData(3250, 0)]
    public void AnInstantEndOfTheInfinityBattleIsItsWinAndPaysItsPrize(int code, int draw)
    {
        var mode = game.Session.Mode;
        // With 400 enemies left, the victory can only come from the instant end and not from
        // beating the last of them.
        game.StartBattle(session => (mode.tipoResultadoBattle, State.qtdeInimigosVivos) = (BattleMode.Infinity, 400), 1, 2);
        Fighter(1).Specials[1] = new Skill(code, "Toss", "", 0, 0);
        State.carregaEspecial = 10;
        // The first draw is for the enemy's target, the second for the effect: 5 wins with code
        // 458, 0 and 1 win with code 3250.
        game.Dice.Script(0, draw);
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        game.AwaitTurn();
        game.Expect("VICTORY!");
        Assert.Equal((BattleMode.None, true), (mode.tipoResultadoBattle, mode.ganhouBattleInfinity));
        Assert.Equal((1, 1), (State.qtdeInimigosVivos, State.qualInimigoEstaLutando));
    }

    [Fact]
    public void TheLeapLosesAnOrdinaryBattle()
    {
        game.StartBattle();
        Fighter(1).Specials[1] = new Skill(3250, "Leap", "", 0, 0);
        State.carregaEspecial = 10;
        // The same code 3250 wins the infinity battle on 0 or 1; a 3 loses.
        game.Dice.Script(0, 3);
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        game.AwaitTurn();
        game.Expect("DEFEAT");
    }

    [Fact]
    public void FullPowerDoublesAndATransformationTakesTheFormsNumbersNameAndMoves()
    {
        // 49 resets are one short of the 50 needed. The enemy's HP of a billion keeps it alive
        // through the many turns below.
        game.StartBattle(session => (session.Dados_Batalha._perso[1].Resets, session.Dados_Batalha._Inimigo.HP) = (49, 1e9m));
        State.carregaEspecial = 10;
        Use("abrirTransform", "escolheTransformPerso", 1);
        game.Wait(.1);
        game.Expect("I need to have 50 resets!");
        game.AwaitTurn();

        // HabTransform 0 means full power without a form: attack goes from 1,700 to 3,400 and HP
        // from 1,000 to 2,000 while transf stays false, whatever the rank.
        var block = game.Session.Dados_Batalha._perso[1];
        (block.Resets, block.Rank, State.carregaEspecial, Fighter(1).HabTransform) = (50, 3, 10, 0);
        Use("abrirTransform", "escolheTransformPerso", 1);
        Assert.Equal((3400m, 0m, 2000m, false), (Fighter(1).Ataque, Fighter(1).Defesa, Fighter(1).HP, Fighter(1).transf));
        game.AwaitTurn();
        // Guards pass until slot 1 acts again.
        while (State.listaAtaque != 1)
        {
            game.Turn(Defend);
        }

        var form = game.Saves.Main.LoadFighter(47);
        (State.carregaEspecial, Fighter(1).HabTransform, game.Session.Dados_Personagem[1]._SkillPontosAdicionais) = (10, 47, 7);
        // Read just before the press, because the form multiplies the numbers of that moment and
        // the enemy may have hit during the guards. The factor is the rank plus 2, so rank 3 gives
        // 5. The numbers change with the press; name, moves and pictures are checked once the turn
        // is over.
        var (attack, hp) = (Fighter(1).Ataque, Fighter(1).HP);
        Use("abrirTransform", "escolheTransformPerso", 1);
        Assert.Equal((attack * 5, hp * 5, true), (Fighter(1).Ataque, Fighter(1).HP, Fighter(1).transf));
        game.AwaitTurn();
        var moves = game.Saves.Main.LoadMoves(form, 7);
        Assert.Equal((form.Name, moves.NormalAttack), (Fighter(1).Nome, Fighter(1).Hab01));
        Assert.Equal(moves.Skills.Select(skill => skill.Name), Fighter(1).Skills.Select(skill => skill.Name));
        Assert.Equal(moves.Specials.Select(skill => skill.Power), Fighter(1).Specials.Select(skill => skill.Power));
        Assert.Equal(Paths.FighterFigure(47), View.Fighters[1].Path);
        Assert.Equal(Paths.Portrait(47), View.Plates[1].Face.Path);
        game.Expect(form.Name);
        while (State.listaAtaque != 1)
        {
            game.Turn(Defend);
        }

        // The form's face makes its specials; it transforms again on the numbers it has now.
        State.carregaEspecial = 10;
        Use("abrirBatalhaMenuSpecial", "escolheAtaquePersoSpecial", 1);
        Assert.Equal(Paths.Portrait(47), View.Moves.CutIn.Face);
        game.AwaitTurn();
        while (State.listaAtaque != 1)
        {
            game.Turn(Defend);
        }

        (State.carregaEspecial, attack) = (10, Fighter(1).Ataque);
        Use("abrirTransform", "escolheTransformPerso", 1);
        Assert.Equal(attack * 5, Fighter(1).Ataque);
    }

    [Theory]
    [InlineData(10, 1, false, true)]
    [InlineData(3, 60, true, false)]
    [InlineData(3, 1, true, true)]
    [InlineData(10, 50, false, false)]
    public void TheTransformationListNamesOnlyWhatBlocksTheFighterNow(int gauge, int resets, bool gaugeNamed, bool resetsNamed)
    {
        game.StartBattle(session => session.Dados_Batalha._perso[1].Resets = resets);
        State.carregaEspecial = gauge;
        game.Press("abrirTransform");
        // The heading names the gauge below 10 and the resets below 50, so 10 and 50 name neither.
        // The count of resets takes the warning colour in just the cases where the heading names
        // them.
        var labels = View.Moves.Menu.VisibleNodes().OfType<Label>().ToList();
        var (heading, count) = (labels[0].Text, labels.Single(label => label.Text.EndsWith(" resets", StringComparison.Ordinal)));
        Assert.Equal((gaugeNamed, resetsNamed), (heading.Contains("GAUGE"), heading.Contains("RESETS")));
        Assert.Equal(resetsNamed, count.Style.Colour == Theme.Warning);
    }

    [Fact]
    public void AFormMissingFromTheCatalogueKeepsTheNameAndMoves()
    {
        game.StartBattle(session => session.Dados_Batalha._perso[1].Resets = 80);
        // ToList keeps a copy of the skills, so a change made inside the fighter's own list would
        // be noticed below.
        var (name, skills, figure, face) = (Fighter(1).Nome, Fighter(1).Skills.ToList(), View.Fighters[1].Path, View.Plates[1].Face.Path);
        (State.carregaEspecial, Fighter(1).HabTransform, Fighter(1).Ataque) = (10, 99_999, 100);
        Use("abrirTransform", "escolheTransformPerso", 1);
        game.AwaitTurn();
        // Only name, moves and pictures depend on the catalogue: the attack of 100 is still
        // multiplied by the rank plus 2.
        Assert.Equal((name, 100m * (game.Session.Dados_Batalha._perso[1].Rank + 2)), (Fighter(1).Nome, Fighter(1).Ataque));
        Assert.Equal(skills, Fighter(1).Skills);
        Assert.Equal((figure, face), (View.Fighters[1].Path, View.Plates[1].Face.Path));
    }

    /// <summary>A normal attack of 10, moves of 29, 30 and 0, and a code with no row, raised by the form's skill points.</summary>
    [Theory]
    [InlineData(0, "10 | 29 30 0 0 | 29 30 0")]
    [InlineData(7, "12 | 29 33 0 0 | 29 37 0")]
    [InlineData(-5, "9 | 29 28 0 0 | 29 25 0")]
    public void SkillPointsRaiseTheNormalAttackAlwaysAndOtherMovesFrom30(int points, string powers)
    {
        game.Arrange(saves =>
        {
            foreach (var (code, power) in new[] { (9001, 10), (9002, 29), (9003, 30), (9004, 0) })
            {
                var (table, name) = (saves.Main["Habilidades"], $"Move {code}");
                saves.Main.Execute($"INSERT INTO {table} VALUES ({code}, {name}, '', {power}, 5)");
            }
        });
        // Code 9999 has no row and comes out as power 0. With 7 points a special gains all 7 (30
        // to 37) and a skill 3 (30 to 33); with -5 they fall to 25 and 28, which fits half the
        // points for skills, cut toward zero. 29 stays put either way.
        var form = new CatalogueFighter(
            9000, "Form", 1, "", new Stats(1, 1, 1, 1, 1), 9001, [9002, 9003, 9004, 9999], [9002, 9003, 9004], 0, 0);
        var moves = game.Saves.Main.LoadMoves(form, points);
        Assert.Equal(
            powers,
            $"{moves.NormalAttack} | {string.Join(' ', moves.Skills.Select(skill => skill.Power))} | "
            + string.Join(' ', moves.Specials.Select(skill => skill.Power)));
    }

    /// <summary>
    /// Opens a list and picks the line at a place counted from 1; the first line goes by its plain
    /// name, later ones by the name with # and the place. It returns without waiting for the turn,
    /// so a caller can look at the move in progress and must call AwaitTurn before the next
    /// command.
    /// </summary>
    private void Use(string menu, string line, int place)
    {
        game.Press(menu);
        game.Press(place == 1 ? line : $"{line}#{place}");
    }
}
