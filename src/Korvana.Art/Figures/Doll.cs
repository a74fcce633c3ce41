namespace Korvana.Art.Figures;

/// <summary>A look being drawn in one pose: what the steps of the pieces draw with and ask about.</summary>
internal sealed class Doll(Look look, Pose pose)
{
    private bool far;

    public Pen Pen { get; } = new();

    public Look Look => look;

    public Pose Pose => pose;

    /// <summary>The trunk of the body, which outfits paint over.</summary>
    public Shape Torso { get; set; } = Shape.Empty;

    /// <summary>True for a mood of the pose, a piece or group that is worn, and "far" on the far side.</summary>
    public bool Is(string word) => word == "far" ? far : pose.Moods.Contains(word) || look.Wears(word);

    public SKColor Tone(string tone)
    {
        var colour = look.Tone(tone);
        return far ? colour.Mix(colour.Shade(), look.Number("dim")) : colour;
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

    /// <summary>Draws limbs that are behind the body, a little dimmed.</summary>
    public void OnFarSide(Action draw)
    {
        var before = far;
        far = true;
        draw();
        far = before;
    }
}
