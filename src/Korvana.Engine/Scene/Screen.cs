namespace Korvana.Engine;

/// <summary>A view and the components that run it. Making one has no effect on the game; that starts with their <c>Load</c>.</summary>
public sealed class Screen(Node view, params Component[] components)
{
    public Node View { get; } = view;

    public IReadOnlyList<Component> Components { get; } = components;

    public static Screen Of<TView>(TView view, Func<TView, Component> controller)
        where TView : Node => new(view, controller(view));
}
