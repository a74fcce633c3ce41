/*
 * Drives a Stage without a window: tests load screens, move time with Step, feed pointer and key
 * events to Input, and draw to bitmaps or mix into sample buffers. Clicks and delayed calls write
 * to the shared list of calls, which the assertions read. Pictures and sounds come from the nested
 * Resources, which can block one search so that a test sees the stage while a picture is still
 * missing. Work on other threads is awaited through Waiting before its result is checked.
 */
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Korvana.Tests;

public sealed class StageTests : IDisposable
{
    private readonly Resources resources = new();
    private readonly Stage stage;
    private readonly Node view = [];
    private readonly List<string> calls = [];
    private readonly Probe component;

    public StageTests()
    {
        stage = new(resources, NullLogger.Instance);
        component = new Probe(stage);
        stage.Load("First", new Screen(view, component));
        // A step of zero runs the stage once and leaves its clock at 0, so the times in the tests
        // count from there.
        stage.Step(0);
    }

    public void Dispose()
    {
        // Comes first, so that a search still blocked in FindPicture can end even if a test failed
        // before releasing it.
        resources.Release();
        stage.Dispose();
    }

    [Fact]
    public void Delayed_calls_run_in_order_of_their_due_times_within_one_long_step_and_survive_a_throw()
    {
        var faults = 0;
        stage.Faulted += _ => faults++;
        // Registered latest first, so the order of the results must come from the due times.
        component.After(2, () => calls.Add($"late {stage.Clock.Now}"));
        component.After(1, () => throw new InvalidOperationException());
        component.After(.5, () => component.After(.25, () => calls.Add($"chained {stage.Clock.Now}")));

        // One step passes all the due times, yet each call must see the clock at its own: the
        // nested delay starts at 0.5 and ends at 0.75, not at 10.25.
        stage.Step(10);

        Assert.Equal(["chained 0.75", "late 2"], calls);
        // The throw at 1 is reported through Faulted and must not stop the call due at 2.
        Assert.Equal(1, faults);
    }

