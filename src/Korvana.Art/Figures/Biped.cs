/*
 * Turns the joint angles of a pose into limb positions and draws them with the doll's pen, calling
 * up the worn pieces slot by slot. Draw first finds how high the hips must be, then works
 * forwards: back pieces and far arm, legs, trunk, near arm and head. Arm and Leg both place their
 * two bones with Bend and fit clothing to them. Pen frames nest, so positions count from the hips,
 * and the end of a using scope undoes its turn.
 */
namespace Korvana.Art.Figures;

/// <summary>The skeleton of all who stand on two legs. It draws the bare limbs and hangs the worn pieces on them, back to front.</summary>
internal sealed class Biped(Doll doll, Build build)
{
    private const float SoleDepth = 14;

    private readonly Pen pen = doll.Pen;
    private readonly Pose pose = doll.Pose;
    private readonly float girth = doll.Look.Number("girth");

    /// <summary>Draws with the lowest foot on y = 0.</summary>
    public void Draw()
    {
        // Y grows downwards, so the larger ankle Y belongs to the lower foot. Slim on two straight
        // legs gives 14 * 1.05 + 35 + 33 = 82.7, and the hips are raised by that much.
        var drop = SoleDepth * build.Foot + MathF.Max(
            Bend(default, build.Leg, pose[Joint.NearLeg], pose[Joint.NearKnee]).End.Y,
            Bend(default, build.Leg, pose[Joint.FarLeg], pose[Joint.FarKnee]).End.Y);
        doll.Torso = build.Torso;
        using var hips = pen.At(0, -drop, pose[Joint.Tumble]);
        // The legs must not lean, so this frame closes before them. It is opened again afterwards,
        // because the far arm belongs behind the legs and the chest in front.
        using (pen.At(degrees: pose[Joint.Lean]))
        {
            Back();
            doll.Use("nape", build.Neck, pose[Joint.Nod], build.Head);
            doll.OnSide(Doll.Far, () => Arm(new(build.Shoulder.X * .9f, build.Shoulder.Y), pose[Joint.FarArm], pose[Joint.FarElbow]));
        }

        if (!doll.Is("legless"))
        {
            doll.OnSide(Doll.Far, () => Leg(build.Hip, pose[Joint.FarLeg], pose[Joint.FarKnee]));
            Leg(-build.Hip, pose[Joint.NearLeg], pose[Joint.NearKnee]);
        }

        using var spine = pen.At(degrees: pose[Joint.Lean]);
        pen.Pin(Drawing.Chest, 4, -36 * build.Chest.Y);
        // Skirts lengthen with the thigh and, more weakly, with the chest: for the tall build 44 /
        // 35 * sqrt(1.16) is about 1.35.
        var hem = build.Leg.Upper / Build.Slim.Leg.Upper * MathF.Sqrt(build.Chest.Y);
        // The frame already leans, so a skirt turns back by three fifths of the lean and hangs
        // closer to upright. In a fall it follows the near leg instead.
        var drape = pose[Joint.Fall] == 0 ? -pose[Joint.Lean] * .6f : -pose[Joint.NearLeg];
        doll.Use("skirt", default, drape, build.Chest.X * (1 - pose[Joint.Fall] * .2f), hem);
        OnChest("torso");
        OnChest("print");
        OnChest("waist");
        OnChest("neck");
        // Beyond 125 degrees from straight down the forearm points upwards. The head is then drawn
        // first, so that the arm can pass before the face; otherwise the head goes over the arm.
        var raised = pose[Joint.NearElbow] > 125;
        if (raised)
        {
            doll.Use("head", build.Neck, pose[Joint.Nod], build.Head);
        }

        Arm(new(-build.Shoulder.X, build.Shoulder.Y + 2), pose[Joint.NearArm], pose[Joint.NearElbow]);
        if (!raised)
        {
            doll.Use("head", build.Neck, pose[Joint.Nod], build.Head);
        }
    }

    /// <summary>
    /// Zero degrees points straight down, and positive angles swing to the right.
    /// </summary>
    private static SKPoint Along(SKPoint from, float length, float degrees) => from + Shapes.Polar(length, 90 - degrees);

