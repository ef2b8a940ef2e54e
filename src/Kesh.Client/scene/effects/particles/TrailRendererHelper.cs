using System.Collections;

/// <summary>Keeps a pooled trail from drawing a streak from where it was last used.</summary>
public class TrailRendererHelper : Component
{
    private TrailRenderer? mTrail;
    private float mTime;
    private bool isResetting;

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
        if (mTrail.Exists() && SceneObject.ActiveInHierarchy)
            RunRoutine(Reset(mTrail));
    }

    private IEnumerator Reset(TrailRenderer trail)
    {
        trail.Clear();
        (trail.Time, isResetting) = (0, true);
        yield return Wait.FrameEnd;
        EndReset();
    }

    private void EndReset()
    {
        mTrail?.Time = mTime;
        isResetting = false;
    }
}
