/*
 * Shows the sound state by reading the mixer at each Arrange, so that a change made elsewhere
 * appears here too. A drag goes to SoundManager, which rounds it to steps of 5 %, and the next
 * Arrange writes the rounded volume back: a drag to .52 ends as .5 and "50%".
 */
namespace Korvana.Game.Core;

/// <summary>The mute button and the volume slider.</summary>
public sealed class SoundControls : Row
{
    private readonly Mixer mixer;
    private readonly GameSlider slider = new(nameof(SoundManager.SwitchSound));
    private readonly Label percent = new Label(Theme.Number).RightAligned();

    public SoundControls(GameContext game)
    {
        (mixer, Height) = (game.Stage.Mixer, 50);
        AddRange([new MuteButton(game), slider.Growing(), percent.Sized(56)]);
        slider.Changed += game.SoundManager.SwitchSound;
    }

    protected override void Arrange()
    {
        (slider.Value, percent.Text) = (mixer.Volume, $"{mixer.Volume * 100:0}%");
        base.Arrange();
    }
}

/// <summary>Switches all sound off and on; its picture shows whether anything can be heard.</summary>
public sealed class MuteButton : FaceButton
{
    private readonly Mixer mixer;
    private readonly Image Som = new();

    public MuteButton(GameContext game)
    {
        mixer = game.Stage.Mixer;
        Face.Add(new Row(padding: 6) { Som });
        this.Sized(56).Runs(game.Entrar_Site.semSom);
    }

    protected override void Arrange()
    {
        // Being paused and having no volume are separate causes of silence, so ending the pause at
        // volume 0 still leaves the off picture.
        Som.Path = Paths.Icon(mixer.Paused || mixer.Volume <= 0 ? "sound_Off" : "sound_On");
        base.Arrange();
    }
}
