namespace Korvana.Game.Core;

/// <summary>The game's web pages, whose addresses are settings named after their operations. An empty one has no button.</summary>
public sealed class Links(GameContext game)
{
    public const string Face = "entrarFace";
    public const string FirstTutorial = "youTuto01";

    private const string ShareSite = "compartilharSite";
    private const string ShareFace = "compartilharFace";

    private static readonly (string Name, string Caption)[] All =
    [
        ("entrarSite", "Web site"),
        ("termosSite", "Terms"),
        (Face, "Social page"),
        ("entrarFaceGrupo", "Players' group"),
        ("entrarYoutube", "Videos"),
        ("chatAntigo", "Web chat"),
        .. Enumerable.Range(1, 9).Select(number => ($"youTuto{number:00}", $"Tutorial {number}")),
        .. Enumerable.Range(1, 4).Select(number => ($"parceiro{number:00}", $"Partner {number}")),
    ];

    /// <summary>Set by the daily claim: the next share of the page opens a share link.</summary>
    public bool recompensaDiaria { get; set; }

    public bool Any => All.Any(link => Has(link.Name));

    public bool Has(string name) => game.Settings.Links.GetValueOrDefault(name) is { Length: > 0 };

    /// <summary>Opens it in the system's browser.</summary>
    public void Open(string name) => game.Host.Platform.OpenUrl(game.Settings.Links[name]);

    /// <summary>Shows a panel with a button for each link.</summary>
    public void abrirLinks()
    {
        var panel = new Popup("Links", width: 880);
        var grid = panel.Body.Add(new Grid(columns: 4, gap: 14, rowHeight: 52));
        foreach (var (name, caption) in All.Where(link => Has(link.Name)))
        {
            grid.Add(new GameButton(caption, "link")).Runs(name == Face ? entrarFace : () => Open(name), name);
        }

        panel.OpenOn(game.Stage);
    }

    public void compartilharPagina()
    {
        var link = !recompensaDiaria ? Face : game.Host.Dice.Range(0, 2) == 1 ? ShareSite : ShareFace;
        recompensaDiaria = false;
        Open(Has(link) ? link : Face);
    }

    private void entrarFace()
    {
        game.Services.ReportProgress(Achievement.SocialPage);
        Open(Face);
    }
}
