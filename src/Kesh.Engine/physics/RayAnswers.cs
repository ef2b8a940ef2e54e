namespace Kesh.Engine;

/// <summary>The last answers to rays, each good until a collider of a layer that its mask names changes.</summary>
/// <remarks>
/// A burst of a server's updates drops the same few points onto the ground again and again, and the ground stays.
/// </remarks>
internal sealed class RayAnswers
{
    private const int AnswersKept = 16;

    private readonly Answer[] answers = new Answer[AnswersKept];
    private int next;

    /// <summary>The kept answer to the same question, bit for bit, if the mask's layers have not changed since.</summary>
    /// <param name="change">The number of the last change to the mask's layers.</param>
    public RayHit? Find(in Ray ray, float maxDistance, int mask, int change)
    {
        foreach (ref readonly var answer in answers.AsSpan())
        {
            if (answer.Asks(ray, maxDistance, mask))
                return answer.Change == change ? answer.Hit : null;
        }
        return null;
    }

    /// <param name="change">The number of the last change to the mask's layers when the ray was cast.</param>
    public void Keep(in Ray ray, float maxDistance, int mask, RayHit hit, int change)
    {
        foreach (ref var answer in answers.AsSpan())
        {
            if (!answer.Asks(ray, maxDistance, mask))
                continue;
            answer = answer with { Hit = hit, Change = change };
            return;
        }
        answers[next] = new Answer(true, ray, maxDistance, mask, hit, change);
        next = (next + 1) % AnswersKept;
    }

    /// <param name="Hit">With no collider for a miss.</param>
    private readonly record struct Answer(
        bool IsFilled, Ray Ray, float MaxDistance, int Mask, RayHit Hit, int Change)
    {
        public bool Asks(in Ray ray, float maxDistance, int mask) =>
            IsFilled && Mask == mask && Maths.SameBits(MaxDistance, maxDistance)
            && Ray.Origin.SameBits(ray.Origin) && Ray.Direction.SameBits(ray.Direction);
    }
}
