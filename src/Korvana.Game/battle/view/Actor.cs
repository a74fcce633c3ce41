namespace Korvana.Game.Battle;

/// <summary>A figure on the battlefield: it has a home, dashes from it, flinches and falls.</summary>
public sealed class Actor : FigureView
{
    private const double DashSeconds = .18;

    private Tween? moving;
    private Tween? flashing;

    public Actor(float x, float y, float scale, bool mirrored = false)
    {
        (Position, Scale, Mirrored, FitWithin) = (new SKPoint(x, y), scale, mirrored, new SKSize(mirrored ? 470 : 340, y - 116));
        Expects =
        [
            new(FigureFlags.ataque), new(FigureFlags.ataque, 1), new(FigureFlags.ataque, 2), new(FigureFlags.defesa),
            new(FigureFlags.dano), new(FigureFlags.magia), new(FigureFlags.especial), new(FigureFlags.morte),
        ];
    }

    public bool Fallen => State.Flags.HasFlag(FigureFlags.morte);

    /// <summary>1 if it faces right, -1 if left.</summary>
    public int Facing => Mirrored ? -1 : 1;

    /// <summary>Takes one pose in place of all others. The fallen stay down.</summary>
    public void Pose(FigureFlags flags, int valor = 0) => State = Fallen ? State : new FigureState(flags, valor);

    /// <summary>A fresh figure runs in from its own side.</summary>
    public void Enter(string path, double delay = 0)
    {
        (Path, State, Offset, Opacity) = (path, default, new SKPoint(-Facing * 620, 0), 1);
        MoveTo(default, .4, hop: 0, delay);
    }

    public void DashTo(Actor target)
    {
        var reach = Math.Clamp(Math.Abs(Hand.X - X - Offset.X), 80, 135) + 62 * target.Scale;
        MoveTo(target.Position - Position + new SKPoint(-Facing * reach, 2), DashSeconds, hop: 10);
    }

    /// <summary>Drops its pose and leaps back to its place.</summary>
    public void GoHome()
    {
        Pose(FigureFlags.parado);
        if (!Fallen && Offset != default && moving is not { Over: false })
        {
            MoveTo(default, .28, hop: 46);
        }
    }

    /// <summary>It topples backwards, so its feet slide forwards to keep it on the screen.</summary>
    public void Fall()
    {
        Pose(FigureFlags.morte);
        MoveTo(new SKPoint(Facing * 84, 0), .4, hop: 0);
    }

    /// <summary>Even the fallen get up for a win.</summary>
    public void Cheer()
    {
        State = new FigureState(FigureFlags.venceu);
        MoveTo(default, .28, hop: 0);
    }

    public void RunAway()
    {
        if (!Fallen)
        {
            Mirrored = !Mirrored;
            Pose(FigureFlags.andar);
            Animate(1, t => Offset = new SKPoint(Facing * 720 * t, 0), Ease.In);
        }
    }

    public void Flash()
    {
        flashing?.Cancel();
        flashing = Animate(.22, t => Tint = SKColors.White.Opacity(.9f * (1 - t)), Ease.In);
    }

    /// <summary>Reels for a moment, unless something else has taken over by then.</summary>
    public void Flinch()
    {
        Pose(FigureFlags.dano);
        Animate(.44, _ => { }).Then(() => Set(FigureFlags.dano, on: false));
    }

    private void MoveTo(SKPoint offset, double seconds, float hop, double delay = 0)
    {
        var from = Offset;
        moving?.Cancel();
        moving = Animate(seconds, t => Offset = new SKPoint(
            float.Lerp(from.X, offset.X, t), float.Lerp(from.Y, offset.Y, t) - hop * 4 * t * (1 - t)), delay: delay);
    }
}
