/*
 * Holds the pointer, hover, press, focus and key state of one stage and turns host events into
 * calls on its controls. A press picks a control by hit test, moves then drag that control, and a
 * click follows only if the release lands on it too. Keys go to the focused field first, then to a
 * button's shortcut, and only a key that neither takes is reported by WentDown until EndFrame.
 */
namespace Korvana.Engine;

/// <summary>Takes the host's pointer and key events, in stage units, and hands them to the controls.</summary>
public sealed class Input
{
    private const float DragThreshold = 8;
    private const float WheelStep = 64;

    private readonly Stage stage;
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private Control? hovered;
    private Control? pressed;
    private SKPoint pressedAt;
    private TextField? focused;

    internal Input(Stage stage) => this.stage = stage;

    public SKPoint Pointer { get; private set; }

    /// <summary>The field being typed in. While there is one, keys trigger nothing else.</summary>
    public TextField? Focused
    {
        // A field that is not showing counts as unfocused, so keys reach the shortcuts again.
        get => focused is { Showing: true } ? focused : null;
        set => focused = value;
    }

    /// <summary>
    /// While the stage is loading, presses, clicks, shortcuts and WentDown are held back; IsHeld,
    /// typing and the wheel are not.
    /// </summary>
    private bool Ignored => stage.Loading is not null;

    /// <summary>True in the frame in which the key was pressed.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key) && !Ignored;

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The control that a press at this point would reach.</summary>
    public Control? ControlAt(SKPoint point)
    {
        stage.Layout();
        var hit = stage.Root.Hit(point);
        // A hit on a node that is no control, such as a label in a button, goes to the first
        // control among its ancestors.
        return hit as Control ?? hit?.Ancestors().OfType<Control>().FirstOrDefault();
    }

    /// <summary>True if nothing covers the middle of the control.</summary>
    public bool Reaches(Control control)
    {
        stage.Layout();
        return control.Showing && ControlAt(new SKPoint(control.StageArea.MidX, control.StageArea.MidY)) == control;
    }

    public void PointerMoved(SKPoint point) => stage.Guard(() =>
    {
        var step = point - Pointer;
        Pointer = point;
        // Moving more than 8 units up or down hands the press to the list around the control, so
        // the release no longer clicks that control. Pressed at y 100, it still holds at 108 and
        // gives way at 109.
        if (pressed is { Drags: false } && Math.Abs(point.Y - pressedAt.Y) > DragThreshold && Scroller(pressed) is { } list)
        {
            Press(list);
        }

        pressed?.OnDrag(point - pressed.StageArea.Location, step);
        Hover(ControlAt(point));
    });

    public void PointerDown(SKPoint point) => stage.Guard(() =>
    {
        (Pointer, pressedAt) = (point, point);
        // Null for a disabled control, an empty spot or a loading stage; it then clears the focus
        // as well.
        var control = !Ignored && ControlAt(point) is { Enabled: true } found ? found : null;
        Focused = control as TextField;
        Press(control);
        control?.OnPress(point - control.StageArea.Location);
    });

    public void PointerUp(SKPoint point) => stage.Guard(() =>
    {
        var control = pressed;
        // Ends the press before the click runs, so it is over even if OnClick throws.
        Press(null);
        if (control is { Enabled: true } && !Ignored && ControlAt(point) == control)
        {
            control.OnClick();
        }
    });

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(float notches) => stage.Guard(() => Scroller(ControlAt(Pointer))?.ScrollBy(-notches * WheelStep));

    public void KeyDown(Key key, bool repeat = false) => stage.Guard(() =>
    {
        if (Focused is { } field)
        {
            // Repeats reach the field too, so holding Backspace goes on deleting, but the key is
            // not added to the held ones.
            field.OnKey(key);
            return;
        }

        held.Add(key);
        if (repeat || Ignored)
        {
            return;
        }

        if (ShortcutFor(key) is { } button)
        {
            button.OnClick();
        }
        else
        {
            wentDown.Add(key);
        }
    });

    public void KeyUp(Key key) => held.Remove(key);

    public void Type(string text) => stage.Guard(() => Focused?.Insert(text));

    internal void EndFrame() => wentDown.Clear();

    internal void Reset()
    {
        Press(null);
        Hover(null);
        Focused = null;
    }

    /// <summary>
    /// Starts with the control itself and passes over areas whose content already fits, so that an
    /// outer list can scroll instead.
    /// </summary>
    private static ScrollArea? Scroller(Control? control) =>
        control?.Ancestors().Prepend(control).OfType<ScrollArea>().FirstOrDefault(area => area.CanScroll);

    /// <summary>
    /// None is what an unset shortcut holds, so without this check it would match buttons that have
    /// no shortcut.
    /// </summary>
    private Button? ShortcutFor(Key key) => key == Key.None
        ? null
        : stage.Root.VisibleNodes().OfType<Button>().LastOrDefault(button => (button.Shortcut == key || button.AlsoShortcut == key) && button.Enabled && Reaches(button));

    private void Hover(Control? control)
    {
        hovered?.Hovered = false;
        hovered = control;
        hovered?.Hovered = true;
    }

    private void Press(Control? control)
    {
        pressed?.Pressed = false;
        pressed = control;
        pressed?.Pressed = true;
    }
}
