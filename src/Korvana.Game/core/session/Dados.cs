namespace Korvana.Game.Core;

/// <summary>The logged-in account as the screens see it.</summary>
public sealed class Dados
{
    /// <summary>The account's code; 0 before the first login.</summary>
    public int _id { get; set; }

    public string _nomeEquipe { get; set; } = "";

    public string _descricaoTime { get; set; } = "";

    /// <summary>The player's id at the game service.</summary>
    public string _nomeID { get; set; } = "";

    /// <summary>Null until the account row has been read.</summary>
    public string? _email { get; set; }

    /// <summary>The planet that the team is on. Travel changes it here only, never in the save.</summary>
    public int _meuPlaneta { get; set; }

    public int _ruvels { get; set; }

    public int _TamSilver { get; set; }

    public int _TamGold { get; set; }

    /// <summary>Rank points.</summary>
    public int _pontosConta { get; set; }

    /// <summary>The catalogue code of each slot's fighter.</summary>
    public BySlot<int> _perso { get; } = new(Slots.Count, _ => 0);

    public int _TotalMensagensNovas { get; set; }

    /// <summary>Wins since login or since the last challenger.</summary>
    public int contaBattle { get; set; }

    /// <summary>Event multiplier of coin drops.</summary>
    public int _dadosRuvels { get; set; }

    /// <summary>Event silver for each win.</summary>
    public int _dadosTamSilver { get; set; }

    /// <summary>From 2 on, an event is running.</summary>
    public int _dadosEvento { get; set; }

    /// <summary>Event multiplier of level drops.</summary>
    public int _dadosLevel { get; set; }

    /// <summary>Event multiplier of training-point drops.</summary>
    public int _dadosPontosTreino { get; set; }

    /// <summary>How many of its item an enemy drops.</summary>
    public int _dadosItens { get; set; }

    /// <summary>The item codes of event drops 1 to 4.</summary>
    public BySlot<int> _dadosEventoDropItem { get; } = new(4, _ => 0);

    public BySlot<int> _dadosEventoQtdeDropItem { get; } = new(4, _ => 0);
}
