namespace Korvana.Engine;

/// <summary>A look that suits any size, such as a panel's shape. Equal skins of equal size share one baked image.</summary>
public abstract record Skin
{
    /// <summary>How far edges, shadows and glows reach beyond the size.</summary>
    public virtual float Margin => 0;

    public abstract void Paint(SKCanvas canvas, float width, float height);
}
