/*
 * Plays one fight from the hub's map to the saved win and compares enemy, panel and account with
 * figures worked out from known starting values. The field initializer prepares the save before
 * login, the test weakens the enemy once the hub has started, and the dice are fixed just before
 * the launch. Amounts are checked twice, after the launch and after the win, because both add
 * story points and stamina.
 */
namespace Korvana.Tests.Launch;

/// <summary>The first planet's fights, from the hub's map to the saved win.</summary>
public sealed class PlanetTests : IDisposable
{
    private const int Gaspar = 74;

    /// <summary>
    /// Stamina, items and training points start at zero and the other amounts at round or small
    /// numbers, so each gain can be read off the saved value.
    /// </summary>
    private readonly Driver game = new Driver().LoggedIn(saves =>
    {
        var main = saves.Main;
        main.Set(AccountColumn.Conta_Ruvels, 1000);
        main.Set(AccountColumn.Conta_Adicional2, 10);
        main.Set(AccountColumn.Conta_Stamina, 0);
        main.Set(AccountColumn.Conta_PontosConta, 5);
        main.Execute($"UPDATE Meus_Itens SET ItensMeu_Qtde = 0");
        foreach (var slot in Slots.FirstLine)
        {
            // An attack of 1,000,000 against an enemy of 17 HP ends the battle in a single turn.
            main.StoreSlot(slot, main.LoadSlot(slot).Fighter with { Stats = new Stats(1_000_000, 10, 1000, 50, 1500), Points = 0 });
        }
    });

    private SaveFile Main => game.Saves.Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFightChosenOnThePlanetIsWonAndPaidAtTheChosenDifficulty()
    {
        // The hub brings the saved catalogue up to date as it starts, so the enemy is weakened after it.
        game.Saves.Transact(() => Main.Execute(
            $"""
            UPDATE Inimigos SET Inim_ATK = 10, Inim_DEF = 0, Inim_HP = 1, Inim_PoderLuta = 70, Inim_PontosTreino = 100,
                Inim_CodItem1 = 30, Inim_CodIEquip2 = 4, Inim_CodItem2 = 11, Inimigo_DropItemMurvat = 12,
                Inimigo_DropItemDremmar = 13, Inimigo_DropItemBravok = 14
            WHERE Inim_Cod = {Gaspar}
            """));
        var levels = Main.LoadSlot(3).Fighter.Level;
        game.Press("abrirMapa");
        game.Go("viajarTerra");
        Assert.Equal(Telas.Planeta_Humano_01, game.Screen);
        game.Choose("selecionaDificuldade", 1);
        game.Press("Offer");
        game.Expect("Sir Gaspar");

        // Stamina 1, the item of the first planet twice, then the target, the blow, a block, the item roll and 1 story point.
        game.Dice.AlwaysLowest();
        game.Go("chamarLuta");
        var (session, enemy) = (game.Session, game.Session.Dados_Batalha._Inimigo);
        // The second difficulty makes 17 HP of 1 and 200 points of 100; defence stays 0, and the
        // lowest item roll takes the first drop, 11.
        Assert.Equal((17m, 0m, 200L, 11), (enemy.HP, enemy.Defesa, enemy.DropPontosTreino, enemy.DropItemCod));
        Assert.Equal((11, 1), (Main.LoadAccount().StoryPoints, Main.LoadAccount().Stamina));
        // The event factors, drop events and account type are made neutral after the launch and
        // before the win is paid, so that the amounts below are the bare ones.
        var dados = session.Dados;
        (dados._dadosRuvels, dados._dadosLevel, dados._dadosPontosTreino, dados._dadosItens, dados._dadosTamSilver) = (1, 1, 1, 1, 0);
        (dados._dadosEventoDropItem[1], dados._dadosEventoDropItem[2], session.Selecao.tipoContaVerifica) = (0, 0, 0);

        game.Turn();
        game.Expect("VICTORY!");
        var account = Main.LoadAccount();
        // The enemy's 30 coins make 1030 of 1000, and the rank goes from 5 to 6. The win adds a
        // story point and a stamina to the 11 and 1 left by the launch.
        Assert.Equal((1030, 6, 12, 2), (account.Ruvels, account.RankPoints, account.StoryPoints, account.Stamina));
        // The leader, in slot 1, gets 20 points where slot 2 gets the full 200, and slot 3 rises
        // by the 4 levels set on the enemy.
        Assert.Equal((20, 200, 4), (Main.LoadSlot(1).Fighter.Points, Main.LoadSlot(2).Fighter.Points, Main.LoadSlot(3).Fighter.Level - levels));
        Assert.Equal(1, Main.carregarItens(11));
        Assert.True(game.Sight.CanPress("repetir"));

        game.Go("voltarMapa");
        Assert.Equal(Telas.Planeta_Humano_01, game.Screen);
    }
}
