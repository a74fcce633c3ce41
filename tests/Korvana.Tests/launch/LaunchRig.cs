using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

/// <summary>A known team and enemy. Tests read the hand-over before the battle screen opens and changes it.</summary>
internal static class LaunchRig
{
    public static readonly Fight Duel = new() { codInimigo = [1], nomeMapa = Telas.Raid, nomeFundoBatalha = "Batalha_003", qtdeRank = 500 };

    /// <summary>Slot n has 100n attack, 10n defence and 1000n HP; every enemy has 1000, 500, 10,000 and items 11 to 14.</summary>
    public static Driver Start(Action<SaveFile>? arrange = null) => new Driver().LoggedIn(saves =>
    {
        foreach (var slot in Slots.FirstLine)
        {
            var stats = new Stats(100 * slot, 10 * slot, 1000 * slot, 50, 1500);
            saves.Main.StoreSlot(slot, saves.Main.LoadSlot(slot).Fighter with { Stats = stats });
        }

        arrange?.Invoke(saves.Main);
    }).Arrange(saves => saves.Main.Execute(
        $"""
        UPDATE Inimigos SET Inim_ATK = 1000, Inim_DEF = 500, Inim_HP = 10000, Inim_PoderLuta = 70, Inim_PontosTreino = 7,
            Inim_CodItem2 = 11, Inimigo_DropItemMurvat = 12, Inimigo_DropItemDremmar = 13, Inimigo_DropItemBravok = 14
        """));

    /// <summary>Plays the battle out, or flees it, and goes back; returns the account as the battle left it.</summary>
    public static Account FightAndReturn(this Driver game, bool flee = false)
    {
        game.Settle();
        if (flee)
        {
            game.Turn("fugiu");
        }

        game.Fight();
        var afterBattle = game.Stored();
        game.Go("voltarMapa");
        return afterBattle;
    }

    public static EnemyBlock Foe(this Driver game) => game.Session.Dados_Batalha._Inimigo;

    public static Account Stored(this Driver game) => game.Saves.Main.LoadAccount();

    /// <summary>Attack, entering defence, HP and power.</summary>
    public static decimal[] Numbers(this EnemyBlock enemy) => [enemy.Ataque, enemy.DefesaBackup, enemy.HP, enemy.PoderLuta];
}
