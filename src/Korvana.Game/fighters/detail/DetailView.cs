/*
 * Builds a fighter's detail screen in one of two layouts, picked once in the constructor by the
 * slot's line, and fills it through the Show methods. The controller may call those repeatedly, as
 * each replaces the earlier values. Parts that a layout leaves out still exist as objects but are
 * not added to the screen, so a caller must know which line it serves.
 */
namespace Korvana.Game.Fighters;

/// <summary>A fighter's record and skills. The first line adds its form and leader skill, the second line its account.</summary>
public sealed class DetailView : SlotScreen
{
    /// <summary>
    /// The top of the lower panels: the record panel's height of 120 and a gap of 14.
    /// </summary>
    private const float Below = 134;

    private readonly Portrait portrait = new();
    private readonly FactsGrid record = new(columns: 3);
    private readonly FactsGrid standing = new(columns: 3);
    private readonly Label leaderSkill = new(Theme.Name.In(Theme.Gold));
    private readonly Label leaderEffect = new Label(Theme.Note).Wrapped();

    public DetailView(GameContext game, int slot)
        : base(game, slot, $"Fighter {slot}", "Dojo", Telas.Personagem)
    {
        portrait.Visible = !Slots.IsSecondLine(slot);
        Content.Add(new Row(gap: 12, padding: 10) { portrait.Sized(100), record }.Panelled().At(0, 0, 748, 120));
        // Both lines share this panel, so it is added here and placed in the branches below.
        var skills = Content.Add(new Column(gap: 6, padding: 10) { Caption("SKILLS", "POWER + BONUS"), Skills }.Panelled());
        if (Slots.IsSecondLine(slot))
        {
            skills.At(0, Below, 748, 204);
            var note = new Label("A duel may call them in, but no fight pays them: their training points come from the Time Room.", Theme.Muted);
            // The skills end at 134 + 204 = 338; with the gap of 14 this panel starts at 352 and
            // ends at 546, the same bottom edge as on the first line.
            Content.Add(new Column(gap: 8, padding: 14) { Caption("SECOND LINE"), standing, note }.Panelled().At(0, 352, 748, 194));
            // Leaves the form panel, the leader skill and the equipment button off the second
            // line's screen, and Equipment null.
            return;
        }

        skills.At(0, Below, 420, 412);
        var leader = new Row(gap: 10, padding: 12)
        {
            new Image(Paths.Icon("leader")).Sized(44, 44),
            new Column(gap: 2) { new Label("LEADER SKILL", Theme.Caps), leaderSkill, leaderEffect }.Justified(Align.Centre).Growing(),
        };
        // Fills the width beside the skills: 420 + 14 = 434, and 434 + 314 = 748.
        var side = Content.Add(new Column(gap: 14) { Transforma, leader.Panelled().Sized(height: 124) }.At(434, Below, 314, 412));
        if (slot == Slots.Leader)
        {
            side.Add(OpenEquipment.Sized(height: 64));
            // Assigned for the leader's slot alone; the controller tests it for null to decide
            // whether to set up the equipment dialog.
            Equipment = Add(new EquipmentPanel());
        }
    }

    public SkillList Skills { get; } = new();

    public FormPanel Transforma { get; } = new();

    public GameButton OpenEquipment { get; } = GameButton.Primary("Equipment", "equipment");

    /// <summary>Only the leader's screen has it.</summary>
    public EquipmentPanel? Equipment { get; }

    /// <summary>Its wins and losses are those it came with: no fight of the team adds to them.</summary>
    public void ShowRecord(OwnedFighter fighter)
    {
        portrait.Path = Paths.Portrait(fighter.Code);
        record.Show(
            ("points", "Training points", $"{fighter.Points:N0}"),
            ("trophy", "Wins before joining", $"{fighter.Wins}"),
            ("skull", "Losses before joining", $"{fighter.Losses}"),
            ("medal_gold", "Gold medal", $"{fighter.LeaderSkill}"),
            ("medal_silver", "Silver medal", $"{fighter.Equipment}"),
            ("medal_bronze", "Bronze medal", $"{fighter.BronzeMedals}"));
    }

    public void ShowLeaderSkill(string name, string description) => (leaderSkill.Text, leaderEffect.Text) = (name, description);

    /// <summary>
    /// A missing account leaves its tiles blank, save the Vip date, which shows a dash both then
    /// and when the date is empty.
    /// </summary>
    public void ShowStanding(AccountHeader? account, string rarity) => standing.Show(
        ("team", "Team", account?.TeamName ?? ""),
        ("profile", "Account", $"{account?.Code}"),
        ("crown", "Account type", account?.TypeName ?? ""),
        ("calendar", "Vip until", account is { VipEnd.Length: > 0 } ? account.VipEnd : "-"),
        ("star", "Fighter's rank", rarity));

    private static Row Caption(string left, string right = "") =>
        new Row(padding: 4) { new Label(left, Theme.Caps).Growing(), new Label(right, Theme.Caps) }.Sized(height: 22);
}
