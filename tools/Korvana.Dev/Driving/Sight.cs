namespace Korvana.Dev;

/// <summary>What a player can see and reach on the stage.</summary>
public sealed class Sight(Stage stage)
{
    public IEnumerable<string> Texts => TextsOf(Nodes());

    public IEnumerable<Control> Controls => Nodes().OfType<Control>().Where(control => control is not ScrollArea);

    public static SKPoint Middle(Node node) => new(node.StageArea.MidX, node.StageArea.MidY);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>True if <see cref="Reach(string)"/> would succeed.</summary>
    public bool CanPress(string name) => Candidates(name).Any(control => control.Enabled && InReach(control));

    /// <summary>The control of that name or caption, scrolled into sight. Of several, the first that can be pressed.</summary>
    public Control Reach(string name)
    {
        var candidates = Candidates(name);
        return Reach(candidates.FirstOrDefault(control => control.Enabled && InReach(control))
            ?? candidates.FirstOrDefault()
            ?? throw new DriverException($"No control named {name} is showing.\n{this}"));
    }

    public Control Reach(Control control) => !control.Enabled ? throw new DriverException($"{control.Name} is disabled.\n{this}")
        : !InReach(control) ? throw new DriverException($"{control.Name} is covered.\n{this}")
        : control;

    /// <summary>The screen's name, then its visible texts and its controls, a line each, with the stage point at a control's middle.</summary>
    public override string ToString() => string.Join('\n', [
        stage.ScreenName,
        .. Texts.Select(text => "text: " + text.ReplaceLineEndings(" ")),
        .. Controls.Select(control => $"control: {control.Name} \"{TextsOf(control.VisibleNodes()).FirstOrDefault()}\" at {Point(control)}{State(control)}")]);

    private static string Point(Control control) => $"{Middle(control).X:0},{Middle(control).Y:0}";

    private static IEnumerable<string> TextsOf(IEnumerable<Node> nodes) => nodes
        .Select(node => node switch { Label label => label.Text, TextField field => field.Text, _ => "" })
        .Where(text => text.Length > 0);

    private string State(Control control) => !control.Enabled ? " (disabled)"
        : stage.Input.Reaches(control.Ancestors().OfType<ScrollArea>().FirstOrDefault() ?? control) || InList(control) ? ""
        : " (covered)";

    private bool InList(Control control) => control.Ancestors().OfType<ScrollArea>().FirstOrDefault() is { } list
        && stage.Input.ControlAt(Middle(list))?.Ancestors().Contains(list) == true;

    private List<Node> Nodes()
    {
        stage.Layout();
        stage.Root.VisibleNodes().OfType<ScrollList>().ToList().ForEach(list => list.MakeAll());
        return [.. stage.Root.VisibleNodes()];
    }

    private List<Control> Candidates(string name)
    {
        var (wanted, number) = name.Split('#') is [var first, var last] && int.TryParse(last, out var nth) ? (first, nth) : (name, 0);
        var all = Controls.ToList();
        var found = all.FindAll(control => control.Name == wanted);
        if (found.Count == 0)
        {
            found = all.FindAll(control => TextsOf(control.VisibleNodes()).Contains(wanted, StringComparer.OrdinalIgnoreCase));
        }

        return number == 0 ? found : [.. found.Skip(number - 1).Take(1)];
    }

    /// <summary>True if a press would reach it, once it has been scrolled into sight.</summary>
    public bool InReach(Control control)
    {
        if (!stage.Input.Reaches(control) && control.Ancestors().OfType<ScrollArea>().FirstOrDefault() is { } list)
        {
            list.ScrollTo(control);
        }

        return stage.Input.Reaches(control);
    }
}
