namespace Korvana.Game.Core;

/// <summary>Changes screens. While one change is under way, a request for another is ignored.</summary>
public sealed class ScreenLoader : Controller
{
    private const double LeastWait = 1;

    private readonly IReadOnlyCollection<string> names;
    private readonly Func<string, Screen> screens;
    private readonly Loading overlay;

    public ScreenLoader(GameContext game, IReadOnlyCollection<string> names, Func<string, Screen> screens)
        : base(game)
    {
        (this.names, this.screens) = (names, screens);
        overlay = Stage.Overlay.Add(new Loading());
        Stage.Attach(Stage.Overlay, this);
        Stage.ScreenChanged += overlay.Hide;
    }

    public bool Changing => Stage.Loading is not null;

    public bool Has(string nomeFase) => names.Contains(nomeFase);

    /// <summary>Opens a screen at once.</summary>
    public void Open(string nomeFase)
    {
        if (!Changing)
        {
            Stage.Load(nomeFase, screens(nomeFase));
        }
    }

    public void Reload() => Open(Stage.ScreenName);

    /// <summary>Opens a screen behind the loading overlay, after a second and once its load has come as far as the threshold.</summary>
    /// <param name="delay">Seconds for which the old screen stays in sight first, already deaf to input.</param>
    public void StartLevel(string nomeFase, float threshold = .75f, LoadingCover cover = LoadingCover.LOADING, double delay = 0)
    {
        if (!Changing)
        {
            Run(Change(Stage.Load(nomeFase, screens(nomeFase), held: true)));
        }

        IEnumerable<Wait> Change(ScreenLoad asyncOP)
        {
            if (delay > 0)
            {
                yield return delay;
            }

            Log.LogInformation("Entrou");
            Cover(asyncOP, cover);
            yield return LeastWait;
            while (asyncOP.Progress < threshold)
            {
                yield return Wait.NextFrame;
            }

            asyncOP.ActivationAllowed = true;
        }
    }

    /// <summary>Shows the loading overlay at once, for a change that is still to come; <see cref="Lift"/> takes it away if none does.</summary>
    public void Curtain()
    {
        if (!Changing && !overlay.Visible)
        {
            Cover(null, LoadingCover.LOADING);
        }
    }

    /// <summary>Takes away a curtain whose change did not come.</summary>
    public void Lift()
    {
        if (!Changing)
        {
            overlay.Hide();
        }
    }

    /// <summary>Opens a screen behind the loading overlay as soon as it is there.</summary>
    public void StartLoad(string cenaACarregar)
    {
        if (!Changing)
        {
            Cover(Stage.Load(cenaACarregar, screens(cenaACarregar)), LoadingCover.LOADING);
        }
    }

    private void Cover(ScreenLoad? asyncOP, LoadingCover cover)
    {
        if (!overlay.Visible)
        {
            overlay.Tip.Text = Escolha_Dicas.Draw(Content, Game.Language);
        }

        overlay.chamarLoading(asyncOP, cover);
    }
}
