/// <summary>
/// The arrivals of runs that end in a cast, kept by what they cast: auto-fight closes in on its target at every tick,
/// with the same few skills, target and callback, and each run used to make an arrival of its own.
/// </summary>
/// <remarks>
/// An arrival never changes, so one given again for the same skill, target and callback does just what a new one
/// would. The oldest is let go when a ninth is asked for.
/// </remarks>
public sealed class CastsOnArrival(Action<SkillTemplate, MapObject, Action<MapObject>?> cast)
{
    private const int MostKept = 8;

    private readonly List<Arrival> kept = [];

    public Action Of(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        foreach (var arrival in kept)
        {
            if (arrival.Casts(skill, target, callback))
                return arrival.Run;
        }
        if (kept.Count == MostKept)
            kept.RemoveAt(0);
        var made = new Arrival(cast, skill, target, callback);
        kept.Add(made);
        return made.Run;
    }

    private sealed class Arrival
    {
        private readonly SkillTemplate skill;
        private readonly MapObject target;
        private readonly Action<MapObject>? callback;

        public Arrival(
            Action<SkillTemplate, MapObject, Action<MapObject>?> cast,
            SkillTemplate skill,
            MapObject target,
            Action<MapObject>? callback)
        {
            (this.skill, this.target, this.callback) = (skill, target, callback);
            Run = () => cast(skill, target, callback);
        }

        public Action Run { get; }

        public bool Casts(SkillTemplate skill, MapObject target, Action<MapObject>? callback) =>
            ReferenceEquals(skill, this.skill) && ReferenceEquals(target, this.target)
            && ReferenceEquals(callback, this.callback);
    }
}
