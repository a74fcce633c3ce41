namespace Korvana.Game.Launch;

/// <summary>
/// Brings the challenger on if the wins suffice. That starts the count anew, whether it is then fought or not. Who came is kept in the
/// record <see cref="Session.verificaBattleDesafios"/>, of another type.
/// </summary>
public sealed class verificaBattleDesafios(GameContext game, ChallengeView view, Challenger challenger) : Controller(game)
{
    private const string AdvertCounter = "adsMob";

    private bool Warden => challenger == Challenger.TimeWarden;

    protected override void Load()
    {
        Attach(new verificaQtdePontos(Game, view.Points));
        var launcher = Attach(new Escolha_LutaDesafio(Game, challenger.Ground(Content).Fight, view.painelFalta));
        view.Fight.Runs(launcher.chamarLuta);

        var (wins, last) = (Warden ? Session.Mode.somandoWarden : Dados.contaBattle, Session.verificaBattleDesafios);
        var power = Saves.Main.LoadSlot(Slots.Leader).Fighter.Stats.Power;
        Log.LogInformation("{Label}{Number}", Warden ? "NUMERO INIMIGO " : "Meus pontos: ", Warden ? last.numeroSort : wins);
        if (wins < challenger.Wins)
        {
            view.ShowWaiting(wins, Game.PreviewDraw(challenger.Drawable(power).Select(launcher.Order)));
            return;
        }

        Log.LogInformation("Poder de Luta: {Power}", power);
        var enemy = Saves.Main.LoadEnemy(challenger.Draw(power, Dice));
        last.numeroSort = enemy.Code;
        view.ShowChallenger(Inimigo(enemy), Game.Preview(launcher.Order(enemy.Code)));
        Play(Sounds.Encounter);
    }

    /// <summary>Starts the counts anew and returns what the challenger says.</summary>
    private string Inimigo(Enemy enemy)
    {
        var line = challenger.Line ?? enemy.ChallengeLine;
        Log.LogInformation("Descricao: {Line}", line);
        Dados.contaBattle = 0;
        if (Warden)
        {
            Session.Mode.somandoWarden = 0;
            Log.LogInformation("Minha sBatalhas: {Wins}", Session.Mode.somandoWarden);
        }
        else
        {
            Session.verificaBattleDesafios.descrConversa = line;
            Game.Preferences.Set(AdvertCounter, 0);
        }

        return line;
    }
}
