using System.Collections;

/// <summary>Keeps a pooled trail from drawing a streak from where it was last used.</summary>
public class TrailRendererHelper : Component
{
    private TrailRenderer? mTrail;
    private float mTime;
    private bool isResetting;

    // Kept, since every play of a pooled effect resets its trails.
    private ResetSteps? resetSteps;

    public override void OnCreate()
    {
        mTrail = GetComponent<TrailRenderer>();
        if (mTrail is null)
            Log.Error("[TrailRendererHelper.Awake] invalid TrailRenderer.");
        else
            mTime = mTrail.Time;
    }

    public override void OnEnable() => Clear();

    public override void OnDisable()
    {
        // During a reset the trail's time is 0, which is not a setting to remember.
        if (isResetting)
            EndReset();
        else if (mTrail.Exists())
            mTime = mTrail.Time;
    }

    public void Clear()
    {
        if (!mTrail.Exists() || !SceneObject.ActiveInHierarchy)
            return;
        // A reset under way ends with this frame, as a second one would: its trail needs only clearing again.
        if (isResetting)
        {
            mTrail.Clear();
            return;
        }
        resetSteps ??= new ResetSteps(this);
        resetSteps.Rewind();
        RunRoutine(resetSteps);
    }

    private void BeginReset()
    {
        if (mTrail is not { } trail)
            return;
        trail.Clear();
        (trail.Time, isResetting) = (0, true);
    }

    private void EndReset()
    {
        mTrail?.Time = mTime;
        isResetting = false;
    }

    /// <summary>Clears the trail and takes its time away until the frame's end.</summary>
    private sealed class ResetSteps(TrailRendererHelper helper) : IEnumerator
    {
        private int step;

        public object? Current => step == 1 ? Wait.FrameEnd : null;

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    helper.BeginReset();
                    return true;
                case 1:
                    helper.EndReset();
                    return false;
                default:
                    return false;
            }
        }

        public void Rewind() => step = 0;

        void IEnumerator.Reset() => Rewind();
    }
}