    [Fact]
    public void Delayed_calls_end_when_cancelled_or_with_their_node_and_no_others_do()
    {
        // One probe is cancelled, one loses its node, and the shared component is the control
        // whose call must still run.
        var (cancelled, removed, panel) = (new Probe(stage), new Probe(stage), view.Add(new Node()));
        stage.Attach(view, cancelled);
        stage.Attach(panel, removed);
        cancelled.After(1, () => calls.Add("cancelled"));
        removed.After(1, () => calls.Add("removed"));
        component.After(1, () => calls.Add("kept"));

        cancelled.CancelDelayed();
        panel.Remove();
        stage.Step(2);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void A_held_screen_waits_for_leave_and_input_is_ignored_meanwhile()
    {
        AddButton("old", view);
        var load = stage.Load("Second", new Screen([]), held: true);

        stage.Step(5);
        // The point lies on the old button, which would add to the list if input were not ignored
        // while the load is pending.
        Click(10, 10);
        Assert.Equal(("First", ScreenLoad.Ready), (stage.ScreenName, load.Progress));

        load.ActivationAllowed = true;
        // Once activation is allowed, the next step swaps the screens, and the old screen's
        // component is no longer alive.
        stage.Step(0);
        Assert.Equal(("Second", false), (stage.ScreenName, component.Alive));
        Assert.Empty(calls);
    }

    [Fact]
    public void An_open_panel_blocks_clicks_and_shortcuts_and_typing_triggers_none()
    {
        AddButton("under", view).Shortcut = Key.A;
        var field = view.Add(new TextField(new TextStyle(15, SKColors.White)).At(0, 200, 300, 40));
        var modal = view.Add(new Modal(new Node().Sized(100, 100), SKColors.Black));

        modal.Show();
        // The point is over the button under the panel, so both this click and the shortcut below
        // must be stopped by the open panel.
        Click(10, 10);
        stage.Input.KeyDown(Key.A);
        modal.Hide();
        // This click puts the focus in the text field, after which A counts as typing and must not
        // trigger the button's shortcut.
        Click(10, 210);
        stage.Input.KeyDown(Key.A);
        stage.Input.Type("né👩‍🚀");
        // The astronaut is one visible character made of several code points, and a single
        // Backspace must remove it whole.
        stage.Input.KeyDown(Key.Backspace);
        Assert.Equal(("né", 0), (field.Text, calls.Count));

        // A click on an empty place takes the focus from the field, so the shortcut works again.
        Click(600, 600);
        stage.Input.KeyDown(Key.A);
        Assert.Equal(["under"], calls);
    }

    [Fact]
    public void A_long_list_makes_only_the_rows_in_sight_and_the_next_and_a_drag_scrolls_it_without_a_click()
    {
        var list = view.Add(new ScrollList(rowHeight: 50, gap: 0, padding: 0).At(0, 0, 300, 200));
        list.Show([.. Enumerable.Range(0, 1200)], row => new Button().Runs(() => calls.Add($"row {row}")));

        // The pointer moves up by 100, which is two rows of 50, so the later click at 10 lands on
        // row 2. The release at 80 must not count as a click on the row there.
        stage.Input.PointerDown(new SKPoint(10, 180));
        stage.Input.PointerMoved(new SKPoint(10, 80));
        stage.Input.PointerUp(new SKPoint(10, 80));
        Click(10, 10);

        Assert.Equal(["row 2"], calls);
        // Rows 2 to 5 are now in sight and row 6 is next; with rows 0 and 1 from before the scroll
        // that makes seven of the 1200.
        Assert.Equal(7, list.Children.Count);
    }

    [Fact]
    public void A_list_finds_and_bakes_the_pictures_of_the_row_below_sight_in_the_background_and_finds_each_once()
    {
        var list = view.Add(new ScrollList(rowHeight: 50, columns: 2, gap: 0, padding: 0).At(0, 0, 300, 200));
        // Two cells share each row's picture, so cells 8 and 9 both want row 4, and one search
        // must serve them. The height of 200 shows rows 0 to 3, which leaves row 4 just below
        // sight.
        list.Show([.. Enumerable.Range(0, 200)], cell => new Image($"row {cell / 2}"));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        void Frame()
        {
            stage.Step(0);
            stage.Renderer.Draw(surface.Canvas, 320, 180);
        }

        // The row below sight is held back: a frame that waited for it would not end.
        var asked = resources.Hold("row 4");
        Frame();
        Waiting.For(asked, "The search for row 4");
        resources.Release();

        // Once found, its picture is baked while the row is still out of sight.
        Waiting.For(stage.Resources.Looking, "The search for row 4");
        Frame();
        Waiting.For(stage.Renderer.Baking, "The bake of row 4");
        Assert.Equal(1, resources.Painted("row 4"));

        // Brings rows 2 to 5 into sight, so row 4 is drawn from the picture already found, without
        // a second search.
        list.ScrollBy(100);
        Frame();

        Assert.NotNull(stage.Resources.Picture("row 4"));
        Assert.Equal(1, resources.Asked("row 4"));
    }

    [Fact]
    public void A_new_screen_finds_its_pictures_in_the_background_while_the_curtain_hides_it_and_the_curtain_waits_for_them()
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        void Frame(double seconds = 0)
        {
            stage.Step(seconds);
            stage.Renderer.Draw(surface.Canvas, 320, 180);
        }

        SKColor Middle()
        {
            using var shown = SKBitmap.FromImage(surface.Snapshot());
            return shown.GetPixel(160, 90);
        }

        Frame();
        // The hold is set before the load, so the search cannot slip past it.
        var asked = resources.Hold("face");
        stage.Load("Second", new Screen([new Image("face").At(0, 0, Stage.Width, Stage.Height)]));

        // A frame that waited for the picture would not end until it was released.
        Frame();
        Waiting.For(asked, "The search for the face");
        Frame(.1);
        Frame(.1);
        // The picture paints red, so black in the middle means that the curtain still covers the
        // screen.
        Assert.Equal(SKColors.Black, Middle());

        // Found, it is baked behind the curtain, which then lifts.
        resources.Release();
        Waiting.For(stage.Resources.Looking, "The search for the face");
        Frame(.05);
        Waiting.For(stage.Renderer.Baking, "The bake of the face");
        // The curtain gets at most ten frames, half a second of stage time, to lift; the assertion
        // below fails if it has not.
        for (var frame = 0; frame < 10 && Middle() != SKColors.Red; frame++)
        {
            Frame(.05);
        }

        Assert.Equal(SKColors.Red, Middle());
        Assert.Equal(1, resources.Asked("face"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 270)]
    [InlineData(2560, 1440)]
    [InlineData(1000, 800)]
    [InlineData(1600, 600)]
    public void In_a_window_of_any_shape_the_stage_is_centred_whole_and_a_click_lands_where_the_control_is_drawn(int width, int height)
    {
        // Grey fills the stage, so any pixel that is not black belongs to it and black marks the
        // bars around it.
        view.Add(new Box(SKColors.Gray));
        view.Add(new Button { new Box(SKColors.Red) }.At(1160, 600, 120, 120).Runs(() => calls.Add("corner")));

        using var frame = stage.Renderer.Capture(width, height);
        using var pixels = SKBitmap.FromImage(frame);
        var drawn = Bounds(pixels, colour => colour != SKColors.Black);
        var corner = Bounds(pixels, colour => colour == SKColors.Red);

        Assert.Equal(Stage.Width / Stage.Height, drawn.Width / drawn.Height, .01);
        // At least one side must be filled to within a pixel, and the checks below want the bars
        // on opposite sides equal to within a pixel.
        Assert.True(drawn.Width >= width - 1 || drawn.Height >= height - 1, $"The stage fills neither side: {drawn}");
        Assert.InRange(drawn.Left - (width - drawn.Right), -1, 1);
        Assert.InRange(drawn.Top - (height - drawn.Bottom), -1, 1);
        // The points are the button's middle, just left of it, and the window's last pixel, which
        // may show the button or a bar. The expected result is therefore read from the picture.
        foreach (var (x, y) in new[] { (corner.MidX, corner.MidY), (corner.Left - 3, corner.MidY), (width - .5f, height - .5f) })
        {
            var shownThere = pixels.GetPixel((int)x, (int)y) == SKColors.Red;
            var stagePoint = StageRenderer.ToStage(width, height, x, y);
            calls.Clear();
            Click(stagePoint.X, stagePoint.Y);
            // The pattern binds tighter than the equality, so this compares the drawn state with
            // whether the list holds exactly one click.
            Assert.True(shownThere == calls is ["corner"], $"At {x},{y} of {width}×{height} the corner is drawn: {shownThere}, clicked: {calls.Count}");
        }
    }

    [Theory]
    [InlineData("9,223,372,036,854,775,807", false)]
    [InlineData("A line of several words that cannot fit on one row of this box", true)]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww", true)]
    public void Text_is_made_to_fit_without_losing_a_letter(string text, bool wrap)
    {
        var (style, lines) = TextFitting.Fit(text, new TextStyle(22, SKColors.White), new SKSize(160, 48), wrap);

        Assert.All(lines, line => Assert.InRange(style.Measure(line), 0, 161));
        Assert.InRange(lines.Count * style.LineHeight, 0, 48 + style.Size * .3);
        // Spaces are dropped on both sides because a line break may swallow one; the other
        // characters must survive in order.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void The_mixer_loops_music_obeys_volume_and_pause_and_shrugs_at_a_missing_sound()
    {
        var (mixer, samples) = (stage.Mixer, new float[8]);
        mixer.Music = "tone";
        mixer.Connect();
        mixer.Play("no such sound");
        Waiting.For(mixer.Ready, "The music's synthesis");

        mixer.Volume = .5f;
        mixer.Mix(samples);
        // The tone's samples of .1 at half volume give .05. It has three samples and the buffer
        // eight, so the music must start over to fill it.
        Assert.All(samples, sample => Assert.Equal(.05, sample, .001));

        mixer.Paused = true;
        // The buffer still holds .05 from the last mix, so a paused mixer must write the silence
        // itself.
        mixer.Mix(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));
    }

    /// <summary>The smallest rectangle that holds every pixel of the colour.</summary>
    private static SKRect Bounds(SKBitmap pixels, Func<SKColor, bool> wanted)
    {
        var found = SKRect.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (wanted(pixels.GetPixel(x, y)))
                {
                    // The first match replaces the empty rectangle, since a union with that would
                    // stretch the result to the origin. Each pixel covers one unit, so the width
                    // counts pixels.
                    found = found.IsEmpty ? SKRect.Create(x, y, 1, 1) : SKRect.Union(found, SKRect.Create(x, y, 1, 1));
                }
            }
        }

