namespace Korvana.Game.Core;

/// <summary>The volume, which is kept between runs.</summary>
public sealed class SoundManager
{
    private const string OnKey = "sound_on";

    /// <summary>"sound_on" is a whole number and cuts every volume but the full one to 0, so the percentage is kept beside it.</summary>
    private const string PercentKey = "sound_percent";

    private readonly Preferences preferences;
    private readonly Mixer mixer;

    public SoundManager(Preferences preferences, Mixer mixer)
    {
        (this.preferences, this.mixer) = (preferences, mixer);
        mixer.Volume = preferences.Get(OnKey, absent: 1) > 0 ? 1 : Math.Clamp(preferences.Get(PercentKey) / 100f, 0, 1);
    }

    /// <summary>Moves in steps of 5 %, so that a drag does not write the preferences at every pixel.</summary>
    public void SwitchSound(float volume)
    {
        var percent = 5 * (int)MathF.Round(volume * 20);
        if (mixer.Volume != percent / 100f)
        {
            mixer.Volume = percent / 100f;
            preferences.Set(PercentKey, percent);
            preferences.Set(OnKey, percent / 100);
        }
    }
}
