/*
 * Lays out the account card once, in the constructor, and fills it later. Show writes the face,
 * team name, id and account type, then passes the rank points to rankingNome, which sets the
 * title, badge, bar and figures together. ShowFaction stands apart because the faction is read
 * from another account row than the one given to Show; Selecao calls both on each load of the hub.
 */
namespace Korvana.Game.Core;

/// <summary>The leader's face, the team's name, its rank with the bar to the next one, and its faction and account type.</summary>
public sealed class AccountPanel : Panel
{
    private readonly Portrait face = new();
    private readonly Image imgRank = new();
    private readonly Label nomeEquipe = new Label(Theme.Heading).Wrapped(middle: true);
    private readonly Label mundoID = new Label(Theme.Note.Sized(12)).RightAligned();
    private readonly Label ranking = new(Theme.Body.In(Theme.Gold));
    private readonly Label points = new Label(Theme.Body).RightAligned();
    private readonly Meter exp = new(Theme.Gold);
    private readonly Chip tipoConta = new Chip("").Hidden();
    private readonly Chip faction = new Chip("", Theme.Sky).Hidden();

    public AccountPanel() => AddRange(
    [
        face.At(10, 9, 70, 70),
        imgRank.At(88, 36, 44, 44),
        new Row(gap: 8) { nomeEquipe.Growing(), mundoID.Sized(52) }.At(92, 6, 294, 30),
        new Row(gap: 8) { ranking.Growing(), points }.At(138, 37, 248, 22),
        exp.At(138, 63, 248, 12),
        new Row(gap: 6) { tipoConta, faction }.Justified(Align.End).At(90, -12, 298, 18),
    ]);

    public void Show(Account account, int leader)
    {
        (face.Path, nomeEquipe.Text, mundoID.Text) = (Paths.Portrait(leader), account.TeamName, $"ID {account.Code}");
        // Types other than 2 and 3 give an empty text, and the next line then hides the chip
        // instead of leaving an empty one beside the faction.
        tipoConta.Text = account.Type switch { 2 => "Vip Premium", 3 => "Vip Plus", _ => "" };
        tipoConta.Visible = tipoConta.Text.Length > 0;
        rankingNome(account.RankPoints);
    }

    public void ShowFaction(int meuTime) =>
        (faction.Text, faction.Visible) = (Factions.Title(meuTime), Factions.Title(meuTime).Length > 0);

    private void rankingNome(int codigo)
    {
        var rank = Ranks.Of(codigo);
        (ranking.Text, imgRank.Path, exp.Fill) = (rank.Title, rank.Badge, rank.Fill(codigo));
        // The highest rank has no next one, so the points stand alone there. Below it, 1200 points
        // with a next rank that begins at 5000 read "1,200 / 5,000" where the culture groups
        // digits by commas.
        points.Text = rank.Next is { } next ? $"{codigo:N0} / {next.Least:N0}" : $"{codigo:N0}";
    }
}