        return found;
    }

    private Button AddButton(string name, Node parent) => parent.Add(new Button().At(0, 0, 100, 50).Runs(() => calls.Add(name)));

    private void Click(float x, float y)
    {
        stage.Input.PointerDown(new SKPoint(x, y));
        stage.Input.PointerUp(new SKPoint(x, y));
    }

    private sealed class Probe(Stage stage) : Component(stage);

    /// <summary>One sound, and a picture for every path; the one held is not found until it is released.</summary>
    private sealed class Resources : IResourceSource
    {
        /// <summary>
        /// Starts open, so no search waits until Hold closes it.
        /// </summary>
        private readonly ManualResetEventSlim released = new(true);
        /// <summary>
        /// Both lists are locked wherever they are used, because searches and paints can run on
        /// other threads than the test's.
        /// </summary>
        private readonly List<string> asked = [];
        private readonly List<string> painted = [];

        private string? held;
        private TaskCompletionSource heldAsked = new();

        /// <returns>Ends when the held picture is asked for.</returns>
        public Task Hold(string path)
        {
            (held, heldAsked) = (path, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
            released.Reset();
            return heldAsked.Task;
        }

        public int Asked(string path)
        {
            lock (asked)
            {
                return asked.Count(one => one == path);
            }
        }

        public void Release() => released.Set();

        public int Painted(string path)
        {
            lock (painted)
            {
                return painted.Count(one => one == path);
            }
        }

        public Sound? FindSound(string path) => path == "tone" ? new Sound(() => [.1f, .1f, .1f]) : null;

        public Picture? FindPicture(string path)
        {
            lock (asked)
            {
                asked.Add(path);
            }

            if (path == held)
            {
                // Signals before it blocks, so the test knows that the search has begun and is
                // stuck here.
                heldAsked.TrySetResult();
                if (!released.Wait(Waiting.Hang))
                {
                    throw new TimeoutException(path);
                }
            }

            // The drawing runs later, when the picture is baked, so Painted counts bakes apart
            // from the searches that Asked counts.
            return new Picture(10, 10, canvas =>
            {
                lock (painted)
                {
                    painted.Add(path);
                }

                canvas.Clear(SKColors.Red);
            });
        }
    }
}
