namespace Korvana.Game.Core;

/// <summary>The enemy now fighting. Its stats are live: blows and curses lower them in place.</summary>
public sealed record EnemyBlock
{
    public int Cod { get; set; }

    /// <summary>The catalogue fighter whose portrait it has.</summary>
    public int QuorinCod { get; set; }

    public string Nome { get; set; } = "";

    /// <summary>What it says as the battle opens.</summary>
    public string Fala { get; set; } = "";

    public decimal Ataque { get; set; }

    public decimal Defesa { get; set; }

    /// <summary>The defence that it enters with.</summary>
    public decimal DefesaBackup { get; set; }

    public decimal HP { get; set; }

    public decimal PoderLuta { get; set; }

    /// <summary>Its skill.</summary>
    public Skill Hab01 { get; set; } = new(0, "", "", 0, 0);

    /// <summary>Its special.</summary>
    public Skill Hab02 { get; set; } = new(0, "", "", 0, 0);

    public long DropPontosTreino { get; set; }

    public int DropRuvels { get; set; }

    public int DropLevel { get; set; }

    /// <summary>The item it drops, which the battle's set-up draws from the four <see cref="DropItemCods"/>.</summary>
    public int DropItemCod { get; set; }

    public IReadOnlyList<int> DropItemCods { get; set; } = [0, 0, 0, 0];

    public int CardCod { get; set; }

    /// <summary>The number of its card's picture.</summary>
    public int DropCardCod { get; set; }

    public string DropCardNome { get; set; } = "";

    /// <summary>An enemy just as its row has it, with the row's skills, drops and card.</summary>
    public static EnemyBlock Read(SaveFile file, Enemy row)
    {
        var card = file.FindCard(row.Card);
        return new EnemyBlock
        {
            Cod = row.Code,
            QuorinCod = row.Fighter,
            Nome = row.Name,
            Fala = row.BattleLine,
            Hab01 = file.SkillOrBlank(row.Skill),
            Hab02 = file.SkillOrBlank(row.Special),
            DropPontosTreino = row.TrainingPoints,
            DropRuvels = row.Ruvels,
            DropLevel = row.Levels,
            DropItemCod = row.Items[0],
            DropItemCods = row.Items,
            CardCod = row.Card,
            DropCardCod = card?.Number ?? row.Card,
            DropCardNome = card?.Name ?? "",
        }.WithStats(row.Attack, row.Defence, row.Hp, row.Power);
    }

    /// <summary>A copy with other stats; the defence it enters with follows.</summary>
    public EnemyBlock WithStats(decimal attack, decimal defence, decimal hp, decimal power) =>
        this with { Ataque = attack, Defesa = defence, DefesaBackup = defence, HP = hp, PoderLuta = power };

    public EnemyBlock Times(decimal factor) =>
        WithStats(Ataque.Times(factor), Defesa.Times(factor), HP.Times(factor), PoderLuta.Times(factor));

    /// <summary>One of its <see cref="DropItemCods"/>, drawn evenly.</summary>
    public int DrawDrop(Dice dice) => DropItemCods[dice.Range(0, DropItemCods.Count)];

    /// <summary>A copy whose four drop candidates are all this item.</summary>
    public EnemyBlock Dropping(int item) => this with { DropItemCod = item, DropItemCods = [item, item, item, item] };
}
