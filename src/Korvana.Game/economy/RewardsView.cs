/*
 * Lays out two claim cards side by side with a result panel over them. The cards hold no time of
 * their own: the controller calls Show with the remaining wait, and each call rewrites the state
 * text, its colour and whether the button can be pressed.
 */
namespace Korvana.Game.Economy;

/// <summary>A card for the daily claim and one for the weekly claim.</summary>
public sealed class RewardsView : HostedFrame
{
    private const int Granny = 7;

    public RewardsView(GameContext game)
        : base(game, "Daily and weekly", "Dojo", Granny)
    {
        // The cards and Result are declared further down, but property initialisers run before a
        // constructor's body, so they exist here.
        Add(new Row(gap: 20) { Daily.Growing(), Weekly.Growing() }.At(Left, Top + 8, PanelWidth, 592));
        Add(Result);
    }

    public ClaimCard Daily { get; } =
        new("Daily claim", "Every 24 hours", "Raid", "skull", "Opens the boss battle again once you have fought it.");

    public ClaimCard Weekly { get; } =
        new("Weekly claim", "Every 7 days", "Biblioteca", "inbox", "Lets you change your e-mail address again.");

    public ResultPanel Result { get; } = [];

    public sealed class ClaimCard : Column
    {
        private readonly Label state = new Label(Theme.Heading).Centred();

        public ClaimCard(string title, string period, string backdrop, string icon, string effect)
            : base(gap: 12, padding: 18) => this.Panelled().AddRange(
            [
                new Portrait(Paths.Backdrop(backdrop)) { new Row(padding: 50) { new Image(Paths.Icon(icon)) } }.Sized(height: 240),
                new Label(title, Theme.Title).Centred(),
                new Label(period.ToUpperInvariant(), Theme.Caps).Centred(),
                new Label(effect, Theme.Body.Sized(17)).Wrapped(middle: true).Centred().Growing(),
                new Row(padding: 8) { state.Growing() }.Skinned(WellSkin.Dark).Sized(height: 52),
                Claim.Sized(height: 60),
            ]);

        public GameButton Claim { get; } = GameButton.Primary("Claim", "gift");

        /// <param name="wait">Null while the time is not known; a press then asks for it again.</param>
        public void Show(TimeSpan? wait, bool asking)
        {
            // The order of the cases matters: a wait of zero or less is caught before the day
            // test. 26 hours and 5 minutes reads "In 1 d 2 h 5 min", while anything under a day
            // falls through to the running clock, such as "In 23:59:59".
            var (text, colour) = wait switch
            {
                null => (asking ? "Asking the time…" : "No network time", asking ? Theme.Lilac : Theme.Warning),
                { Ticks: <= 0 } => ("Ready!", Theme.Jade),
                { Days: > 0 } left => ($"In {left.Days} d {left.Hours} h {left.Minutes} min", Theme.Paper),
                { } left => ($@"In {left:hh\:mm\:ss}", Theme.Paper),
            };
            (state.Text, state.Style) = (text, Theme.Heading.In(colour));
            // A null wait compares as false, so an unknown time does not block the button.
            Claim.Block(wait > TimeSpan.Zero ? "Already claimed" : null);
            // The &= can switch the button off but never on, so it must follow Block and cannot
            // reopen what Block has closed.
            Claim.Enabled &= !asking;
        }
    }
}
