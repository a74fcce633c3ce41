namespace Korvana.Game.Launch;

/// <summary>Story points, stamina and the difficulty list in a row, 44 high. The list takes about 210 of its width.</summary>
public sealed class StoryPointsPanel : Row
{
    /// <param name="difficulty">False where the difficulty changes no enemy.</param>
    public StoryPointsPanel(bool difficulty = true, bool staminaOnly = false)
    {
        (Height, StaminaOnly) = (44, staminaOnly);
        Add(Counter("story", "Story points", qtdePontosTexto)).Visible = !staminaOnly;
        Add(Counter("stamina", "Stamina", StaminaTexto));
        Add(dificuldadeEscolha.Sized(210, 44)).Visible = difficulty;
    }

    public bool StaminaOnly { get; }

    public Label qtdePontosTexto { get; } = new(Theme.Number);

    public Label StaminaTexto { get; } = new(Theme.Number);

    public Picker dificuldadeEscolha { get; } = new("selecionaDificuldade", [.. Difficulty.Names.Select(Caption)]);

    private static string Caption(string name, int entry) => $"{name} · foes ×{Difficulty.Multiplier(entry + 1)}";

    private static Row Counter(string icon, string name, Label number) => new Row(gap: 7, padding: 8)
    {
        new Image(Paths.Icon(icon)).Sized(28, 28),
        new Column(gap: -3) { new Label(name, Theme.Note.Sized(12)), number }.Sized(height: 38).Growing(),
    }.Skinned(new PanelSkin(Theme.Panel, Corner: 10)).Growing();
}
