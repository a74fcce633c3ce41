namespace Korvana.Game.Battle;

/// <summary>What skills, specials and transformations show over the field: their menu, the cut-in, the flash and the fortune.</summary>
public sealed class MovesView : Node
{
    public MovesView() => AddRange([Flash, Fortune, CutIn, Menu]);

    public MoveMenu Menu { get; } = new();

    public CutIn CutIn { get; } = new();

    public FortunePanel Fortune { get; } = new();

    /// <summary>The white flash of the blinding skills and the blasts.</summary>
    public Box Flash { get; } = new Box(new FlashSkin()).At(0, 0, 1280, 720).Hidden();

    private sealed record FlashSkin : Skin
    {
        public override void Paint(SKCanvas canvas, float width, float height) =>
            canvas.Fill(Shapes.Box(0, 0, width, height), SKColors.White, .82f);
    }
}
