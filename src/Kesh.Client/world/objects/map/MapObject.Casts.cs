// What the effects of a cast share while they are set up. Every cast of the fight plays them, so the states are kept
// and used again once no effect of theirs waits for its pool.
public partial class MapObject
{
    /// <summary>One effect of a skill, played once or as a fan, and the place of the next in the fan.</summary>
    private sealed class SkillFan
    {
        private static readonly Stack<SkillFan> spare = [];

        private MapObject caster = null!;
        private SkillTemplate skill = null!;
        private SkilleffectTemplate row = null!;
        private MapObject? target;
        private Vector3 position;
        private Action<Effect>? callback;
        private int index;

        public static SkillFan Take(
            MapObject caster,
            SkillTemplate skill,
            SkilleffectTemplate row,
            MapObject? target,
            Vector3 position,
            Action<Effect>? callback,
            int index)
        {
            var fan = spare.TryPop(out var kept) ? kept : new SkillFan();
            (fan.caster, fan.skill, fan.row, fan.target) = (caster, skill, row, target);
            (fan.position, fan.callback, fan.index) = (position, callback, index);
            return fan;
        }

        public static void SetUp(Effect effect, SkillFan fan)
        {
            try
            {
                var (caster, row) = (fan.caster, fan.row);
                SetLife(effect, row.bLoop, row.LastTime);
                (effect.LocalScale, effect.MaxDistance, effect.Speed) = (row.Scale, row.MaxDistance, row.Speed);
                (effect.Sound, effect.EffectPointType) = (row.Sound, row.ETYPE);
                effect.SetSkillEffect(caster, fan.skill, row, fan.position);
                (effect.Target, effect.Owner) = (fan.target, caster);
                effect.Dir = caster.Heading(effect, row.q_BallisticAngle * fan.index);
                fan.callback?.Invoke(effect);
                fan.index++;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        public void PutBack()
        {
            (caster, skill, row, target, callback) = (null!, null!, null!, null, null);
            spare.Push(this);
        }
    }

    /// <summary>A cast's end point, the callback for its first effect to arrive, and the set of ids it hurt.</summary>
    private sealed class CastArrivals
    {
        private static readonly Stack<CastArrivals> spare = [];

        private Vector3 targetPos;
        private Action? callback;
        private HashSet<long>? hurtIds;

        private CastArrivals() => Arrived = Arrive;

        public Action<Effect> Arrived { get; }

        public static CastArrivals Take(Vector3 targetPos, Action? callback)
        {
            var cast = spare.TryPop(out var kept) ? kept : new CastArrivals();
            (cast.targetPos, cast.callback) = (targetPos, callback);
            return cast;
        }

        public void PutBack()
        {
            (callback, hurtIds) = (null, null);
            spare.Push(this);
        }

        // The set is made as the cast's first effect arrives: a cast whose effects never arrive needs none.
        private void Arrive(Effect effect)
        {
            effect.EndPos = targetPos;
            (var first, callback) = (callback, null);
            first?.Invoke();
            effect.HurtIDs = hurtIds ??= [];
        }
    }
}
