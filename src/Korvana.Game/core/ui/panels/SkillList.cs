namespace Korvana.Game.Core;

/// <param name="Icon">The name of an interface icon.</param>
/// <param name="Power">Empty for none.</param>
/// <param name="Cost">Empty for none.</param>
public sealed record SkillLine(string Icon, string Name, string Description, string Power = "", string Cost = "")
{
    /// <summary>A skill below the least blow shows its description in place of its power.</summary>
    public static SkillLine Of(string icon, Skill skill) => skill.Power < Skill.LeastBlow
        ? new(icon, skill.Name, skill.Description, "-", $"{skill.KiCost:N0} KI")
        : new(icon, skill.Name, "", $"{skill.Power:N0}", $"{skill.KiCost:N0} KI");

    /// <summary>The skills and specials that a fighter has.</summary>
    public static IEnumerable<SkillLine> AllOf(SaveFile file, CatalogueFighter fighter) =>
        from move in fighter.Skills.Select(code => (Icon: "skill", code)).Concat(fighter.Specials.Select(code => (Icon: "special", code)))
        let skill = file.FindSkill(move.code)
        where skill is not null
        select Of(move.Icon, skill);
}

/// <summary>Skills by name, each with its KI cost and its power or description. It scrolls if they do not fit.</summary>
public sealed class SkillList : Node
{
    private readonly ScrollView lines = new(gap: 3);

    public SkillList() => Add(lines);

    public void Show(IEnumerable<SkillLine> skills)
    {
        lines.Content.Clear();
        lines.Content.AddRange(skills.Select(Line));
    }

    private static Row Line(SkillLine skill)
    {
        var cost = new Label(skill.Cost, Theme.Note.Sized(12).In(Theme.Sky));
        var power = new Label(skill.Power, Theme.Number.Sized(skill.Power.Contains('\n') ? 12 : 17).In(Theme.Gold));
        return new Row(gap: 8, padding: 4)
        {
            new Image(Paths.Icon(skill.Icon)).Sized(30, 30),
            new Column(gap: -1)
            {
                new Row(gap: 8) { new Label(skill.Name, Theme.Name.Sized(15)).Growing(), cost },
                new Label(skill.Description, Theme.Note.Sized(12)) { Visible = skill.Description.Length > 0 }.Wrapped(),
            }.Justified(Align.Centre).Growing(),
            power.Centred().Sized(56),
        }.Skinned(WellSkin.Dark);
    }
}
