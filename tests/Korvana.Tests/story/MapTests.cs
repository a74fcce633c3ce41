/*
 * Drives the map screen through a logged-in Driver that Map opens on Planeta_Humano_01: walking,
 * the conversation that gives three orbs, the hints and the random fight. Outcomes are read back
 * from the save file, the session or what the screen shows. Scripted dice must be set before the
 * press or the opening that draws them.
 */
using Korvana.Game.Story;
using Korvana.Tests.Launch;
using SkiaSharp;

namespace Korvana.Tests.Story;

public class MapTests
{
    [Fact]
    public void The_leader_walks_by_keys_and_by_click_and_stops_at_what_stands_in_the_way()
    {
        using var game = Map();
        var leader = ((MapView)game.Stage.ScreenView!).Leader;
        var start = leader.Position;
        // Half a second would cover .5 of Speed; the range of .3 to .6 leaves room for frame
        // timing, while Y must not change at all.
        game.Hold(Key.D, .5);
        Assert.InRange(leader.Position.X - start.X, Walking.Speed * .3f, Walking.Speed * .6f);
        Assert.Equal(start.Y, leader.Position.Y);

        game.Click(new SKPoint(520, 560));
        game.Wait(2);
        Assert.True(SKPoint.Distance(leader.Position, new SKPoint(520, 560)) < 6, $"{leader.Position}");

        // The full step to (210, 320) would end inside the wall, which begins at x = 200, so X is
        // refused and Y alone moves on: the leader slides along the wall.
        SKRect[] wall = [SKRect.Create(200, 300, 50, 50)];
        Assert.Equal(new SKPoint(190, 320), Walking.Step(new SKPoint(190, 300), new SKPoint(20, 20), wall));
        // No wall is passed here, so what holds the leader at (30, 260) is the limit of the ground
        // itself.
        Assert.Equal(new SKPoint(30, 260), Walking.Step(new SKPoint(30, 260), new SKPoint(-20, -20), []));
    }

    [Fact]
    public void The_girl_with_the_orbs_gives_three_once_for_the_whole_file_and_then_stays_away()
    {
        using var game = Map();
        int[] orbs = [41, 43, 44];
        var before = orbs.Select(orb => game.Saves.Main.carregarItens(orb)).ToList();
        game.Press("Open");
        game.Expect("Who are you?");
        // Open already shows the first step, so one press fewer than there are steps reaches the
        // last line, and the next press gives the orbs.
        for (var step = 1; step < NpcConversation.Of(game.Game.Host.Content).Steps.Length; step++)
        {
            game.Press("ConversaNerisca");
        }

        game.Expect("Let's go and find the orbs");
        game.Press("ConversaNerisca");
        game.Expect("Nerisca gave you three orbs!");
        Assert.Equal(before.Select(count => count + 1), orbs.Select(orb => game.Saves.Main.carregarItens(orb)));
        Assert.Equal(1, game.Saves.Main.carregarItens(49, Accounts.Guests));
        game.Key(Key.Return);
        Assert.False(game.Sight.Shows("Nerisca gave you three orbs!"));
        Assert.True(game.Sight.CanPress("chamarLuta"));

        game.Open(Telas.Planeta_Humano_01);
        Assert.False(game.Sight.CanPress("Open"));
        // Item 49 under Accounts.Guests marks the gift as made. Setting it back to 0 brings the
        // girl back, which shows that the mark alone keeps her away.
        game.Arrange(saves => saves.Main.SetItem(49, 0, Accounts.Guests));
        game.Open(Telas.Planeta_Humano_01);
        Assert.True(game.Sight.CanPress("Open"));
    }

    [Fact]
    public void Orbs_that_cannot_be_given_leave_the_map_usable_and_give_none()
    {
        using var game = Map();
        // Without a row for orb 43 the gift cannot be completed. Orb 41 must then keep its count,
        // so the three are given together or not at all, yet the mark still reads 1 afterwards.
        game.Arrange(saves => saves.Main.Execute($"DELETE FROM Meus_Itens WHERE Itens_Cod = 43 AND Conta_Cod = {saves.Main.Account}"));
        var before = game.Saves.Main.carregarItens(41);
        game.Press("Open");
        for (var step = 0; step < NpcConversation.Of(game.Game.Host.Content).Steps.Length; step++)
        {
            game.Press("ConversaNerisca");
        }

        Assert.False(game.Sight.CanPress("OK"));
        Assert.True(game.Sight.CanPress("chamarLuta"));
        Assert.Equal((before, 1), (game.Saves.Main.carregarItens(41), game.Saves.Main.carregarItens(49, Accounts.Guests)));
    }

    [Theory]
    [InlineData(2, "Quer ganhar Prêmios? \n Colete sua Recompensa Diária!")]
    [InlineData(10, "Para ser um grande Soldado, faça seu Clã ou entre em um!")]
    public void The_tips_character_gives_one_of_ten_hints(int tip, string text)
    {
        using var game = new Driver().LoggedIn();
        // The hint is drawn as the screen opens, so the draw is scripted first; 10 is a valid draw
        // and gives a hint too.
        game.Dice.Script(tip);
        game.Open(Telas.Planeta_Murvat);
        game.Expect(text);
        Assert.Equal(10, NPC_Conversa01.All(game.Game.Host.Content).Count);
    }

    [Fact]
    public void A_random_fight_at_difficulty_0_counts_it_as_1_and_returns_to_the_map()
    {
        using var game = Map();
        game.Session.verificaQtdePontos.dificuldade = 0;
        game.Dice.Script(2, 5);
        game.Press("chamarLuta");
        var enemy = game.Saves.Main.LoadEnemy(12);

        // The two scripted draws lead to enemy 12. Its HP is cast to decimal because the foe in
        // battle holds HP in that type.
        Assert.Equal((12, (decimal)enemy.Hp, Telas.Planeta_Humano_01),
            (game.Foe().Cod, game.Foe().HP, game.Session.Selecao.linkMapa));
        Assert.Equal(enemy.TrainingPoints, game.Foe().DropPontosTreino);
    }

    private static Driver Map()
    {
        var game = new Driver().LoggedIn();
        game.Open(Telas.Planeta_Humano_01);
        return game;
    }
}
