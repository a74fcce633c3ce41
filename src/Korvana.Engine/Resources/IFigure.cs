namespace Korvana.Engine;

/// <summary>An animated character. It faces right with its feet at the origin; a person is about 240 units tall.</summary>
public interface IFigure
{
    /// <summary>What the standing figure covers.</summary>
    SKRect Bounds { get; }

    /// <summary>Where a blow lands.</summary>
    SKPoint Chest { get; }

    /// <summary>Where a cast leaves from.</summary>
    SKPoint Hand { get; }

    /// <summary>The few pictures that <see cref="Frame"/> can show in a state, so that they can be baked ahead.</summary>
    IEnumerable<Picture> Poses(FigureState state);

    /// <summary>What to show <paramref name="seconds"/> after the state was entered.</summary>
    FigureFrame Frame(FigureState state, double seconds);
}

/// <summary>A figure's boolean parameters. With none set it stands idle; of several, the later one here wins.</summary>
[Flags]
public enum FigureFlags
{
    parado = 0,
    andar = 1,
    venceu = 2,
    defesa = 4,
    ataque = 8,
    magia = 16,
    especial = 32,
    dano = 64,
    morte = 128,
}

/// <summary>A figure's parameters; <c>valor</c> picks among the variants of a move.</summary>
public readonly record struct FigureState(FigureFlags Flags, int valor = 0);

/// <summary>A pose and how it is moved, squashed and turned about the feet.</summary>
public readonly record struct FigureFrame(Picture Pose, SKPoint Offset = default, float ScaleX = 1, float ScaleY = 1, float Degrees = 0);
