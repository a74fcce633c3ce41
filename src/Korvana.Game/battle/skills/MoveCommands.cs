/*
 * Joins the Skill, Special and Transform buttons to one shared MoveMenu. Load builds the effect
 * player and the three commands, then wires the buttons and the menu. Each button's method builds
 * its lines and hands them to Open with the action that a pick should run; Open keeps that action
 * in chosen, and the Picked handler calls it with the line's number. Frame refreshes the notes
 * under the buttons from the battle state.
 */
namespace Korvana.Game.Battle;

/// <summary>The Skill, Special and Transform commands of the three-fighter battle, each with its menu.</summary>
public sealed class MoveCommands(GameContext game, Ataque_Normal battle, IReadOnlyDictionary<int, EffectRow> effects)
    : BattleController(game)
{
    private const string SkillLine = "escolheAtaquePersoSkill";
    private const string SpecialLine = "escolheAtaquePersoSpecial";
    private const string TransformLine = "escolheTransformPerso";

    /// <summary>
    /// Also tells Open which list the menu holds, so it must change together with the menu's lines.
    /// </summary>
    private Action<int> chosen = _ => { };

    /// <summary>
    /// Null until Load has run, as are the three commands below.
    /// </summary>
    public EffectFrame Effects { get; private set; } = null!;

    public SkillCommand Skills { get; private set; } = null!;

    public SpecialCommand Specials { get; private set; } = null!;

    public TransformCommand Transform { get; private set; } = null!;

    private BattleView View => battle.View;

    private MoveMenu Menu => View.Moves.Menu;

    protected override void Load()
    {
        // The order matters: Skills and Specials are given Effects, and Transform is given
        // Specials, so each must exist before the next is built.
        Effects = Attach(new EffectFrame(Game, battle, effects));
        battle.Frames.Add(Effects);
        Skills = Attach(new SkillCommand(Game, battle, Effects));
        Specials = Attach(new SpecialCommand(Game, battle, Effects));
        Transform = Attach(new TransformCommand(Game, battle, Specials));
        View.btSkill.Runs(abrirBatalhaMenuSkill);
        View.btEspecial.Runs(abrirBatalhaMenuSpecial);
        View.btTransform.Runs(abrirTransform);
        Menu.Close.Runs(Menu.Shut, "fecharMenu");
        Menu.Picked += place =>
        {
            // The menu goes before the move starts. The place counts from 1, which is how
            // SkillCommand indexes the fighter's skills.
            Menu.Shut();
            chosen(place);
        };
    }

    /// <summary>A menu goes when the commands do. Under the buttons stands what the acting fighter still needs.</summary>
    protected override void Frame(double seconds)
    {
        if (Menu.Visible && !View.Commands.Offered)
        {
            Menu.Shut();
        }

        // Read again each frame, because the acting fighter and the gauge change during the
        // battle.
        var needs = Transform.Needs;
        View.btEspecial.Note = State.carregaEspecial >= Inicio_Batalha.FullGauge
            ? "Ready!"
            : $"Gauge {Math.Max(0, State.carregaEspecial)} / {Inicio_Batalha.FullGauge}";
        // Missing resets are named before a missing gauge, so a fighter short of both sees only
        // the resets here; the menu's heading names both.
        View.btTransform.Note = needs.HasFlag(TransformNeeds.Resets) ? $"Needs {Transformations.InBattle} resets"
            : needs.HasFlag(TransformNeeds.FullGauge) ? "Needs a full gauge"
            : Transform.Transforms ? "Ready!" : "Full power";
    }

    private void abrirBatalhaMenuSkill() =>
        Open($"Skills of {Acting.Nome}", [.. Acting.Skills.Select(SkillMove)], SkillLine, Skills.escolheAtaquePersoSkill);

    private void abrirBatalhaMenuSpecial()
    {
        // Clamped at both ends because the heading prints the number even when the gauge is full,
        // where the button's note says "Ready!".
        var gauge = $"gauge {Math.Clamp(State.carregaEspecial, 0, Inicio_Batalha.FullGauge)} / {Inicio_Batalha.FullGauge}";
        var lines = Acting.Specials.Select(SpecialMove).ToList();
        Open($"Specials of {Acting.Nome} · {gauge}", lines, SpecialLine, Specials.escolheAtaquePersoSpecial);
    }

    private void abrirTransform()
    {
        var resets = Session.Dados_Batalha._perso[Slot].Resets;
        // Null both for a fighter that only powers up and for a form that is not found; the second
        // case falls back to the plain title "Transform".
        var form = Transform.Transforms ? Saves.Main.FindFighter(Acting.HabTransform) : null;
        // Used only in the line's text: rank 0 reads ×2 and rank 3 reads ×5.
        var factor = Session.Dados_Batalha._perso[Slot].Rank + 2;
        var (count, needs) = ($"{resets} / {Transformations.InBattle} resets", Transform.Needs);
        // The line's figure is the resets: it warns only when they fall short, as the heading names the gauge.
        var isShort = needs.HasFlag(TransformNeeds.Resets);
        var line = !Transform.Transforms
            ? new MoveLine("power", "Full power", "Doubles attack, defence and HP. Empties the special gauge.", count, isShort)
            : new MoveLine(
                "transform", form is null ? "Transform" : $"Become {form.Name}",
                $"Attack, defence and HP ×{factor}, and the moves of the new form. Empties the special gauge.", count, isShort);
        // The list has a single line, so the picked number is ignored.
        Open($"Transform {Acting.Nome}{Lacking(needs)}", [line], TransformLine, _ => Transform.escolheTransformPerso());
    }

    /// <summary>What the transformation list's heading adds for what the fighter lacks now.</summary>
    private static string Lacking(TransformNeeds needs) => needs switch
    {
        TransformNeeds.None => "",
        TransformNeeds.FullGauge => " · needs a full gauge",
        TransformNeeds.Resets => $" · needs {Transformations.InBattle} resets",
        _ => $" · needs a full gauge and {Transformations.InBattle} resets",
    };

    private void Open(string heading, IReadOnlyList<MoveLine> lines, string operation, Action<int> choose)
    {
        if (!View.Commands.Offered)
        {
            return;
        }

        // Delegates are equal when their target and method are, so a second press of the Skill
        // button matches the stored action and closes its list. Another button's action differs
        // and replaces the list.
        if (Menu.Visible && chosen == choose)
        {
            Menu.Shut();
            return;
        }

        // The menu stands where the figures speak.
        chosen = choose;
        View.Field.Hush();
        Menu.Open(heading, lines, operation);
        Play(Sounds.Click);
    }

    /// <summary>
    /// The last value only colours the cost as a warning. The line can still be picked, and
    /// SkillCommand checks the KI again and refuses. Under infinite energy it never warns.
    /// </summary>
    private MoveLine SkillMove(Skill skill) => new(
        "skill", Named(skill), What(skill), $"{skill.KiCost:N0} KI", !State.Affords(Acting, skill));

    /// <summary>
    /// The cost names only KI, yet the warning also covers the gauge: a fighter with 500 KI for a
    /// 300 KI special is still warned while the gauge is not full.
    /// </summary>
    private MoveLine SpecialMove(Skill special) => new(
        "special", Named(special), What(special), $"{special.KiCost:N0} KI",
        !State.Affords(Acting, special) || State.carregaEspecial < Inicio_Batalha.FullGauge);

    private static string Named(Skill skill) => skill.Name.Length > 0 ? skill.Name : "No move";

    /// <summary>
    /// A striking move shows its power even if it has a description; other moves show the
    /// description, or a general phrase when it is empty.
    /// </summary>
    private static string What(Skill skill) => skill.Strikes
        ? $"A blow of power {skill.Power:N0}."
        : skill.Description.Length > 0 ? skill.Description : "An effect of its own.";
}
