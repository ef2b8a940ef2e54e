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

        // Held by the cast until it is put back, so that its effects share it whichever of them lets go first.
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
            CastHurtIds.LetGo(hurtIds);
            (callback, hurtIds) = (null, null);
            spare.Push(this);
        }

        // The set is taken as the cast's first effect arrives: a cast whose effects never arrive needs none.
        private void Arrive(Effect effect)
        {
            effect.EndPos = targetPos;
            (var first, callback) = (callback, null);
            first?.Invoke();
            if (hurtIds is null)
                CastHurtIds.Hold(hurtIds = CastHurtIds.Take());
            effect.HurtIDs = hurtIds;
        }
    }

    /// <summary>
    /// The sets of hurt ids that casts took and nobody has read, with the number of their holders: the cast while it
    /// is set up, and each effect of it until the effect's next cast. The last holder to let go leaves the set, empty
    /// as it came, to a later cast. A set that was read is no longer counted, since its reader may keep it.
    /// </summary>
    internal static class CastHurtIds
    {
        // Sets whose effects were destroyed without letting go stay counted; past this many, sets are made anew.
        private const int MostCounted = 256;

        private static readonly Dictionary<HashSet<long>, int> holders = [];
        private static readonly Stack<HashSet<long>> spare = [];

        public static HashSet<long> Take()
        {
            var set = spare.TryPop(out var kept) ? kept : [];
            if (holders.Count < MostCounted)
                holders[set] = 0;
            return set;
        }

        public static void Hold(HashSet<long>? set)
        {
            if (set is not null && holders.TryGetValue(set, out var count))
                holders[set] = count + 1;
        }

        public static void LetGo(HashSet<long>? set)
        {
            if (set is null || !holders.TryGetValue(set, out var count))
                return;
            if (count > 1)
            {
                holders[set] = count - 1;
                return;
            }
            holders.Remove(set);
            spare.Push(set);
        }

        /// <summary>Leaves a set to whoever reads it.</summary>
        public static HashSet<long> Read(HashSet<long> set)
        {
            holders.Remove(set);
            return set;
        }
    }
}
