/*
 * Shows the state of a battle on panels for the fighters, the enemy, the turn and the special
 * gauge. Each plate places its controls once in its constructor, and later calls overwrite their
 * text, colours and meters. No plate keeps the fighter or enemy it was given, so a change in HP,
 * KI or gauge stays unseen until the matching Show method runs again. Public labels and portraits
 * are filled by the caller. BattleText.Dotted turns grouping commas into points, as in 1.234.567.
 */
namespace Korvana.Game.Battle;

/// <summary>How the battle writes its numbers.</summary>
public static class BattleText
{
    /// <summary>A fighting power, grouped with points.</summary>
    public static string Dotted(decimal power) => $"{power:N0}".Replace(',', '.');
}

/// <summary>One fighter's face, name, HP and KI.</summary>
public sealed class FighterPlate : Panel
{
    /// <summary>
    /// The share of full HP below which the gauge warns. The test is strict: of 1000 HP, 249 is low
    /// and 250 is not.
    /// </summary>
    private const decimal Critical = .25m;

    private readonly Label name = new Label(Theme.Name).At(90, 8, 202, 24);
    private readonly Gauge life = new("HP", Theme.Jade);
    private readonly Gauge energy = new("KI", Theme.Sky);
    private readonly Chip acting = new Chip("Acting").At(90, -14, 86).Hidden();
    private readonly Chip down = new Chip("K.O.", Theme.Danger).At(14, 54, 62).Hidden();

    /// <summary>
    /// The chips are added last so that they lie on top: K.O. overlaps the face, and Acting sticks
    /// out over the plate's upper edge.
    /// </summary>
    public FighterPlate() => AddRange([Face, name, life.At(90, 33, 204, 22), energy.At(90, 56, 204, 22), acting, down]);

    public Portrait Face { get; } = new Portrait().At(10, 9, 70, 70);

    /// <summary>
    /// The state lives in the panel's Chosen, and the setter keeps the chip in step with it.
    /// Setting Chosen directly would leave the chip behind.
    /// </summary>
    public bool Acting
    {
        get => Chosen;
        set => Chosen = acting.Visible = value;
    }

    /// <summary>
    /// Also writes the name, which ShowEnergy does not, so a plate given another fighter needs both
    /// calls. The default tint clears the dark one once a fighter stands again.
    /// </summary>
    public void ShowLife(LiveFighter fighter)
    {
        (name.Text, down.Visible, Face.Tint) = (fighter.Nome, !fighter.Standing, fighter.Standing ? default : Theme.Night.Opacity(.65f));
        life.Show(fighter.HP, fighter.Backup_HP, low: fighter.HP < fighter.Backup_HP * Critical);
    }

    public void ShowEnergy(LiveFighter fighter) => energy.Show(fighter.KI, fighter.Backup_KI, low: false);

    private sealed class Gauge : Row
    {
        /// <summary>
        /// Kept because a low value overwrites the bar's colour; Show needs this one to restore it
        /// after a recovery.
        /// </summary>
        private readonly SKColor colour;
        private readonly Meter bar;
        private readonly Label now = new(Theme.Number.Sized(15));
        private readonly Label full = new(Theme.Note.Sized(12));

        public Gauge(string word, SKColor colour)
            : base(gap: 3)
        {
            (this.colour, bar) = (colour, new Meter(colour));
            var numbers = new Row(gap: 0) { now, full }.Justified(Align.End).Growing();
            AddRange([new Label(word, Theme.Caps.In(colour)).Sized(21), bar.Sized(76, 13), numbers]);
        }

        public void Show(decimal value, decimal maximum, bool low)
        {
            bar.Set(value, maximum);
            (bar.Colour, now.Style) = (low ? Theme.Danger : colour, now.Style.In(low ? Theme.Warning : Theme.Paper));
            (now.Text, full.Text) = (Numbers.Short(value), "/" + Numbers.Short(maximum));
        }
    }
}

/// <summary>The enemy's face, name, fighting power and HP, and its place in the line.</summary>
public sealed class EnemyPlate : Panel
{
    private readonly Portrait face = new Portrait { Mirrored = true }.At(442, 8, 70, 70);
    private readonly Label lbNomeInimigo = new(Theme.Heading);
    private readonly Label place = new(Theme.Body.Sized(14));
    private readonly Label life = new Label(Theme.Number.Sized(15)).RightAligned().At(292, 35, 140, 24);
    private readonly Meter Life_Inimigo = new Meter(Theme.Danger).At(18, 38, 268, 19);

