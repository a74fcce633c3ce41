namespace Korvana.Art.Figures;

/// <summary>A look being drawn in one pose: what the steps of the pieces draw with and ask about.</summary>
internal sealed class Doll(Look look, Pose pose)
{
    /// <summary>The side of limbs behind the body, which are drawn a little dimmed.</summary>
    public const string Far = "far";

    private readonly Stack<string> sides = [];

    public Pen Pen { get; } = new();

    public Look Look => look;

    public Pose Pose => pose;

    /// <summary>The trunk of the body, which outfits paint over.</summary>
    public Shape Torso { get; set; } = Shape.Empty;

    /// <summary>True for a mood of the pose, a piece or group that is worn, and the side being drawn.</summary>
    public bool Is(string word) => sides.Contains(word) || pose.Moods.Contains(word) || look.Wears(word);

    public SKColor Tone(string tone)
    {
        var colour = look.Tone(tone);
        return sides.Contains(Far) ? colour.Mix(colour.Shade(), look.Number("dim")) : colour;
    }

    /// <summary>Draws what every piece has for a slot, in the order they were put on.</summary>
    public void Use(string slot, SKPoint at = default, float degrees = 0, float scale = 1, float? scaleY = null)
    {
        using var frame = Pen.At(at.X, at.Y, degrees, scale, scaleY);
        foreach (var piece in look.Pieces)
        {
            piece.Slots.GetValueOrDefault(slot)?.Invoke(this);
        }
    }

    public void OnSide(string side, Action draw)
    {
        sides.Push(side);
        draw();
        sides.Pop();
    }
}
