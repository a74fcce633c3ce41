/*
 * Settles the last universe-arena fight when the player returns and lets them pick the next. Load
 * builds the cells from the tournament tables; Start applies the loss or win left in the session's
 * mode, tests whether the run is over and draws the board. Choosing a cell previews its fight and
 * points the fight button at the launcher, which notes universe, place and stake in the run, and
 * the next Start settles by those notes. Prizes are saved before the run is altered for them, so a
 * failed save leaves the win or the run open.
 */
namespace Korvana.Game.Launch;

/// <summary>
/// The universe arena's board. When a fight comes back it moves the run's points and time, strikes off who fell and pays a
/// win; it ends the run when more than ten of the player's fighters have fallen, seventy enemies are beaten or time is up.
/// The run itself is the record <see cref="Session.InimigosTorneio"/>, of another type.
/// </summary>
public sealed class InimigosTorneio(GameContext game, UniverseArenaView view) : Controller(game)
{
    /// <summary>
    /// Seconds on the bubble's clock: hidden up to 5.5, then shown until 15.02, which gives about
    /// 9.5 seconds of speech a round.
    /// </summary>
    private const double Quiet = 5.5;
    private const double Cycle = 15.02;

    private Escolha_Luta_Torneio launcher = null!;
    private double numero;
    private string frase = "";

    private ArenaRun Arena => Session.InimigosTorneio;

    private ModeState Mode => Session.Mode;

    public void Falas() => frase = ArenaBoardRules.Falas(Dice.Range(0, ArenaBoardRules.TauntCount));

    protected override void Load()
    {
        launcher = Attach(new Escolha_Luta_Torneio(Game, view.Taunt, view.painelFalta));
        view.Back.Runs(Game.Entrar_Site.SairTorneioArena);
        var file = Saves.Main;
        foreach (var universe in ArenaRun.Universes)
        {
            // The place is the enemy's index in its universe's table; the stake, the fallen marks
            // and the launcher all look it up by that index. An enemy that the save file does not
            // find gets fighter 0.
            foreach (var (place, enemy) in Tournament.Of(Content).torneioEspecialUniverso(universe).Index())
            {
                var cell = view.Rows[universe].Add(new ArenaCell(universe, place, enemy, file.FindEnemy(enemy)?.Fighter ?? 0));
                cell.Runs(() => Choose(cell), Paths.formatarCodigo(enemy));
            }
        }
    }

    protected override void Start()
    {
        Log.LogInformation("AQUI: {Fallen}", Arena.InimigosUniversoMeuMorte[0]);
        Falas();
        var ended = false;
        // The mode's count is the number of the arena fighter whose turn it is, already moved on
        // after a loss, so a count of 2 marks index 0 as fallen. With a stake of 3 the loss takes
        // 4 points and 6 seconds. Clearing the result keeps the same loss from being charged again
        // on the next visit.
        if (Mode.tipoResultadoBattle == BattleMode.UniverseArenaLost)
        {
            ArenaBoardRules.Lost(Arena, Mode.qtdeMeusPerso);
            Mode.tipoResultadoBattle = BattleMode.None;
            view.ResultadoBattle.ShowFailure($"One of your fighters fell. Your score is now {Arena.pontos:N0}.");
            Log.LogInformation("Meus Pontos: {Points}", Arena.pontos);
        }

        // A count of 11 means that fighter 10, the last, has fallen too.
        if (Arena.Running && Mode.qtdeMeusPerso > ArenaBoardRules.MostLost)
        {
            Log.LogInformation("VOCê FOI ELIMINADO");
            ended = Finish(won: false);
        }

        // PayWin stands last in the condition because it has effects: it may run only for an open
        // run with a win pending. The seventy are tested after it, since it raises the number
        // beaten, and before the time, so a seventieth win that uses up the clock still ends the
        // run as a win.
        if (Arena.Running && Mode.tipoResultadoBattle == BattleMode.UniverseArenaWon && PayWin())
        {
            ended = Arena.qtdeInimigosDerrotados >= ArenaBoardRules.WinsToEnd && Finish(won: true);
        }

        if (Arena.Running && !ended && Arena.tempo <= 0)
        {
            Log.LogInformation("VERIFICANDO SOBREVIVENTES");
            Finish(ArenaBoardRules.verQuemGanha(Arena));
        }

        Log.LogInformation("Tempo: {Time}", Arena.tempo);
        Show();
    }

    protected override void Frame(double seconds)
    {
        numero += seconds;
        view.Bubble = numero is > Quiet and <= Cycle;
        view.lbFala.Text = frase;
        // The next taunt is drawn once the bubble has gone, so the words do not change while they
        // are being read.
        if (numero > Cycle)
        {
            Falas();
            (numero, view.Bubble) = (0, false);
        }
    }