    /// <summary>
    /// The lower angle is measured from straight down, not from the upper bone: 30 and 30 make a
    /// straight limb, 30 and 0 a bent one.
    /// </summary>
    private static (SKPoint Joint, SKPoint End) Bend(SKPoint root, Limb limb, float upper, float lower)
    {
        var joint = Along(root, limb.Upper, upper);
        return (joint, Along(joint, limb.Lower, lower));
    }

    private void OnChest(string slot) => doll.Use(slot, scale: build.Chest.X, scaleY: build.Chest.Y);

    /// <summary>Wings, packs, tails and capes; the fallen lie on them.</summary>
    private void Back()
    {
        if (pose[Joint.Fall] == 0)
        {
            doll.Use("behind", new(-build.Shoulder.X * .6f, -44 * build.Chest.Y), 0, MathF.Sqrt(build.Chest.X));
            doll.Use("rump", new(-build.Hip * 1.6f, 0));
            OnChest("back");
        }
    }

    private void Arm(SKPoint shoulder, float upper, float lower)
    {
        // The arm is drawn in a frame turned by the lean, so adding the lean to both angles
        // cancels that turn: with a lean of 10, an arm angle of 30 is drawn at 40 and comes out at
        // 30.
        var (arm, cut, far) = (build.Arm, Build.Slim.Arm, doll.Is(Doll.Far));
        (upper, lower) = (upper + pose[Joint.Lean], lower + pose[Joint.Lean]);
        var (elbow, wrist) = Bend(shoulder, arm, upper, lower);
        var bare = Shapes.Link(shoulder, elbow, arm.Root * girth, arm.Middle * girth, arm.Root * girth * .3f)
            + Shapes.Link(elbow, wrist, arm.Middle * girth, arm.End * girth, arm.Root * .25f);
        pen.Part(bare, doll.Tone("arms"), depth: arm.Root * .45f, cast: far ? 0 : 4);
        // Dividing by Slim's measures stretches pieces cut for Slim: on the huge build a cuff
        // becomes 17 / 8 as wide and 38 / 26 as long.
        doll.Use("cuff", elbow, -lower, arm.End / cut.End, arm.Lower / cut.Lower);
        doll.Use("sleeve", shoulder, -upper, arm.Root / cut.Root);
        doll.Use("shoulder", shoulder, far ? 16 : -16, (far ? -1 : 1) * arm.Root / 10);
        var grip = Along(wrist, 11 * build.Hand, lower);
        if (far)
        {
            Hold("tool", grip, pose[Joint.Grip]);
            var palm = Along(wrist, 24 * build.Hand, lower);
            pen.Pin(Drawing.Hand, palm.X, palm.Y);
        }
        else
        {
            Hold("twin", grip, -pose[Joint.Lean]);
        }

        // Drawn after the tool or twin so that the hand closes over it; the offhand piece comes
        // later and covers the hand.
        doll.Use("hand", wrist, -lower, build.Hand);
        if (!far)
        {
            Hold("offhand", grip, -pose[Joint.Lean]);
        }
    }

    /// <summary>The fallen have dropped what they held.</summary>
    private void Hold(string slot, SKPoint grip, float degrees)
    {
        if (pose[Joint.Fall] == 0)
        {
            doll.Use(slot, grip, degrees, MathF.Sqrt(build.Hand));
        }
    }

    private void Leg(float x, float upper, float lower)
    {
        var (leg, cut, hip) = (build.Leg, Build.Slim.Leg, new SKPoint(x, 0));
        var (knee, ankle) = Bend(hip, leg, upper, lower);
        var (across, down, baggy) = (leg.Middle / cut.Middle, leg.Lower / cut.Lower, (leg.Middle + 2.5f) * girth);
        // The shin goes first because the thigh runs on past the knee for 22% of the lower bone
        // and hides the shin's top edge. The knee piece then covers that joint.
        doll.Use("shin", knee, -lower, across, down);
        var thigh = Shapes.Link(hip, knee, leg.Root * girth, baggy, 1)
            + Shapes.Link(knee, Along(knee, leg.Lower * .22f, lower), baggy, baggy - 2);
        pen.Part(thigh, doll.Tone("thighs"), depth: 6);
        doll.Use("knee", knee, -lower, across, down);
        // The foot stays level while the shin is between -50 and 20 degrees. Outside that range it
        // turns by 70% of the shin's angle: a shin at 60 turns it by -42.
        doll.Use("foot", ankle, lower is > -50 and < 20 ? 0 : -lower * .7f, build.Foot);
    }
}
