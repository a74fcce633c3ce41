/*
 * Builds the order used for both preview and fight, and counts fights as they start, whatever
 * their outcome.
 */
namespace Korvana.Game.Launch;

/// <summary>Starts the fight against the challenger who turned up, and counts it towards the achievement.</summary>
public sealed class Escolha_LutaDesafio(GameContext game, Fight fight, ShortagePanel painelFalta) : Controller(game)
{
    private const string Counter = "qtdeDesafioHesdrom";
    private const int FightsForAchievement = 20;

    public FightOrder Order(int challenger) => new(Loader.Challenge, fight.Against(challenger));

    public void chamarLuta()
    {
        // The challenger's code must have been stored by the controller that drew it; a fight that
        // does not start is not counted.
        if (!Game.StartFight(Order(Session.verificaBattleDesafios.numeroSort), painelFalta))
        {
            return;
        }

        // Adding a decimal keeps the sum from wrapping at the largest int before it is capped.
        var fights = Capped.Int(Game.Preferences.Get(Counter) + 1m);
        Game.Preferences.Set(Counter, fights);
        if (fights >= FightsForAchievement)
        {
            Game.Services.ReportProgress(Achievement.Challenges);
        }
    }
}
