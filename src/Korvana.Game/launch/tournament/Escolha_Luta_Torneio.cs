namespace Korvana.Game.Launch;

/// <summary>
/// Starts every tournament fight through one sequence: the gates and the price, then the opposing universe's taunt for three
/// seconds while the battle loads. The training fights of the towers skip the taunt.
/// </summary>
public sealed class Escolha_Luta_Torneio(GameContext game, TauntPanel taunt, ShortagePanel painelFalta) : Controller(game)
{
    public const double TauntSeconds = 3;
    private const string MuscleCounter = "qtdeMuscle";

    private static readonly string[] ChristmasNames = ["Noel", "Claus"];

    private Tournament Fights => Tournament.Of(Content);

    /// <summary>Only a fighter with Noel or Claus in its name, as written, may lead the Christmas fight.</summary>
    public static bool IsChristmasFighter(string name) => ChristmasNames.Any(part => name.Contains(part, StringComparison.Ordinal));

    /// <summary>The cup's fight at a story rank; past the last table it keeps the written line.</summary>
    public FightOrder Cup(int storyRank) => Taunted(
        Fights.CupTable(storyRank) is { } table ? Fights.Cup with { codInimigo = [.. table] } : Fights.Cup, BattleMode.None);

    public FightOrder Rung(Rung rung) => Taunted(
        Fights.Ladder with { Title = $"Rung {rung.Number + 1}", codInimigo = [.. Fights.torneioHistoriaRank(rung.Table)] },
        rung.Mode) with
    {
        Price = Goods.Item(TournamentRules.TournamentTicket, rung.Tickets),
        Also = file => RequireRarity(file, rung),
    };

    public FightOrder Christmas() => Taunted(Fights.Christmas, BattleMode.Christmas) with { Also = RequireChristmasFighter };

    /// <param name="line">Drawn at the press; a preview passes the lowest of each place.</param>
    public FightOrder OneToOne(int[] line) => Taunted(Fights.OneToOne with { codInimigo = line }, BattleMode.OneToOne);

    /// <summary>The fight against one opponent of the universe arena's board, headed by the arena fighter whose turn it is.</summary>
    public FightOrder Arena(int universe, int place) => Taunted(
        Fights.Arena.Fight with
        {
            Title = $"Universe {universe}",
            codInimigo = [Fights.torneioEspecialUniverso(universe)[place]],
        },
        BattleMode.UniverseArena) with
    {
        Leader = ArenaFighter(Session.Mode.qtdeMeusPerso),
    };

    public static FightOrder Training(Tower tower, Fight floor) => new(Loader.Tournament, floor)
    {
        Price = Goods.Item(tower.Ticket),
        tipoMoeda = tower.tipoMoeda,
        Mode = BattleMode.Training,
    };

    public void chamarLutaTorneio01() => Launch(Cup(Session.VerificaTorneio.qtdePontosRank));

    /// <summary>The action of a rung's button: the tickets, then the leader's rarity, then the fight.</summary>
    public void Rank(Rung rung) => Launch(Rung(rung));

    public void lutaNatal() => Launch(Christmas());

    public void one_To_One() => Launch(OneToOne(Fights.torneioOneToOne(Dice)));

    /// <summary>Records which opponent of the board is being fought, for the board to read when the battle returns.</summary>
    public void TorneioEspecial(int universe, int place)
    {
        var order = Arena(universe, place);
        if (Launch(order, universe))
        {
            var run = Session.InimigosTorneio;
            (run.qualVetor, run.qualPosicao, run.desconto, run.codInimigoDestroy) =
                (universe, place, Fights.Arena.Stake(place), order.Fight.codInimigo[0]);
            Log.LogInformation("Personagem 1{Name}", Session.Dados_Batalha._perso[Slots.Leader].Nome);
        }
    }

    /// <summary>
    /// Puts arena fighter <paramref name="number"/> at the head of the team: the six slots in turn, then the four borrowed
    /// reserves. Out of that range, or without its row, the team stays as it is.
    /// </summary>
    public void verificaQualPerso(int number)
    {
        if (ArenaFighter(number) is { } row)
        {
            var fighter = TeamFighter.From(Saves, row).WithTalents(Session.Talents);
            fighter.HandOver(Session, Slots.Leader);
            Log.LogInformation("Personagem 1{Name}", fighter.Block.Nome);
        }
    }

    /// <summary>The row of arena fighter <paramref name="number"/>; null out of range or where the row is missing.</summary>
    private SlotRef? ArenaFighter(int number)
    {
        SlotRef? row = number switch
        {
            >= 1 and <= 6 => new(number),
            >= 7 and <= ArenaRun.Fighters => new(Slots.Leader, TournamentSaves.FirstArenaAccount + number - 7),
            _ => null,
        };
        return row is not null && Saves.OfSlot(row.Slot).FindSlot(row.Slot, row.Account) is not null ? row : null;
    }

    /// <summary>A tower's fight: its ticket, at once and without a taunt. The muscle tower counts its fights.</summary>
    public void Treino(Tower tower, Fight floor)
    {
        if (Game.StartFight(Training(tower, floor), painelFalta) && tower.Counts)
        {
            Game.Preferences.Set(MuscleCounter, Capped.Int(Game.Preferences.Get(MuscleCounter) + 1m));
        }
    }

    private static FightOrder Taunted(Fight fight, int mode) => new(Loader.Tournament, fight) { Mode = mode, Delay = TauntSeconds };

    private bool Launch(FightOrder order, int universe = 1)
    {
        if (!Game.StartFight(order, painelFalta))
        {
            return false;
        }

        taunt.Show(universe, Fights.Taunt(Dice.Range(1, Fights.TauntDraws + 1)));
        return true;
    }

    private void RequireRarity(SaveFile file, Rung rung)
    {
        if (Session.VerificaTorneio.RankPerso1 != rung.Rarity)
        {
            var (asked, held) = (file.RarityName(rung.Rarity), file.RarityName(Session.VerificaTorneio.RankPerso1));
            throw new Refusal($"Rung {rung.Number + 1} is fought by a leader of rarity {asked}, and yours is {held}.");
        }
    }

    private void RequireChristmasFighter(SaveFile file)
    {
        var name = file.LoadSlot(Slots.Leader).Fighter.Name;
        Log.LogInformation("TESTES CONTAINS {Found}", name.Contains(ChristmasNames[0], StringComparison.Ordinal));
        if (!IsChristmasFighter(name))
        {
            throw new Refusal("Only a Christmas fighter may take this fight. Put Santa Claus at the head of your team.");
        }
    }
}
