namespace Kesh.Engine;

/// <summary>The last answers to rays, each good until a collider of a layer that its mask names changes.</summary>
/// <remarks>
/// A burst of a server's updates drops the same points onto the ground again and again, a few for each figure that
/// walks, and the ground stays. An answer lies in the slot that its question hashes to, so a look-up costs the same
/// however many figures walk.
/// </remarks>
internal sealed class RayAnswers
{
    // Enough for the goals of every figure on a crowded map.
    private const int AnswersKept = 1024;

    private readonly Answer[] answers = new Answer[AnswersKept];

    /// <summary>The kept answer to the same question, bit for bit, if the mask's layers have not changed since.</summary>
    /// <param name="change">The number of the last change to the mask's layers.</param>
    public RayHit? Find(in Ray ray, float maxDistance, int mask, int change)
    {
        ref readonly var answer = ref answers[SlotOf(ray, maxDistance, mask)];
        return answer.Asks(ray, maxDistance, mask) && answer.Change == change ? answer.Hit : null;
    }

    /// <param name="change">The number of the last change to the mask's layers when the ray was cast.</param>
    public void Keep(in Ray ray, float maxDistance, int mask, RayHit hit, int change) =>
        answers[SlotOf(ray, maxDistance, mask)] = new Answer(true, ray, maxDistance, mask, hit, change);

    /// <summary>Empties the answers that met the collider, which is leaving the world.</summary>
    /// <remarks>
    /// They are stale already, but a slot that no later ray takes would hold the collider for good, and with it a map's
    /// ground long after the map has gone.
    /// </remarks>
    public void Forget(Collider collider)
    {
        for (var i = 0; i < answers.Length; i++)
        {
            if (answers[i].Hit.Collider == collider)
                answers[i] = default;
        }
    }

    private static int SlotOf(in Ray ray, float maxDistance, int mask) =>
        (int)((uint)HashCode.Combine(ray.Origin, ray.Direction, maxDistance, mask) % AnswersKept);

    /// <param name="Hit">With no collider for a miss.</param>
    private readonly record struct Answer(
        bool IsFilled, Ray Ray, float MaxDistance, int Mask, RayHit Hit, int Change)
    {
        public bool Asks(in Ray ray, float maxDistance, int mask) =>
            IsFilled && Mask == mask && Maths.SameBits(MaxDistance, maxDistance)
            && Ray.Origin.SameBits(ray.Origin) && Ray.Direction.SameBits(ray.Direction);
    }
}
