/*
 * Lays out one account's details as a column that stays empty until Show is called. Show adds the
 * portrait row, the e-mail tile and a two-column grid, and has Fact build each tile from a
 * picture, a caption and a value. The labels take their texts at that moment, so a later change to
 * the account shows only when a panel is filled anew.
 */
namespace Korvana.Game.Core;

/// <summary>The account at a glance.</summary>
public sealed class ProfilePanel : Column
{
    public ProfilePanel()
        : base(gap: 14, padding: 20) => this.Panelled();

    /// <summary>
    /// Adds rows without clearing the column, so it is meant to run once for each panel; a second
    /// call would put a second set below the first.
    /// </summary>
    public void Show(Account account, Honours honours, int leader)
    {
        var planet = Planets.Of(account.HomePlanet);
        Add(new Row(gap: 18)
        {
            new Portrait(Paths.Portrait(leader)).Sized(124),
            new Column(gap: 2)
            {
                new Label("PROFILE", Theme.Caps),
                new Label(account.TeamName, Theme.Title.Sized(34).In(Theme.Gold)).Wrapped(middle: true).Sized(height: 52),
                new Label(account.Description, Theme.Muted).Wrapped().Sized(height: 42),
            }.Justified(Align.Centre).Growing(),
        }.Sized(height: 124));
        // An empty address is replaced by words, as is an empty Vip date below, so that no tile
        // stands blank.
        Add(Fact(Paths.Icon("inbox"), "E-mail", account.Email.Length > 0 ? account.Email : "None yet").Sized(height: 68));
        Add(new Grid(columns: 2, gap: 12)
        {
            Fact(planet.Icon, "Home planet", planet.Name),
            Fact(Ranks.Of(account.RankPoints).Badge, "Rank points", $"{account.RankPoints}"),
            Fact(Paths.Icon("ruvels"), "Ruvels", $"{account.Ruvels}"),
            Fact(Paths.Icon("gift"), "Bonus", $"{honours.Bonus} %"),
            Fact(Paths.Icon("silver"), "TamSilver", $"{account.TamSilver}"),
            Fact(Paths.Icon("crown"), "Vip until", honours.VipEnd.Length > 0 ? honours.VipEnd : "No Vip"),
            Fact(Paths.Icon("gold"), "TamGold", $"{account.TamGold}"),
            Fact(Paths.Icon("trophy"), "Gold · silver · bronze medals", $"{honours.Gold}  ·  {honours.Silver}  ·  {honours.Bronze}"),
        });
    }

    private static Row Fact(string picture, string name, string value) => new Row(gap: 12, padding: 10)
    {
        new Image(picture).Sized(46),
        new Column(gap: -2) { new Label(name, Theme.Note), new Label(value, Theme.Number.Sized(20)) }.Justified(Align.Centre).Growing(),
    }.Skinned(WellSkin.Dark);
}
