namespace Korvana.Game.Battle;

/// <summary>
/// The three-fighter battle: the field, the plates, the commands and the panels over them. A duel shows one fighter, its
/// team beside its plate, and the commands of a single fighter.
/// </summary>
public sealed class BattleView : Node
{
    /// <summary>Where each slot stands, and how large.</summary>
    private static readonly (float X, float Y, float Scale)[] Places = [(512, 516, 1), (134, 522, 1), (322, 440, .85f)];

    private static readonly (float X, float Y, float Scale) DuelPlace = (360, 516, 1.1f);

    public BattleView(bool duel = false)
    {
        Fighters = new(Places.Length, slot => duel && slot == 1 ? new Actor(DuelPlace.X, DuelPlace.Y, DuelPlace.Scale)
            : new Actor(Places[slot - 1].X, Places[slot - 1].Y, Places[slot - 1].Scale));
        Plates = new(Places.Length, slot => new FighterPlate().At(20 + 314 * (slot - 1), 545, 302, 88));
        Field.Figures.AddRange([.. Fighters.Take(duel ? 1 : Places.Length).OrderBy(fighter => fighter.Y), Enemy]);

        if (duel)
        {
            btSkill = Commands.Command("Skill", "skill");
            btEspecial = Commands.Command("Special", "special");
            btDefesa = Commands.Command("Defend", "defend");
            btCurar = Commands.Command("Heal", "heal");
            btSair = Commands.Command("Leave", "flee");
            (btAtacar, btTransform) = (new GameButton("Attack"), new GameButton("Transform"));
        }
        else
        {
            btAtacar = Commands.Command("Attack", "attack");
            btAtacar.Colour = Theme.Gold;
            btDefesa = Commands.Command("Defend", "defend");
            btSkill = Commands.Command("Skill", "skill");
            btEspecial = Commands.Command("Special", "special");
            btTransform = Commands.Command("Transform", "transform");
            btSair = Commands.Command("Flee", "flee");
        }

        btSkill.Colour = duel ? Theme.Gold : btSkill.Colour;
        Hud.AddRange(
        [
            new Box(new FloorShade()).At(0, 536),
            Turn.At(20, 16, 380, 86), EnemyPlate.At(738, 16, 522, 86), PauseMenu.Opener.At(414, 16, 48, 48), AskHelp.At(474, 16, 48, 48),
            .. Plates.Take(duel ? 1 : Places.Length), Gauge.At(962, 545, 298, 88), Commands.At(20, 647, 1240, 60),
        ]);
        Help = new HelpDialog(duel);
        PauseMenu.Body.Add(new HUDTempoDecrescente());
        Menus.Add(Moves);
        AddRange([Field, Hud, Menus, Results, Help, PauseMenu]);
    }

    public Battlefield Field { get; } = new();

    public BySlot<Actor> Fighters { get; }

    public Actor Enemy { get; } = new(1040, 514, 1.25f, mirrored: true);

    /// <summary>The plates and the commands.</summary>
    public Node Hud { get; } = [];

    public BySlot<FighterPlate> Plates { get; }

    public TurnPlate Turn { get; } = new();

    public EnemyPlate EnemyPlate { get; } = new();

    public GaugePlate Gauge { get; } = new();

    public CommandBar Commands { get; } = new();

    public GameButton btAtacar { get; }

    public GameButton btDefesa { get; }

    public GameButton btSkill { get; }

    public GameButton btEspecial { get; }

    public GameButton btTransform { get; }

    public GameButton btSair { get; }

    /// <summary>A duel's heal; a three-fighter battle has none.</summary>
    public GameButton? btCurar { get; }

    public GameButton AskHelp { get; } = new("", "help");

    /// <summary>A layer over the commands and under the results, for menus and cut-ins.</summary>
    public Node Menus { get; } = [];

    /// <summary>The menus, cut-ins and panels of skills, specials and transformations.</summary>
    public MovesView Moves { get; } = new();

    public ResultsView Results { get; } = new();

    public HelpDialog Help { get; }

    public PauseMenu PauseMenu { get; } = new();
}

/// <summary>Darkens the ground under the plates.</summary>
public sealed record FloorShade : Skin
{
    public override void Paint(SKCanvas canvas, float width, float height) =>
        canvas.Fade(Shapes.Box(0, 0, width, height), Theme.Night.Opacity(0), Theme.Night.Opacity(.8f), Theme.Night.Opacity(.95f));
}
