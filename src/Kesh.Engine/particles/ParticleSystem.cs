namespace Kesh.Engine;

/// <summary>Emits, moves and draws particles. Deactivating it removes them.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    // Until it emits, a system holds the shared empty list, which nothing adds to; then one of the spares.
    private List<Particle> particles = SpareEffectLists<Particle>.None;
    private bool emitting;

    // Seconds since the start of the first cycle; negative during the delay.
    private double time;

    public int ParticleCount => particles.Count;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsStopped && !IsPaused;

    /// <summary>Whether it emits no more and its last particle is gone.</summary>
    public bool IsStopped => !emitting && particles.Count == 0;

    /// <summary>The particles of all playing systems that a camera saw in this frame or the last.</summary>
    public static int CountVisible() => Runtime.Current.Service<EffectRunner>().Effects.OfType<ParticleSystem>()
        .Where(system => system.IsPlaying && system.drawnInFrame >= Clock.FrameCount - 1)
        .Sum(system => system.ParticleCount);

    /// <summary>Goes on after a pause, or starts emitting if it had ended.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system =>
    {
        if (!system.IsPaused && !system.emitting)
            system.Start();
        system.IsPaused = false;
    });

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause(bool withChildren = true) =>
        ForEach(withChildren, static system => system.IsPaused = !system.IsStopped);

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static system => system.emitting = system.IsPaused = false);

    /// <summary>Removes the particles; the emission goes on.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static system =>
    {
        if (system.particles.Count > 0)
            system.particles.Clear();
        system.Extent = null;
        system.IsPaused &= system.emitting;
    });

    internal override void Advance(float delta)
    {
        if (IsStopped)
            return;
        var placement = Place();
        if (!IsPaused && delta > 0)
        {
            MoveParticles(placement, delta);
            if (emitting)
                Emit(placement, delta);
        }
        lastOrigin = placement.Origin;
        Extent = Measure(placement);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        particles = Runtime.Service<SpareEffectLists<Particle>>().Keep(particles);
    }

    private protected override void OnLiveChanged(bool live)
    {
        base.OnLiveChanged(live);
        Stop(withChildren: false);
        Clear(withChildren: false);
        if (live && PlayOnEnable)
            Start();
    }

    private void Start() => (emitting, time, lastOrigin) = (true, -StartDelay, null);

    private void ForEach(bool withChildren, Action<ParticleSystem> act)
    {
        using var systems = ScratchList<ParticleSystem>.Borrow();
        if (withChildren)
            SceneObject.CollectComponentsInChildren(systems.Items);
        else
            systems.Items.Add(this);
        systems.Items.ForEach(act);
    }

    private Placement Place() => new(
        Transform.Position,
        Transform.Rotation,
        (Scaling == ParticleScaling.Local ? Transform.LocalScale : Transform.WorldScale) * Scale);

    /// <summary>Where the system stands in the world.</summary>
    private readonly record struct Placement(Vector3 Origin, Quaternion Rotation, Vector3 Scale)
    {
        public float MeanScale => Vector3.Sum(Vector3.Abs(Scale)) / 3;

        public Vector3 ToWorld(Vector3 vector) => Rotation * (vector * Scale);
    }

    /// <summary>One particle, in the world's axes and units or in the system's.</summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
    }
}
