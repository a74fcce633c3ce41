/*
 * Builds popups from what the game service holds at the moment they are opened. The two
 * leaderboard entries share ShowBoards, which makes one Table for each board. The achievements
 * popup makes one Plaque for each award on offer. Nothing here changes scores or progress.
 */
namespace Korvana.Game.Core;

/// <summary>The game service's own panels, shown over the open screen.</summary>
public sealed class ServicePanels(GameContext game)
{
    private const int PlacesShown = 10;

    public void exibirTodosRanks() => ShowBoards("Leaderboards", Leaderboard.All);

    public void exibirRankEspecifico(Leaderboard board) => ShowBoards("Leaderboard", [board]);

    public void exibirConquistas()
    {
        // The social page's award is earned through that page's link button, which is missing when
        // the address is empty. Leaving the award out then keeps it from the unlocked count and
        // the total too.
        var offered = Achievement.All.Where(award => award != Achievement.SocialPage || game.Links.Has(Links.Face)).ToList();
        var panel = new Popup("Achievements", width: 960) { Text = $"{offered.Count(Unlocked)} of {offered.Count} unlocked" };
        panel.Body.Add(new Grid(columns: 2, gap: 12, rowHeight: 96)).AddRange(offered.Select(Plaque));
        panel.OpenOn(game.Stage);
    }

    private bool Unlocked(Achievement award) => game.Services.Progress(award) >= award.Steps;

    private Row Plaque(Achievement award)
    {
        var (done, bar) = (Unlocked(award), new Meter(Theme.Jade).Sized(height: 10));
        bar.Set(game.Services.Progress(award), award.Steps);
        // Rounds down, so 249 of 250 steps reads 99%, and an award still locked does not show
        // 100%.
        Node state = done ? new Chip("Unlocked") : new Label($"{100 * game.Services.Progress(award) / award.Steps}%", Theme.Muted);
        return new Row(gap: 14, padding: 12)
        {
            new Image(Paths.Icon(award.Icon)) { Tint = Theme.Night.Opacity(done ? 0 : .45f) }.Sized(60),
            new Column(gap: 4)
            {
                new Row { new Label(award.Name, Theme.Name.In(done ? Theme.Gold : Theme.Paper)).Growing(), state },
                new Label(award.Description, Theme.Note),
                bar,
            }.Justified(Align.Centre).Growing(),
        }.Skinned(WellSkin.Light);
    }

    private void ShowBoards(string title, IReadOnlyList<Leaderboard> boards)
    {
        // Widens with the number of boards: 468 for one, 888 for two.
        var panel = new Popup(title, width: 420 * boards.Count + 48);
        panel.Body.Add(new Row(gap: 16)).AddRange(boards.Select(Table));
        panel.OpenOn(game.Stage);
    }

    private Column Table(Leaderboard board)
    {
        var table = new Column(gap: 4, padding: 16)
        {
            new Row
            {
                new Image(Paths.Icon(board.Icon)).Sized(52),
                new Column(gap: -2) { new Label(board.Name, Theme.Heading), new Label(board.Description, Theme.Note) }
                    .Justified(Align.Centre).Growing(),
            }.Sized(height: 60),
        }.Skinned(WellSkin.Light).Growing();
        // Scores come without names, and they are the player's own, so each row carries the team's
        // name.
        var team = game.Session.Dados._nomeEquipe is { Length: > 0 } name ? name : "Your team";
        var scores = game.Services.Scores(board);
        // Scores arrive highest first, so the index gives the place. Equal scores still get
        // separate places.
        foreach (var (index, score) in scores.Take(PlacesShown).Index())
        {
            var style = Theme.Number.Sized(16).In(index == 0 ? Theme.Gold : Theme.Paper);
            table.Add(new Row(padding: 6)
            {
                new Label($"{index + 1}", style).Centred().Sized(30),
                new Label(team, Theme.Body).Growing(),
                new Label($"{score:N0}", style).RightAligned().Sized(110),
            }.Skinned(WellSkin.Dark).Sized(height: 34));
        }

        // Added in either case, but visible only when the board has no scores.
        table.Add(new Label("No score yet. Go and set one!", Theme.Muted) { Visible = scores.Count == 0 }.Centred().Sized(height: 48));
        return table;
    }
}
