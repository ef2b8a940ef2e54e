/*
 * Plays the tracks of a timeline over successive frames. Play records the run in a Playing and
 * joins the runtime's Schedule, which steps its directors in the Animation phase. Each step moves
 * the time, shows the tracks, starts the clips that are due and stops at the end. Stop takes the
 * director off the schedule, releases the camera and then calls the clips' hooks.
 */
namespace Kesh.Engine;

/// <summary>Plays a timeline, and stops by itself at its end.</summary>
public sealed class TimelineDirector : Component
{
    private readonly Dictionary<TimelineTrack, SceneObject> bindings = [];
    private Playing? playing;
    private CameraDriver? driver;

    [Stored] public Timeline? Timeline { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>Seconds since the timeline began.</summary>
    public float Time { get; private set; }

    /// <summary>Starts from the beginning, unless it is playing. No clip is called before this returns.</summary>
    public void Play()
    {
        if (IsPlaying || !Timeline.Exists())
            return;
        // Step walks this list with a single index, so it must be in order of start. The sort is
        // stable: clips that start together keep the order of their tracks.
        var clips = Timeline.Tracks.OfType<CueTrack>().SelectMany(track => track.Clips).OrderBy(clip => clip.Start);
        (playing, Time) = (new Playing(Timeline.Tracks, [.. clips], Timeline.Length), 0);
        Runtime.Service<Schedule>().Directors.Add(this);
    }

    public void Stop()
    {
        if (playing is not { } ended)
            return;

        // Settled first, since a clip may stop this director again or start another.
        playing = null;
        Runtime.Service<Schedule>().Directors.Remove(this);
        CutTo(null, null);
        ended.Clips.ForEach(clip => Call(clip.OnGraphStop));
        ended.Clips.ForEach(clip => Call(clip.OnPlayableDestroy));
    }

    /// <summary>
    /// The binding stays after Stop. A bound track no longer falls back on its Target path, even
    /// once the bound object is gone.
    /// </summary>
    public void Bind(TimelineTrack track, SceneObject target) => bindings[track] = target;

    /// <summary>What a track drives, if that exists.</summary>
    public SceneObject? BindingOf(TimelineTrack track) => bindings.TryGetValue(track, out var bound)
        ? bound.OrNull()
        : track.Target is "" ? null : Transform.Find(track.Target)?.SceneObject;

    /// <summary>
    /// Disabling ends the run rather than pausing it, so the next Play begins at 0.
    /// </summary>
    public override void OnDisable() => Stop();

    internal void CutTo(CameraDriver? screen, VirtualCamera? camera)
    {
        // Leaving one driver for another clears the old one's override first, or it would keep
        // showing the last shot.
        if (driver != screen)
            driver?.Override = null;
        driver = screen;
        driver?.Override = camera;
    }

    private void Step()
    {
        if (playing is not { } run)
            return;
        // The first step shows time 0, whatever the frame took. Later ones stop at the length:
        // from 1.9 with a delta of 0.2 in a timeline of 2 seconds, the time becomes 2, so the
        // final poses are shown before Stop.
        Time = run.HasBegun ? Math.Min(Time + Clock.Delta, run.Length) : 0;
        run.HasBegun = true;
        foreach (var track in run.Tracks)
            track.Show(this, Time);
        // A hook may stop this director and even play it again; comparing with run keeps this loop
        // from going on with clips of a run that has ended.
        while (playing == run && run.Started < run.Clips.Count && run.Clips[run.Started].Start <= Time)
            Call(run.Clips[run.Started++].OnClipStart);
        if (playing == run && Time >= run.Length)
            Stop();
    }

    /// <summary>
    /// Logs what a hook throws, so that the remaining clips still get their calls.
    /// </summary>
    private void Call(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook.Target?.GetType().Name} of {this}");
        }
    }

    private sealed class Playing(List<TimelineTrack> tracks, List<TimelineClip> clips, float length)
    {
        public List<TimelineTrack> Tracks => tracks;

        public List<TimelineClip> Clips => clips;

        public float Length => length;

        public bool HasBegun { get; set; }

        public int Started { get; set; }
    }

    private sealed class Schedule
    {
        public Schedule() => Runtime.Current.Schedule(FramePhase.Animation, Step);

        public Roster<TimelineDirector> Directors { get; } = [];

        private void Step()
        {
            foreach (var director in Directors)
                director.Step();
        }
    }
}
