namespace Korvana.Game.Launch;

/// <summary>How the item that an enemy drops is drawn from its candidates.</summary>
public enum DropDraw
{
    None,

    /// <summary>The candidates stay, so each set-up of the battle draws again.</summary>
    EachBattle,

    /// <summary>The drawn item becomes all four candidates.</summary>
    Once,

    /// <summary>The item and each of the four candidates are drawn on their own.</summary>
    FromPool,
}

/// <summary>What an enemy can be fitted to.</summary>
/// <param name="Team">Slots 1 to 3, before their talents.</param>
/// <param name="Special">The enemies whose numbers differ from their rows.</param>
public sealed record Matchup(Session Session, SaveFile File, FightOrder Order, IReadOnlyList<FighterBlock> Team, SpecialEnemies Special)
{
    public int Difficulty => Session.verificaQtdePontos.dificuldade;
}

/// <summary>One way to load a team and an enemy. The kinds of fight differ only in these options.</summary>
/// <param name="Shape">Turns the enemy of the row into that of the fight. Previews run it too, so it rolls no dice.</param>
public sealed record Loader(Func<EnemyBlock, Matchup, EnemyBlock> Shape)
{
    public static Loader Generic { get; } = new((enemy, match) => Difficulty.Scale(enemy, match.Difficulty))
    {
        Drop = DropDraw.EachBattle,
        autorizaContinue = true,
        Threshold = .5f,
    };

    public static Loader Map { get; } = Generic with
    {
        Shape = (enemy, match) => Difficulty.ScaleOnMap(enemy, match.Difficulty, match.Special),
        autorizaContinue = false,
    };

    public static Loader Challenge { get; } = new(EnemyShapes.Challenger) { Drop = DropDraw.None };

    public static Loader Story { get; } = new(EnemyShapes.Story) { Drop = DropDraw.None, Talents = false, Threshold = .89f };

    public static Loader Tutorial { get; } = new(EnemyShapes.Tutorial)
    {
        Account = Accounts.GlobalStore,
        Drop = DropDraw.None,
        Talents = false,
        Background = "Batalha_030",
        Threshold = .5f,
    };

    public static Loader Tournament { get; } = new(EnemyShapes.Tournament) { Threshold = .6f, Cover = LoadingCover.LOADING_02 };

    /// <summary>Lines of enemies, and the raid.</summary>
    public static Loader MultiEnemy { get; } = new(EnemyShapes.MultiEnemy);

    public static Loader TimeTravel { get; } = new(EnemyShapes.TimeTravel)
    {
        Talents = false,
        autorizaContinue = true,
        Background = "Batalha_022",
        Threshold = .75f,
    };

    /// <summary>Whose team fights, if not the player's.</summary>
    public int? Account { get; init; }

    public bool Talents { get; init; } = true;

    public DropDraw Drop { get; init; } = DropDraw.Once;

    public bool autorizaContinue { get; init; }

    /// <summary>In place of the fight's own.</summary>
    public string? Background { get; init; }

    /// <summary>In place of the length of the line.</summary>
    public int? EnemyCount { get; init; }

    public float Threshold { get; init; } = .7f;

    public LoadingCover Cover { get; init; }
}
