/// <summary>
/// The arrivals of runs that end in a cast: auto-fight and the pet close in on their target at almost every tick, and
/// each run used to make an arrival of its own.
/// </summary>
/// <remarks>
/// A run calls only the arrival it was given last, so one that no run of the caster holds any more, whether it was
/// called or its run was stopped or replaced, serves the next cast. A run keeps its arrival after it has ended, so
/// the caster has two or three of them, made with the set: the third was made in the midst of a fight.
/// </remarks>
public sealed class CastsOnArrival(MapObject caster, Action<SkillTemplate, MapObject, Action<MapObject>?> cast)
{
    private readonly List<Arrival> arrivals = [new(cast), new(cast), new(cast)];

    public Action Of(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        foreach (var arrival in arrivals)
        {
            if (!caster.AwaitsArrival(arrival.Run))
                return arrival.Cast(skill, target, callback);
        }
        var made = new Arrival(cast);
        arrivals.Add(made);
        return made.Cast(skill, target, callback);
    }

    /// <summary>Whether a run of the caster is still to end in one of these casts.</summary>
    public bool IsAwaited()
    {
        foreach (var arrival in arrivals)
        {
            if (caster.AwaitsArrival(arrival.Run))
                return true;
        }
        return false;
    }

    private sealed class Arrival
    {
        private readonly Action<SkillTemplate, MapObject, Action<MapObject>?> cast;
        private SkillTemplate skill = null!;
        private MapObject target = null!;
        private Action<MapObject>? callback;

        public Arrival(Action<SkillTemplate, MapObject, Action<MapObject>?> cast) => (this.cast, Run) = (cast, Arrive);

        public Action Run { get; }

        public Action Cast(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
        {
            (this.skill, this.target, this.callback) = (skill, target, callback);
            return Run;
        }

        private void Arrive() => cast(skill, target, callback);
    }
}
