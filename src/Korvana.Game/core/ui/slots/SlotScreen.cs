namespace Korvana.Game.Core;

/// <summary>
/// What the screens of one team slot start from: its fighter on the left, with the ways to the other slots, and on the right
/// the tabs to the slot's other screens over <see cref="Content"/>. A <see cref="SlotController"/> fills it.
/// </summary>
public class SlotScreen : ScreenFrame
{
    private static readonly (string Caption, string Icon, string Operation, Func<int, string> Screen)[] Tabs =
    [
        ("Fighter", "profile", "Personagem", Telas.Personagem),
        ("Master", "master", "PersonagemTreino", Telas.PersonagemTreino),
        ("Gravity", "gravity", "PersonagemMaquina", Telas.PersonagemMaquina),
        ("Time Room", "room", "PersonagemSalaTempo", Telas.PersonagemSalaTempo),
    ];

    private readonly GameContext game;
    private readonly BySlot<Portrait> faces = new(Slots.Count, _ => new Portrait());
    private const float StageWidth = 492;

    private readonly Label account = new Label(Theme.Note).RightAligned().Hidden();
    private readonly Node auraStage = new() { ClipsChildren = true };
    private EffectView? aura;

    /// <param name="screenOf">The name of this screen for any slot; null if only this slot has one.</param>
    public SlotScreen(GameContext game, int slot, string title, string backdrop, Func<int, string>? screenOf)
        : base(game, title, backdrop, Music.Dojo)
    {
        (this.game, Slot) = (game, slot);
        ShadeFrom(StageWidth);
        Scenery.Add(auraStage.At(0, 0, StageWidth, 720));
        Scenery.Add(Figure.At(250, 480));
        Add(account.At(500, 18, 296, 44));
        Add(Fighter.At(20, 516));
        if (Slots.IsSecondLine(slot))
        {
            var note = new Label("The second line trains apart, with its own purse.", Theme.Note.In(Theme.Paper)).Centred();
            Add(new Box(new SlantSkin(Theme.Raised)) { note }.At(70, 497, 360, 22));
        }

        if (screenOf is not null)
        {
            AddWaysToOtherSlots(screenOf);
        }

        var tabs = Add(new Row(gap: 12).At(512, 94, 748, 46));
        foreach (var (caption, icon, operation, screen) in Tabs)
        {
            var tab = new GameButton(caption, icon) { Ringed = screenOf?.Invoke(slot) == screen(slot) };
            Link(tabs.Add(tab.Sized(height: 44).Growing()), screen(slot), $"{operation}{slot:00}");
        }

        Add(Content.At(512, 156, 748, 546));
    }

    public int Slot { get; }

    public FigureView Figure { get; } = new() { Scale = 1.45f, FitWithin = new SKSize(400, 385) };

    public FighterPanel Fighter { get; } = new();

    /// <summary>The 748 by 546 under the tabs.</summary>
    public Node Content { get; } = new();

    protected SKPoint AuraCentre => Figure.Position - new SKPoint(0, 160);

    public virtual void ShowFighter(OwnedFighter fighter, CatalogueFighter? kind)
    {
        Figure.Path = Paths.FighterFigure(fighter.Code);
        Fighter.Show(fighter, kind?.Rarity ?? 0);
    }

    public void ShowFace(int slot, int fighter) => faces[slot].Path = Paths.Portrait(fighter);

    /// <summary>Writes who is logged in into the top bar.</summary>
    public void ShowAccount(string text) => (account.Text, account.Visible) = (text, true);

    /// <summary>Wraps the fighter in a looping effect, kept within the fighter's side; null takes it away.</summary>
    public void ShowAura(string? effect)
    {
        aura?.Remove();
        aura = effect is null ? null : auraStage.Add(new EffectView(effect, AuraCentre) { Scale = Figure.Scale });
    }

    private void AddWaysToOtherSlots(Func<int, string> screenOf)
    {
        foreach (var other in Slots.All)
        {
            var button = new FaceButton { Ringed = other == Slot };
            button.Face.Add(faces[other]);
            button.Face.Add(new Label($"{other}", Theme.Number.Sized(14).Inked()).At(3, 24, 16, 18));
            var (x, row) = (Slots.IsSecondLine(other) ? 436 : 20, (other - 1) % Slots.FirstLine.Count);
            Link(Add(button.At(x, Top + 58 * row, 44, 48)), screenOf(other), $"Personagem_{other:00}");
        }

        var (previous, next) = ((Slot + Slots.Count - 2) % Slots.Count + 1, Slot % Slots.Count + 1);
        Link(Add(new GameButton("", "back") { Shortcut = Key.Left }.At(20, 320, 44, 60)), screenOf(previous), "PreviousSlot");
        Link(Add(new GameButton("", "forward") { Shortcut = Key.Right }.At(436, 320, 44, 60)), screenOf(next), "NextSlot");
    }

    private void Link(Button button, string screen, string name) => button.Runs(() => game.Screens.Open(screen), name);
}
