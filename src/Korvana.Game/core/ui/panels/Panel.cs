namespace Korvana.Game.Core;

/// <summary>A plain panel whose children are placed by hand. A row or column becomes one through <see cref="Panels.Panelled"/>.</summary>
public class Panel(SKColor? colour = null, float corner = 12) : Box(new PanelSkin(colour ?? Theme.Panel, Corner: corner))
{
    public bool Chosen
    {
        get => Skin is PanelSkin { Chosen: true };
        set => Skin = (PanelSkin)Skin! with { Chosen = value };
    }
}

public static class Panels
{
    public static T Panelled<T>(this T box, SKColor? colour = null)
        where T : Box => box.Skinned(new PanelSkin(colour ?? Theme.Panel));

    public static T Skinned<T>(this T box, Skin skin)
        where T : Box
    {
        box.Skin = skin;
        return box;
    }
}
