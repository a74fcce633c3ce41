namespace Korvana.Game.Launch;

/// <summary>The raid's fight against the boss who came. A line of bosses behind a story-point gate goes through <see cref="Escolha_Luta"/>.</summary>
public sealed class Escolha_Luta_Varios(GameContext game, ShortagePanel painelFalta) : Controller(game)
{
    /// <summary>The boss of the last call heads the line; the call was the price.</summary>
    public void chamarLutaRaid(Fight raid)
    {
        if (Session.CarregarInfoRaid.battleCod != 0)
        {
            Game.StartFight(new FightOrder(Loader.MultiEnemy, raid.Against(Session.CarregarInfoRaid.battleCod)), painelFalta);
        }
    }
}
