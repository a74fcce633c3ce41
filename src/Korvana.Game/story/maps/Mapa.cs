/*
 * Runs a planet's map: Load fills it once from its MapPlace, and Frame then moves the leader a
 * step at a time. Load hands talks, gifts and fights to their own controllers, tying each actor to
 * a press and to the area about its feet. A press on the ground only sets a target; Frame turns
 * held keys or that target into a direction, and Walking decides where the feet may land.
 */
using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>How the leader walks a map.</summary>
public static class Walking
{
    public const float Speed = 280;

    /// <summary>Where feet may stand: below the map's horizon and above its buttons.</summary>
    public static readonly SKRect Bounds = SKRect.Create(24, 250, 1232, 370);

    /// <summary>Moves along each axis as far as nothing stands in the way.</summary>
    public static SKPoint Step(SKPoint from, SKPoint step, IReadOnlyList<SKRect> obstacles)
    {
        // Each axis is taken whole or not at all, sideways first, so feet slide along an edge.
        // From (100, 300) with a step of (5, 5) and (105, 300) blocked, x stays 100 and (100, 305)
        // is tried next.
        var across = new SKPoint(from.X + step.X, from.Y);
        var here = Free(across, obstacles) ? across : from;
        var down = new SKPoint(here.X, here.Y + step.Y);
        return Free(down, obstacles) ? down : here;
    }

    /// <summary>
    /// Left and top edges count as inside, right and bottom ones do not: x runs from 24 to just
    /// under 1256, y from 250 to just under 620.
    /// </summary>
    public static bool Free(SKPoint feet, IReadOnlyList<SKRect> obstacles) => Bounds.Contains(feet) && !obstacles.Any(area => area.Contains(feet));
}

/// <summary>
/// A planet's map: the leader walks with the arrow keys, WASD or a click; those who stand on the map fight or talk when
/// pressed or walked up to; the map's buttons start a random fight or lead to another planet.
/// </summary>
public sealed class Mapa(GameContext game, MapView view) : Controller(game)
{
    private static readonly (Key[] Keys, SKPoint Way)[] Ways =
    [
        ([Key.Left, Key.A], new(-1, 0)),
        ([Key.Right, Key.D], new(1, 0)),
        ([Key.Up, Key.W], new(0, -1)),
        ([Key.Down, Key.S], new(0, 1)),
    ];

    private List<SKRect> obstacles = [];
    /// <summary>
    /// Null when no press is pending. It outlasts an open modal, so the walk resumes once that
    /// closes.
    /// </summary>
    private SKPoint? target;
    private chamarBattle? encounters;

    private MapPlace Place => view.World;

    protected override void Load()
    {
        obstacles = [.. Place.Obstacles.Select(MapPlace.Area)];
        Attach(new verificaQtdePontos(Game, view.Points));
        Attach(new atualizarStatusHistoria(Game, view.StatusPerso));
        Attach(new Escolha_LutaHistoria(Game, view.random, Place.Random));
        var launcher = Attach(new Escolha_Luta(Game, view.Dialog));
        var random = Place.Random;
        encounters = Attach(new chamarBattle(Game, view, new EncounterGround(random.codInimigo, random.nomeFundoBatalha, random.nomeMapa)));
        // Grass also holds the plain trigger areas that Notice adds, hence the filter by type.
        foreach (var grass in view.Grass.Children.OfType<EncounterArea>())
        {
            grass.Entered += encounters.Entered;
        }

        view.Leader.Path = Saves.Main.FindSlot(Slots.Leader)?.Fighter is { } leader ? Paths.FighterFigure(leader.Code) : null;
        view.Ground.Runs(andar);
        view.travel.Runs(viajar);
        view.random.Note = "One of this world's ten";

        foreach (var stand in Place.Fights)
        {
            // Without a preview the name is empty and the actor is not dimmed. The fight needs at
            // least one enemy, as the first gives the figure.
            var preview = Game.Preview(new FightOrder(Loader.Generic, stand.Fight));
            var actor = view.AddActor(stand.Fight.codInimigo[0], MapPlace.Spot(stand.At), preview?.Title ?? "", enemy: true);
            actor.Locked = preview?.Shortage is not null;
            actor.Runs(() => launcher.Offer(stand.Fight), "Offer");
            view.Notice(actor.Reach).Entered += () => launcher.Offer(stand.Fight);
        }

        if (Place.Tips is { } tips)
        {
            Attach(new NPC_Conversa01(Game, view.AddActor(tips.Fighter, MapPlace.Spot(tips.At), "Tips")));
        }

        foreach (var talk in Place.Talks)
        {
            var name = Saves.Main.FindFighter(talk.Fighter)?.Name ?? "";
            Attach(new conversas(Game, view, view.AddActor(talk.Fighter, MapPlace.Spot(talk.At), name), talk));
        }

        if (Place.Gift is { } gift)
        {
            var npc = view.AddActor(gift.Fighter, MapPlace.Spot(gift.At), Saves.Main.FindFighter(gift.Fighter)?.Name ?? "");
            var area = view.Notice(npc.Reach);
            // Sets whether the girl and her area are visible, which the conversation's Start and
            // its trigger both check before opening.
            Attach(new verificaDialogoNpc(Game, npc, area, gift));
            Attach(new Dialogos_fase_001(Game, view, npc, area, gift));
        }

    }

    protected override void Frame(double seconds)
    {
        // Opposite keys cancel to zero, which counts as no key held and leaves a pressed target in
        // force.
        var way = Ways.Where(pair => pair.Keys.Any(Stage.Input.IsHeld)).Aggregate(SKPoint.Empty, (sum, pair) => sum + pair.Way);
        if (way != SKPoint.Empty)
        {
            target = null;
        }
        else if (target is { } goal)
        {
            var left = goal - view.Leader.Position;
            // Within 4 units counts as arrived, which also avoids dividing by a zero length.
            way = left.Length < 4 ? SKPoint.Empty : new SKPoint(left.X / left.Length, left.Y / left.Length);
            target = left.Length < 4 ? null : target;
        }

        var moving = way != SKPoint.Empty && !view.Busy && encounters is not { Fighting: true } && !Game.Screens.Changing;
        if (moving && seconds > 0)
        {
            // Keeps diagonals no faster: right and down give (1, 1), length 1.41, so about 198
            // units a second on each axis.
            var length = (float)Math.Sqrt(way.X * way.X + way.Y * way.Y);
            var step = new SKPoint(way.X / length * Walking.Speed * (float)seconds, way.Y / length * Walking.Speed * (float)seconds);
            var next = Walking.Step(view.Leader.Position, step, obstacles);
            moving = next != view.Leader.Position;
            // Blocked on both axes, the leader gives up the target instead of pushing on.
            target = moving ? target : null;
            // A purely vertical step keeps the last facing.
            view.Leader.Mirrored = step.X < 0 || (step.X == 0 && view.Leader.Mirrored);
            view.Leader.Position = next;
        }

        // Set on every frame, so the walking pose also ends when a modal or a fight stops the
        // leader.
        view.Leader.Set(FigureFlags.andar, moving);

    }

    /// <summary>Walks towards the point pressed.</summary>
    private void andar() => target = Stage.Input.Pointer;

    private void viajar() => new MenuPanel("Where to?", new Destinations(Game).Map).OpenOn(Stage);
}