    /// <summary>A win's small prize; if it cannot be saved, the win waits for the next visit.</summary>
    private bool PayWin()
    {
        if (!Game.Try(() => Saves.Main.Grant(ArenaBoardRules.FightPrize), view.ResultadoBattle.ShowFailure))
        {
            return false;
        }

        Log.LogInformation("QUAL VETOR: {Universe}", Arena.qualVetor);
        Log.LogInformation("QUAL POSICAO: {Place}", Arena.qualPosicao);
        // Uses the stake and position noted at the launch, then sets the stake to 0. A stake of 3
        // brings 5 points and takes 3 seconds.
        ArenaBoardRules.Won(Arena);
        Mode.tipoResultadoBattle = BattleMode.None;
        view.ResultadoBattle.Show("Opponent beaten!", ArenaBoardRules.FightPrize.Select(goods => (Reward)goods));
        Log.LogInformation("Meus Pontos: {Points}", Arena.pontos);
        return true;
    }

    /// <summary>Pays the run's prize by its score and closes the run.</summary>
    private bool Finish(bool won)
    {
        // A score of 10 pays 500,000 Ruvels, 50 Silver and 5 Gold for a win, or 250,000, 30 and 3
        // for a defeat, where 10 / 3 drops its remainder.
        var prize = ArenaBoardRules.RunPrize(Arena.pontos, won);
        if (!Game.Try(() => Saves.Main.Grant(prize), view.ResultadoBattle.ShowFailure))
        {
            return false;
        }

        // Kept for the closing message, as the score is zeroed next.
        var points = Arena.pontos;
        (Arena.pontos, Arena.tempo, Arena.desconto, Arena.Running) = (0, 0, 0, false);
        // Zero amounts are left out but negative ones stay, so a score below zero shows what it
        // cost.
        var rewards = prize.Where(goods => goods.Amount != 0).Select(goods => (Reward)goods);
        view.ResultadoBattle.Show(won ? "Your universe wins!" : "Your universe is out", rewards, $"The run ends with {Words.Count(points, "point")}.");
        return true;
    }

    private void Show()
    {
        view.time.Text = ArenaBoardRules.TimeLabel(Arena.tempo);
        view.score.Text = $"Points {Arena.pontos:N0} · Beaten {Arena.qtdeInimigosDerrotados:N0} · Fallen {Math.Max(0, Mode.qtdeMeusPerso - 1)} of 10";
        verificaSobreviventes();
        if (!Arena.Running)
        {
            (view.Heading.Text, view.Note.Text) = ("No run under way", "Enter the universe arena from the tournament, with an arena ticket.");
            view.Fight.Block("Enter from the tournament");
            view.Opponent.Show(null);
            return;
        }

        view.Heading.Text = "Pick an opponent";
        // Chooses the first enemy still standing, so the fight button has a target at once; if all
        // are beaten, nothing is chosen.
        if (view.Cells.FirstOrDefault(cell => !cell.Beaten) is { } first)
        {
            Choose(first);
        }
    }

    /// <summary>Strikes off who fell on each side and shows the player's ten.</summary>
    public void verificaSobreviventes()
    {
        Log.LogInformation("VERIFICANDO SOBREVIVENTES");
        foreach (var cell in view.Cells)
        {
            cell.Beaten = Arena.Morte[cell.Universe][cell.Spot];
        }

        // The last argument is the index of the fighter whose turn it is, one less than its
        // number, or -1 without a run.
        view.ShowOurs(Arena.InimigosUniversoMeu, Arena.InimigosUniversoMeuMorte, Arena.Running ? Mode.qtdeMeusPerso - 1 : -1);
    }

    private void Choose(ArenaCell cell)
    {
        // Without a preview the former choice and its button action stay in place.
        if (Game.Preview(launcher.Arena(cell.Universe, cell.Spot)) is not { } preview)
        {
            return;
        }

        var stake = Tournament.Of(Content).Arena.Stake(cell.Spot);
        // The sentence repeats the sums of ArenaBoardRules.Won and Lost, so a change to those
        // rules must be made here too.
        view.ShowChosen(cell, preview,
            $"Stake {stake}: a win earns {Words.And([Words.Count(stake + 2, "point"), .. ArenaBoardRules.FightPrize.Reverse().Select(prize => $"{prize}")])}, "
            + $"and takes {Words.Count(stake, "second")}; a loss costs {Words.Count(stake + 1, "point")} and {Words.Count(2 * stake, "second")}.");
        view.Fight.Runs(() => launcher.TorneioEspecial(cell.Universe, cell.Spot), nameof(launcher.TorneioEspecial));
        view.Fight.Block(Arena.Running ? null : "Enter from the tournament");
    }
}
