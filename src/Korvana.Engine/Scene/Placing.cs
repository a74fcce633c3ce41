/*
 * Sets layout properties on a node and returns that same node under its own static type, so calls
 * chain inside the expression that builds a tree.
 */
namespace Korvana.Engine;

/// <summary>Placing nodes in the expression that makes them.</summary>
public static class Placing
{
    public static T At<T>(this T node, float x, float y, float? width = null, float? height = null)
        where T : Node
    {
        (node.X, node.Y) = (x, y);
        return node.Sized(width, height);
    }

    /// <summary>
    /// A null leaves that dimension as it stands: Sized(height: 40) on a node 100 wide gives 100 by
    /// 40.
    /// </summary>
    public static T Sized<T>(this T node, float? width = null, float? height = null)
        where T : Node
    {
        (node.Width, node.Height) = (width ?? node.Width, height ?? node.Height);
        return node;
    }

    public static T Growing<T>(this T node, float share = 1)
        where T : Node
    {
        node.Grow = share;
        return node;
    }

    public static T Justified<T>(this T stack, Align align)
        where T : Stack
    {
        stack.Justify = align;
        return stack;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Hide();
        return node;
    }
}
