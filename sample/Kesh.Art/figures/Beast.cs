/*
 * Builds a joint skeleton for low creatures and the motions that go with it. Motions address
 * joints by name, and the steed, which has a taller skeleton of its own, uses the same names, so a
 * renamed joint must change for all of them together. Poses come from two helpers, Sway for idling
 * and Stride for bounding, and are then adjusted for each motion.
 */
using static Kesh.Art.Motion;

namespace Kesh.Art;

/// <summary>
/// The skeleton and motions of low creatures. They bound along, which suits four legs as well as none.
/// </summary>
public static class Beast
{
    public const string Body = "body";
    public const string Head = "head";
    public const string Crest = "crest";
    public const string Tail = "tail";

    /// <summary>The front pair, then the hind pair.</summary>
    public static IReadOnlyList<string> Legs { get; } = ["leg_L_fore", "leg_R_fore", "leg_L_hind", "leg_R_hind"];

    /// <summary>
    /// Gives bare joints, to which the caller adds shapes with Put.
    /// </summary>
    public static Sculpture Skeleton(string name, float height)
    {
        var figure = new Sculpture(name);
        figure.AddBodyPoints(height);
        var body = figure.Hips = figure.Root.Add(Body, y: 0.55f);
        body.Add(Head, y: 0.6f, z: 0.42f);
        body.Add(Crest, y: 0.88f);
        body.Add(Tail, y: 0.68f, z: -0.62f);
        // Even places in Legs are left and the first two are front, so reordering that list would
        // move the legs. Place 2, the left hind leg, lands at x -0.2 and z -0.38.
        foreach (var (index, leg) in Legs.Index())
            body.Add(leg, index % 2 == 0 ? -0.2f : 0.2f, 0.4f, index < 2 ? 0.26f : -0.38f);
        return figure;
    }

    public static Sculpture Motions()
    {
        // The boar lends its figure to carry the motions.
        var (figure, rest) = (Monsters.Boar(), Pose.Rest);
        // Rolled onto its side. Death holds this pose three times with different moves and ends in
        // it, whereas the other single motions end at rest.
        var fallen = Stride(0, 25).Turn(Body, 0, 0, 95).Turn(Head, 15);
        figure.Motions.AddRange(
        [
            Cycle("stand", 1.8f, Sway(1), Sway(-1).Turn(Head, 12)),
            Cycle("run", 0.5f, Stride(0, -25), Stride(-12, 30).Move(lift: 0.16f),
                Stride(0, 45).Move(lift: 0.26f), Stride(12, 5).Move(lift: 0.08f)),
            Once("lunge", (0, rest), (0.18f, Stride(-14, -15).Move(-0.2f)),
                (0.32f, Stride(16, 40).Turn(Head, 22).Move(0.7f, 0.2f)),
                (0.44f, Stride(-6, 10).Turn(Head, -30).Move(0.6f)), (0.75f, rest)),
            Once("hit", (0, rest), (0.08f, Stride(-16, 15).Turn(Head, -15).Move(-0.22f)), (0.35f, rest)),
            Once("death", (0, rest), (0.22f, Stride(-20, 30).Move(-0.2f, 0.4f)),
                (0.5f, fallen.Move(-0.4f)), (0.62f, fallen.Move(-0.45f, 0.08f)), (0.75f, fallen.Move(-0.45f))),
            Once("born", (0, rest.Move(lift: -1.1f)), (0.35f, Stride(-15, 30).Move(lift: 0.45f)), (0.6f, rest)),
            Cycle("dizzy", 0.9f, Sway(4), Sway(-4)),
        ]);
        return figure;
    }

    /// <summary>
    /// A negative amount mirrors the pose, so a cycle between both signs rocks evenly. Dizzy uses
    /// 4, which swings the tail by 100 degrees.
    /// </summary>
    private static Pose Sway(float amount) =>
        Pose.Rest.Turn(Body, 0, 3 * amount, 2.5f * amount).Turn(Tail, 0, 25 * amount).Turn(Crest, 0, 0, -4 * amount);

    /// <param name="reach">How far the forelegs stretch forward and the hind legs back.</param>
    private static Pose Stride(float tip, float reach) => Legs.Index().Aggregate(
        Pose.Rest.Turn(Body, tip).Turn(Tail, -2 * tip),
        (pose, leg) => pose.Turn(leg.Item, leg.Index < 2 ? -reach : reach));
}
