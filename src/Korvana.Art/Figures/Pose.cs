namespace Korvana.Art.Figures;

/// <summary>The numbers of a pose, in degrees unless noted. Limbs count from straight down, positive forward.</summary>
internal enum Joint
{
    Lean, Nod, NearArm, NearElbow, FarArm, FarElbow, NearLeg, NearKnee, FarLeg, FarKnee, Grip, Wind, Tumble,

    // Creatures and machines. Reach is in units; Fall is 1 for one that is down.
    Pitch, Neck, Jaw, Wing, Fore, Hind, Step, Tail, Reach, Fall,
}

/// <summary>One row of poses.csv: every joint, and the moods that the face and hands answer to.</summary>
internal sealed record Pose(string[] Moods, float[] Joints)
{
    public float this[Joint joint] => Joints[(int)joint];

    public static Pose Read(ContentRow row) =>
        new(row.Words("mood"), [.. Enum.GetNames<Joint>().Select(joint => (float)row.Double(joint))]);
}
