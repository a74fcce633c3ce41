/*
 * Plays duels through the driver: a test starts one with an enemy of its choosing, sets live
 * values or scripts the dice, gives a command by name and reads the session and the view. State,
 * Enemy and Fighter are looked up on each use, so they follow a swapped enemy or an incoming
 * fighter. Strong supplies an enemy that outlasts the test, and Fall brings down whoever is
 * fighting. Values and dice must be in place before the command that uses them.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

/// <summary>Duels on the battle screen, with round numbers (<see cref="TestBattles.StartBattle"/>).</summary>
public sealed class DuelTurnTests : IDisposable
{
    private const string Skill = "Skill";
    private const string Special = "Special";
    private const string Guard = "Defend";

    private readonly Driver game = new Driver(new DriverOptions { Duels = true }).LoggedIn();

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    /// <summary>
    /// Not to be kept in a local across a swap: a new enemy, or a `with` copy, replaces the object.
    /// </summary>
    private EnemyBlock Enemy => game.Session.Dados_Batalha._Inimigo;

    /// <summary>
    /// Whoever comes in takes the leader's place in the live team, so this is the one who fights;
    /// qualPersonagemEstaLutando tells which of the six it is.
    /// </summary>
    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADuelIsWonWithTheSkill()
    {
        game.StartBattle();
        Assert.Equal(1, State.qualPersonagemEstaLutando);
        game.FightDuel();
        Assert.True(game.BattleView().Results.Victory.Visible);
    }

    [Fact]
    public void TheNextEnemyOfTheLineEntersFromTheSecondFileWithoutStrikingFirst()
    {
        var second = game.Saves.Second;
        // Makes enemy 2 differ between the two files, so that its HP shows which file it was
        // loaded from.
        game.Saves.Transact(() => second.Execute($"UPDATE {second["Inimigos"]} SET Inim_HP = Inim_HP + 4321 WHERE Inim_Cod = 2"));
        game.StartBattle(session => session.Dados_Batalha._Inimigo.HP = 1, 1, 2);
        var hp = Fighter.HP;
        game.Turn(Skill);
        var row = second.LoadEnemy(2);
        Assert.NotEqual(game.Saves.Main.LoadEnemy(2).Hp, row.Hp);
        Assert.Equal((2, 2, row.Hp, row.Hp), (State.qualInimigoEstaLutando, Enemy.Cod, Enemy.HP, State._InimigoBackup_HP));
        // Unchanged HP shows that the new enemy did not answer in the turn it entered.
        Assert.Equal(hp, Fighter.HP);

        Enemy.HP = 1;
        game.Turn(Skill);
        Assert.True(game.BattleView().Results.Victory.Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCodeOfTheSkillAndTheSpecialHandsTheTurnBack(bool special)
    {
        var (table, button) = special ? (DuelEffects.Special, Special) : (DuelEffects.Skill, Skill);
        game.StartBattle(Strong);
        foreach (var code in table.Keys.Append(999))
        {
            (State.qtdeBuff, State.carregaEspecial, Fighter.HP, Fighter.KI) = (0, 10, 1e12m, 1e6m);
            var move = new Skill(code, $"Move {code}", "", 0, 0);
            (special ? Fighter.Specials : Fighter.Skills)[1] = move;
            game.Dice.Script(code switch { 458 => 0, 620 => 9, _ => 1 });
            game.Turn(button);
            var view = game.BattleView();
            // A move may hand back the commands or open the swap panel; code 325 alone may also
            // end the duel.
            Assert.True(view.Commands.Offered || view.SwapPanel()!.Visible || (code == 325 && view.Results.Settled), $"code {code}");
            // Whatever the move left behind is cleared up, by a swap or a new duel, so that the
            // next code finds a playable turn.
            if (view.SwapPanel()!.Visible)
            {
                game.SwapIn();
            }

            if (view.Results.Settled)
            {
                game.Go("voltarMapa");
                game.StartBattle(Strong);
            }
        }
    }

    [Theory]
    [InlineData(0, 70, null)]
    [InlineData(1, 70, null)]
    [InlineData(2, 100, "Não posso usar mais!")]
    public void DarkMagicRunsOnceForOneUseWithinItsLaterLimit(int counted, int kiAfter, string? refusal)
    {
        game.StartBattle(Strong);
        (State.qtdeBuff, Fighter.KI) = (counted, 100);
        Fighter.Skills[1] = new Skill(591, "Dark Magic", "", 0, 0);
        game.Dice.Script(1, 0);
        game.Press(Skill);
        if (refusal is not null)
        {
            game.Expect(refusal);
        }

        game.AwaitTurn();
        // A use takes KI from 100 to 70 and raises the count by one, so a count of 1 still runs
        // and ends at 2. At 2 the move is refused, and both KI and count stay as they were.
        Assert.Equal((kiAfter, refusal is null ? counted + 1 : counted), (Fighter.KI, (int)State.qtdeBuff));
    }

    [Fact]
    public void ADuelIsLostOnlyWhenAllSixHaveFallen()
    {
        // With this attack each guard costs one fighter, so the loop takes one turn for each of
        // the six.
        game.StartBattle(session => session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { Ataque = 1e12m });
        Assert.Equal(6, State.qtdePersonagensVivos);
        var fought = new List<int>();
        var view = game.BattleView();
        while (!view.Results.Settled)
        {
            // Noted before the turn, so the list gives the order in which they fought and would
            // show a fighter who survived a turn twice.
            fought.Add(State.qualPersonagemEstaLutando);
            game.Dice.Script(1, 0);
            game.Turn(Guard);
            if (view.SwapPanel() is { Visible: true })
            {
                Assert.False(view.Commands.Offered);
                game.SwapIn();
                game.AwaitTurn();
            }
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], fought);
        Assert.True(view.Results.Defeat.Visible);
    }

    [Fact]
    public void TheNextFighterComesInFreshAndTheTeamsEffectsStartAgain()
    {
        // Slots 4 to 6 come from the second file as the duel opens, whatever the session last read of them.
        game.Arrange(saves =>
        {
            saves.Second.StoreSlot(4, saves.Second.LoadSlot(4).Fighter with { Code = 50 });
            // Code 0 leaves a slot empty, which is why the duel counts four living fighters and
            // not six.
            Array.ForEach([5, 6], slot => saves.Second.StoreSlot(slot, saves.Second.LoadSlot(slot).Fighter with { Code = 0 }));
        });
        game.StartBattle();
        Assert.Equal((4, 50), (State.qtdePersonagensVivos, game.Session.Dados._perso[4]));
        Fall();
        var panel = game.BattleView().SwapPanel()!;
        // Slot 1 has just fallen and slots 5 and 6 are empty, so only 2, 3 and 4 can be chosen.
        Assert.Equal([false, true, true, true, false, false], panel.trocaPersonagem.Select(button => button.Enabled));

        (State.kiTransfer, State.qtdeBuff, State.blindingGlare, State.lumviraPoder) = (5000, 2, 7, 1);
        game.SwapIn();
        var second = game.Session.Dados_Batalha._perso[2];
        // The transferred 5000 is added to the incoming fighter's attack. It outlasts the swap,
        // unlike the effects checked next, and so reaches the fighter after this one too.
        Assert.Equal((2, second.Ataque + 5000, second.HP), (State.qualPersonagemEstaLutando, Fighter.Ataque, Fighter.HP));
        Assert.Equal((0m, 0, 0), (State.qtdeBuff, State.blindingGlare, State.lumviraPoder));
        Assert.True(game.BattleView().Commands.Offered);

        Fall();
        // Picks slot 4 past a waiting slot 3: the player need not follow the order.
        game.Press("trocarPersonagem#4");
        Assert.Equal((4, 50, second.Ataque + 5000), (State.qualPersonagemEstaLutando, Fighter.Cod, Fighter.Ataque));
        Assert.Equal((Fighter.Backup_HP, Fighter.Backup_KI), (Fighter.HP, Fighter.KI));
        Assert.Equal(2, State.qtdePersonagensVivos);
    }

    [Fact]
    public void TheHealSpendsAHealItemAndWithoutOneNothingHappens()
    {
        game.StartBattle(Strong);
        var file = game.Saves.Main;
        // Pays away all heal items but one, so the first heal works and the second is refused.
        game.Arrange(saves => saves.Main.Pay(DuelRules.HealItem with { Amount = saves.Main.Held(DuelRules.HealItem) - 1 }));
        (Fighter.HP, Fighter.KI) = (10, 200);
        game.Dice.Script(1, 0);
        game.Turn("Heal");
        Assert.Equal((0, 20m), (file.Held(DuelRules.HealItem), Fighter.KI));
        Assert.True(Fighter.HP > 900);

        game.Press("Heal");
        game.Expect("No heal item left!");
        game.AwaitTurn();
        // A heal that ran would have cut the KI to a tenth again, from 20 to 2.
        Assert.Equal(20m, Fighter.KI);
    }

    [Theory]
    [InlineData(Guard, 200)]
    [InlineData(Skill, 0)]
    public void OnlyTheGuardLosesCoinsInTheTournament(string command, int loss)
    {
        game.StartBattle(session =>
        {
            session.Selecao.linkMapa = Telas.Torneio;
            // The enemy can't be worn down and fells a fighter at a blow, so the duel is lost
            // under either command and only the coins differ.
            session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1e15m, Ataque = 1e12m };
        });
        game.FightDuel(command);
        Assert.Equal((loss, BattleMode.TournamentLost), (game.Session.Vitoria.Ruvels, game.Session.Mode.tipoResultadoBattle));
    }

    /// <summary>A win that the guard was playing pays no mission item.</summary>
    [Theory]
    [InlineData(Guard, false)]
    [InlineData(Skill, true)]
    public void TheEndlessDuelIsWonWhenTheLastFighterFalls(string command, bool paysMission)
    {
        const int mission = 100;
        var before = game.Saves.Main.carregarItens(mission);
        game.StartBattle(session =>
        {
            (session.Mode.tipoResultadoBattle, session.Talents.codCoisaBuscar) = (BattleMode.Infinity, mission);
            session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1e15m, Ataque = 1e12m };
        });
        game.FightDuel(command);
        Assert.True(game.BattleView().Results.Victory.Visible);
        // The fall of the last fighter counts as a win here: the mode goes back to None and the
        // win is kept in its own flag.
        Assert.Equal((BattleMode.None, true), (game.Session.Mode.tipoResultadoBattle, game.Session.Mode.ganhouBattleInfinity));
        Assert.Equal(paysMission, game.Saves.Main.carregarItens(mission) > before);
    }

    [Fact]
    public void TheEnergyBallsChargesEndWithTheirDuel()
    {
        game.StartBattle();
        Fighter.Skills[1] = new Skill(572, "Energy Ball", "", 0, 0);
        game.Turn(Skill);
        Assert.Equal(1, State.lumviraPoder);
        (Fighter.Skills[1], Enemy.HP) = (new Skill(101, "Kite Palm", "", 40, 0), 1);
        game.Turn(Skill);
        Assert.True(game.BattleView().Results.Victory.Visible);

        game.Go("voltarMapa");
        game.StartBattle(Strong);
        var move = Fighter.Specials[1] = new Skill(107, "Morning Kite", "", 50, 0);
        (State.carregaEspecial, Fighter.KI) = (Inicio_Batalha.FullGauge, 200);
        // Worked out before the press, from the HP and KI that the special will meet, and with no
        // charge. A charge carried over from the first duel would make the real blow larger.
        var (hp, blow) = (Enemy.HP, DuelRules.SpecialBlow(Fighter, move, Enemy, game.Session.Talents.meuLvlCRITICO, lumvira: 0));
        game.Press(Special);
        Assert.Equal((0, hp - blow), (State.lumviraPoder, Enemy.HP));
    }

    [Fact]
    public void AfterFiftyWinsTheWayOnPausesForThreeSeconds()
    {
        // The count of wins already stands at its limit, so this one victory sets off the pause
        // and puts the count back to 0.
        game.StartBattle(session => session.Inicio_Batalha._contaVerifica = adsMob.WinsBetween);
        (game.Session.Talents.qtdeNivelVippoints, State.autorizaContinue) = (0, true);
        game.Game.Preferences.Set(adsMob.Preference, 5);
        game.FightDuel();
        var panel = game.BattleView().Results.Victory;
        Assert.Equal((0, false, false), (State._contaVerifica, panel.BotaoContinuar.Visible, panel.BotaoCancel.Enabled));
        game.Wait(3.1);
        Assert.Equal(("Continue", true), (panel.BotaoCancel.Text, panel.BotaoCancel.Enabled));
        Assert.Equal(0, game.Game.Preferences.Get(adsMob.Preference));
    }

    private void Fall()
    {
        (Fighter.HP, Enemy.Ataque) = (1, 1e9m);
        game.Dice.Script(1, 0);
        game.Turn(Guard);
    }

    private static void Strong(Session session) =>
        session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1e15m, Ataque = 10 };
}
