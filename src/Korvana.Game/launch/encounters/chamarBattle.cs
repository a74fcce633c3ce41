using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

/// <summary>What a map hands to its encounters: its enemies, the backdrop of its duels and the screen it is.</summary>
public sealed record EncounterGround(IReadOnlyList<int> Enemies, string Backdrop, string Screen);

/// <summary>
/// The rough ground of a map. Stepping into it may bring out one of the map's enemies for a duel, played in place over the
/// map; the walk goes on once the duel is left.
/// </summary>
public sealed class chamarBattle(GameContext game, Node layer, EncounterGround ground) : Controller(game)
{
    private Node? duel;
    private string? music;

    /// <summary>Raised as a duel opens and as it is left.</summary>
    public event Action<bool>? Changed;

    /// <summary>True while a duel is on: the walker stands still, and further ground brings out nobody.</summary>
    public bool Fighting => duel is not null;

    /// <summary>The walker has stepped into rough ground.</summary>
    public void Entered()
    {
        if (Fighting)
        {
            return;
        }

        var list = Session.Dados_Batalha._Inimigo_Cod;
        var roll = Dice.Range(0, 101);
        Log.LogInformation("INICIA RANDOM GRASS: {Roll}", roll);
        var code = list[Encounters.Pick(roll)];
        var special = SpecialEnemies.Of(Content);
        if (Encounters.arrumaInimigo(Saves.Main, code, Session.verificaQtdePontos.dificuldade, Dice, special) is not { } enemy)
        {
            return;
        }

        Log.LogInformation("Inimigo {Name}", enemy.Nome);
        (Session.Dados_Batalha._Inimigo, Session.Inicio_Batalha.qtdeInimigosVivos) = (enemy, 1);
        if (Dice.Range(0, 11) >= Encounters.LeastFight)
        {
            Open();
        }
    }

    /// <summary>Leaves the duel and walks on.</summary>
    public void sairBattle()
    {
        duel?.Remove();
        duel = null;
        Stage.Mixer.Music = music;
        Changed?.Invoke(false);
    }

    /// <summary>The team, all six codes, the map's list, backdrop and screen: an encounter needs nothing of an earlier fight.</summary>
    protected override void Load()
    {
        foreach (var slot in Slots.FirstLine.Where(slot => Saves.Main.FindSlot(slot) is not null))
        {
            TeamFighter.Read(Saves.Main, slot).WithTalents(Session.Talents).HandOver(Session, slot);
        }

        Troca_Personagem.LoadReserves(Session, Saves.Second);

        Session.Dados_Personagem[Slots.Leader]._medalha_ouro = Saves.Main.FindSlot(Slots.Leader)?.Fighter.LeaderSkill ?? 0;
        foreach (var (place, code) in ground.Enemies.Take(Dados_Batalha.LongestLine).Index())
        {
            Session.Dados_Batalha._Inimigo_Cod[place + 1] = code;
        }

        Session.Inicio_Batalha._imagemFundoBatalha = ground.Backdrop;
        Session.Selecao.linkMapa = ground.Screen;
    }

    private void Open()
    {
        Session.Inicio_Batalha.autorizaContinue = false;
        Session.Mode.tipoResultadoBattle = BattleMode.None;
        music = Stage.Mixer.Music;
        Build();
        Changed?.Invoke(true);
    }

    private void Build()
    {
        var (view, components) = Inicio_Duelo.Build(Game, (sairBattle, nameof(sairBattle)), gravarRepetirHistoria);
        duel = layer.Add(new Node { Cover(), view });
        Array.ForEach(components, component => Attach(component, duel));
    }

    /// <summary>A won duel that is fought again, once paid for: it is torn down, and set up anew in its place a moment later.</summary>
    private void gravarRepetirHistoria()
    {
        duel?.Remove();
        duel = layer.Add(Cover());
        After(.5, repetirBattleFinal);
    }

    private void repetirBattleFinal()
    {
        duel?.Remove();
        Build();
    }

    /// <summary>The map under the duel takes no presses.</summary>
    private static Button Cover() => new() { Name = "Duelo" };
}
