namespace Kesh.Engine;

/// <summary>A component that plays clips, after the frame's movement and before its late hooks.</summary>
public abstract class AnimatedComponent : Component
{
    /// <summary>Scales the passing of time; 0 holds the pose.</summary>
    [Stored]
    public float Speed { get; set; } = 1;

    /// <summary>The paths from this object to the transforms that it may pose.</summary>
    internal abstract IEnumerable<string> PosedPaths { get; }

    public override void OnEnable() => Runtime.Service<AnimationSystem>().Playing.Add(this);

    public override void OnDisable() => Runtime.Service<AnimationSystem>().Playing.Remove(this);

    public override void OnDestroy() => OnDisable();

    /// <summary>Lets time pass, poses the object and sends the events that were met. Zero only poses it.</summary>
    public void Evaluate(float seconds)
    {
        using var due = ScratchList<AnimationEvent>.Borrow();
        Advance(seconds * Speed, due.Items);

        // Last of all, since a receiver may play something else or destroy the object.
        foreach (var each in due.Items)
            SceneObject.SendMessage(each.Method, each.Argument);
    }

    private protected abstract void Advance(float seconds, List<AnimationEvent> due);

    private sealed class AnimationSystem
    {
        public AnimationSystem() => Runtime.Current.Schedule(FramePhase.Animation, Step);

        public Roster<AnimatedComponent> Playing { get; } = new();

        private void Step()
        {
            var delta = Clock.Delta;
            foreach (var component in Playing)
                component.Evaluate(delta);
        }
    }
}
