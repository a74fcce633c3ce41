namespace Korvana.Game.Training;

/// <summary>
/// One of the four trainings of the time room: how long it lasts, the food that it eats, and what a fighter brings back.
/// HP, KI, attack and defence are drawn and then multiplied by <c>Multiplier</c>; the training and skill points are not.
/// </summary>
/// <param name="Code">Stored in the slot row while the training runs.</param>
/// <param name="Refusal">What the fighter says when the food is short.</param>
public sealed record RoomOption(
    int Code,
    string Name,
    string Title,
    string Words,
    int Hours,
    Goods Tickets,
    string Refusal,
    int Multiplier,
    Factor FirstLinePoints,
    Factor SecondLinePoints,
    Factor Hp,
    Factor Ki,
    Factor Attack,
    Factor Defence,
    Factor SkillPoints)
{
    public static IReadOnlyList<RoomOption> All { get; } =
    [
        new(1, "Easy", "Treino de 1 Hora Selecionado", "1 hour", 1, Goods.Item(0, 10), "Preciso ter 10 Pedaços de Carne", 1,
            new(250, 751), new(1000, 3000), new(3, 8, 2500), new(3, 8, 1550), new(2, 5, 1550), new(2, 5, 1300), new(1, 3)),
        new(2, "Normal", "Treino de 3 Horas Selecionado", "3 hours", 3, Goods.Item(1, 20), "Preciso ter 20 Porcos Assados", 2,
            new(1000, 2500), new(4000, 10_000), new(5, 10, 5500), new(5, 10, 3550), new(2, 5, 2500), new(2, 5, 2550), new(2, 5)),
        new(3, "Hard", "Treino de 7 Horas Selecionado", "7 hours", 7, Goods.Item(2, 30), "Preciso ter 30 Dinossauros Assados", 4,
            new(8000, 20_000), new(8000, 20_000), new(5, 10, 15_500), new(5, 10, 10_050), new(3, 5, 8500), new(3, 5, 8050), new(4, 7)),
        new(4, "Insane", "Treino de 1 Dia Selecionado", "1 day", 24, Goods.Item(3, 50), "Preciso ter 50 Potes de Comida", 5,
            new(30_000, 100_000), new(100_000, 500_000), new(10, 20, 50_000), new(10, 20, 35_000), new(7, 10, 25_000),
            new(7, 10, 24_000), new(15, 25)),
    ];

    public TimeSpan Length => TimeSpan.FromHours(Hours);

    /// <summary>The option stored as running in a slot row; null for none or a code that no option has.</summary>
    public static RoomOption? Of(int code) => All.FirstOrDefault(option => option.Code == code);
}
