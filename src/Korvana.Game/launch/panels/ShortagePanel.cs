/*
 * Shows a reason for refusing a fight and, when a shortage is given, a row with the picture and
 * amount of what is needed.
 */
namespace Korvana.Game.Launch;

/// <summary>Says why a fight did not start.</summary>
public sealed class ShortagePanel : Dialog
{
    private readonly Image picture = new Image().Sized(48, 48);
    private readonly Label qtdePrecisa = new(Theme.Title.In(Theme.Gold));
    private readonly Row needed;

    public ShortagePanel()
        : base("Not yet", close: "OK") =>
        needed = new Row { picture, qtdePrecisa }.Justified(Align.Centre).Skinned(WellSkin.Dark).Sized(height: 72);

    public void Refuse(Shortage shortage) => Refuse(shortage.Reason, shortage);

    public void Refuse(string reason, Shortage? shortage = null)
    {
        // The row may still be in the body from an earlier refusal; it is taken out first, so a
        // reason without a shortage does not show an old price.
        needed.Remove();
        if (shortage is not null)
        {
            (picture.Path, qtdePrecisa.Text) = (shortage.Picture, shortage.Needed);
            Body.Add(needed);
        }

        // Without a stage there is no mixer, and the refusal is shown silently.
        Stage?.Mixer.Play(Sounds.Failure);
        Show(reason);
    }
}
