/*
 * Builds the whole screen in its constructor from the account's rank points. The left side shows
 * the current rank and the distance to the next, the right side a ladder of all ranks made by
 * Step. The buttons below hand over to ServicePanels. Points and sign-in are read once, so a view
 * already built does not follow later changes to them.
 */
namespace Korvana.Game.Core;

/// <summary>The team's rank among all the ranks, and the ways to the leaderboards and achievements.</summary>
public sealed class RankView : ScreenFrame
{
    public RankView(GameContext game)
        : base(game, "Ranks", "Torneio", Music.Hub)
    {
        var points = game.Session.Dados._pontosConta;
        var (rank, panels) = (Ranks.Of(points), new ServicePanels(game));
        ShadeFrom(492);
        Add(new Image(rank.Badge).At(126, 130, 240, 240));
        // The last label counts down to the next rank: with 940 points and a next rank from 1,000,
        // it says 60 more. The top rank has no next one, hence the other text.
        Add(new Column(gap: 8, padding: 20)
        {
            new Label(game.Session.Dados._nomeEquipe, Theme.Muted).Centred(),
            new Label(rank.Title, Theme.Title.Sized(36).In(Theme.Gold)).Centred(),
            new Meter(Theme.Gold) { Fill = rank.Fill(points) }.Sized(height: 16),
            new Label(Words.Count(points, "rank point"), Theme.Number).Centred(),
            new Label(rank.Next is { } next ? $"{next.Least - points:N0} more to become {next.Title}" : "There is no higher rank.",
                Theme.Note).Centred(),
        }.Panelled().Justified(Align.Centre).At(20, 400, 452, 216));

        var ladder = Add(new Grid(columns: 4, gap: 14).At(512, Top + 12, 748, 508));
        ladder.AddRange(Ranks.All.Select(step => Step(step, rank)));

        // Without a signed-in player both button rows are still added, but hidden.
        var signedIn = game.Services.Player is not null;
        Add(new Row(gap: 16)
        {
            new GameButton("Leaderboards", "rank").Growing().Runs(panels.exibirTodosRanks),
            GameButton.Primary("Achievements", "trophy").Growing().Runs(panels.exibirConquistas),
        }.At(20, 644, 452, 52)).Visible = signedIn;
        var boards = Add(new Row(gap: 16) { Visible = signedIn }.At(512, 644, 748, 52));
        foreach (var board in Leaderboard.All)
        {
            // Each pass of the loop has its own board, so each button opens the board it is named
            // after.
            boards.Add(new GameButton($"Best: {board.Name}", board.Icon).Growing()).Runs(() => panels.exibirRankEspecifico(board));
        }
    }

    /// <summary>
    /// Ranks above the current one get a darkened badge and a lilac title. The current one is
    /// highlighted and says so in place of its points.
    /// </summary>
    private static Column Step(Rank step, Rank current) => new Column(gap: -1, padding: 7)
    {
        new Image(step.Badge) { Tint = Theme.Night.Opacity(step.Number > current.Number ? .55f : 0) }.Sized(height: 60),
        new Label(step.Title, Theme.Name.Sized(16).In(step.Number > current.Number ? Theme.Lilac : Theme.Paper)).Centred(),
        new Label(step == current ? "Your rank" : $"{step.Least:N0} points", Theme.Note.In(step == current ? Theme.Gold : Theme.Dim))
            .Centred(),
    }.Skinned(new PanelSkin(step == current ? Theme.Raised : Theme.Panel, Chosen: step == current));
}