    public EnemyPlate() => AddRange(
    [
        face, new Row { lbNomeInimigo.Growing(), place }.At(18, 5, 414, 30), Life_Inimigo, life,
        new Row(gap: 8) { new Label("FIGHTING POWER", Theme.Caps), lbPoderLutaInimigo }.At(18, 61, 414, 20),
    ]);

    /// <summary>
    /// Neither Show nor ShowLife writes this label, so the caller sets the power itself.
    /// </summary>
    public Label lbPoderLutaInimigo { get; } = new(Theme.Number.Sized(15).In(Theme.Gold));

    /// <param name="count">The length of the line; null for one without end.</param>
    public void Show(EnemyBlock enemy, int number, int? count)
    {
        (face.Path, lbNomeInimigo.Text) = (Paths.Portrait(enemy.QuorinCod), enemy.Nome);
        // Number 3 reads "Enemy 3" in an endless line and "Enemy 3 of 5" in a line of five; a line
        // of one shows nothing.
        place.Text = count switch { null => $"Enemy {number}", > 1 => $"Enemy {number} of {count}", _ => "" };
    }

    /// <summary>
    /// Show leaves the HP as it was, so a new enemy needs this call as well.
    /// </summary>
    public void ShowLife(decimal hp, decimal full)
    {
        Life_Inimigo.Set(hp, full);
        life.Text = $"{Numbers.Short(hp, 1_000_000)} / {Numbers.Short(full, 1_000_000)}";
    }
}

/// <summary>The fighter whose turn it is, and its fighting power.</summary>
public sealed class TurnPlate : Panel
{
    /// <summary>
    /// Has no Show method: the caller writes the face, the heading, the name and the power through
    /// the properties below.
    /// </summary>
    public TurnPlate() => AddRange(
    [
        FacePerso, Whose, lbNomePersonagem,
        new Row(gap: 8) { new Label("FIGHTING POWER", Theme.Caps).Sized(126), lbPoderLutaPersonagem }.At(92, 61, 278, 20),
    ]);

    public Portrait FacePerso { get; } = new Portrait().At(10, 8, 70, 70);

    public Label Whose { get; } = new Label(Theme.Caps.In(Theme.Gold)).At(92, 10, 270, 18);

    public Label lbNomePersonagem { get; } = new Label(Theme.Heading).At(92, 28, 274, 30);

    public Label lbPoderLutaPersonagem { get; } = new(Theme.Number.Sized(15).In(Theme.Gold));
}

/// <summary>The team's special gauge.</summary>
public sealed class GaugePlate : Panel
{
    private readonly Meter Especial_Perso = new Meter(Colours.Rgb(0xff9a3c), Inicio_Batalha.FullGauge).At(72, 38, 216, 20);
    private readonly Label count = new Label(Theme.Name.In(Theme.Gold)).RightAligned().At(210, 8, 78, 24);
    private readonly Label hint = new Label(Theme.Note).At(72, 62, 216, 20);

    public GaugePlate() => AddRange(
    [
        new Image(Paths.Icon("special")).At(8, 15, 58, 58), new Label("Special gauge", Theme.Name).At(72, 8, 140, 24),
        count, Especial_Perso, hint,
    ]);

    /// <summary>What fills the gauge, while it is not full.</summary>
    public string Filling { get; set; } = "Attack or defend to fill it";

    /// <summary>
    /// Filling is read only here, so a new text for it appears at the next call with the gauge not
    /// full.
    /// </summary>
    public void Show(int steps)
    {
        const int Full = Inicio_Batalha.FullGauge;
        Especial_Perso.Set(steps, Full);
        // The text is held between 0 and Full, while the hint compares the raw steps, so a count
        // beyond Full still reads as ready.
        count.Text = $"{Math.Clamp(steps, 0, Full)} / {Full}";
        (hint.Text, hint.Style) = steps >= Full
            ? ("A special is ready!", Theme.Note.In(Theme.Gold))
            : (Filling, Theme.Note);
    }
}
