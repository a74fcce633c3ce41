namespace Korvana.Game.Core;

/// <summary>One running game: what every controller can reach.</summary>
public sealed class GameContext : IDisposable
{
    private readonly Notice notice;
    private SaveFile purse;

    /// <param name="names">The screens that the game has.</param>
    /// <param name="screens">Makes the screen of a name.</param>
    public GameContext(Host host, IReadOnlyCollection<string> names, Func<GameContext, string, Screen> screens)
    {
        Host = host;
        Settings = Settings.Load(host.Content, host.DataFolder);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"), host.Log);
        Saves = new SaveFiles(host.DataFolder, host.Content, () => Session.Dados._id, host.DurableSaves);
        NetworkTime = host.NetworkTime ?? new SntpClient(Settings.TimeServerHost, Settings.TimeServerPort);
        Language = new Language(Preferences);
        Stage = new Stage(host.Resources, host.Log);
        Stage.Renderer.Background = Theme.Night;
        Screens = new ScreenLoader(this, names, name => screens(this, name));
        Entrar_Site = new Entrar_Site(this);
        Services = new LocalGameServices(host.DataFolder, Settings, host.Log);
        Links = new Links(this);
        SoundManager = new SoundManager(Preferences, Stage.Mixer);
        notice = Stage.Overlay.Add(new Notice());
        purse = Saves.Main;
        Stage.ScreenChanged += () => atualizarDinheiro(Saves.Main);
        Stage.Faulted += Explain;
    }

    public Host Host { get; }

    public Settings Settings { get; }

    public Preferences Preferences { get; }

    public Language Language { get; }

    public Session Session { get; } = new();

    public SaveFiles Saves { get; }

    public INetworkTime NetworkTime { get; }

    public Stage Stage { get; }

    public ScreenLoader Screens { get; }

    public Entrar_Site Entrar_Site { get; }

    public IGameServices Services { get; }

    public Links Links { get; }

    public SoundManager SoundManager { get; }

    /// <summary>Tells the player something short, over whatever screen is showing.</summary>
    public void Notify(string text) => notice.Show(text);

    /// <summary>
    /// Runs one action as one transaction. If it is refused or cannot be saved, nothing in the files changes and the
    /// reason goes to <paramref name="failed"/>, or else into a notice. Change the session only after it returned true.
    /// An action cannot start inside another: the inner one's refusal would undo none of its writes, and the outer one
    /// would then store half of what it meant to.
    /// </summary>
    public bool Try(Action work, Action<string>? failed = null) => Attempt(work, error => (failed ?? Refuse)(error.Message));

    /// <summary>
    /// As <see cref="Try"/>, for a screen whose words depend on what failed: it is handed the refusal or the save's error.
    /// </summary>
    public bool Attempt(Action work, Action<Exception> failed)
    {
        try
        {
            Saves.Transact(work);
        }
        catch (Exception error) when (error is Refusal or SaveException)
        {
            Host.Log.LogInformation(error.InnerException, "{Reason}", error.Message);
            failed(error);
            return false;
        }

        Stage.Guard(() => atualizarDinheiro(purse));
        return true;
    }

    /// <summary>The failure sound and a notice.</summary>
    public void Refuse(string reason)
    {
        Stage.Mixer.Play(Sounds.Failure);
        Notify(reason);
    }

    /// <summary>
    /// Shows the balances of a file, now and after each action. Every screen opens on the main file's;
    /// the second line's screens switch to their own.
    /// </summary>
    public void atualizarDinheiro(SaveFile file)
    {
        purse = file;
        if (Session.Dados is { _id: not 0 } dados && file.FindAccount() is { } account)
        {
            (dados._ruvels, dados._TamSilver, dados._TamGold) = (account.Ruvels, account.TamSilver, account.TamGold);
        }
    }

    /// <summary>Whether the window may close now. Alt+F4 is too easily hit in the middle of a fight, so not while one of those keys is down.</summary>
    public bool MayClose() => !(Stage.Input.IsHeld(Key.LeftAlt) || Stage.Input.IsHeld(Key.RightAlt) || Stage.Input.IsHeld(Key.F4));

    public void Dispose()
    {
        Stage.Dispose();
        Saves.Dispose();
    }

    private void Explain(Exception error)
    {
        if (error is Refusal or SaveException)
        {
            Notify(error.Message);
        }
    }
}
