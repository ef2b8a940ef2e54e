/*
 * Tweens one property of its transform, chosen by tweenType, between two vectors. Play runs from
 * the first to the second and Revert the other way; both go through Begin, which ends whatever is
 * waiting or running before it starts the new tween. The delayed forms go through Later, which
 * keeps a single waiting routine for both directions.
 */
using System.Collections;

public enum ETweenType
{
    MOVE,
    ROTATE,
    SCALE,
}

/// <summary>Moves, turns or scales its object from one value to another, and back.</summary>
public sealed class TweenPlay : Component
{
    public ETweenType tweenType;
    public Vector3 fromVector3;
    public Vector3 toVector3;
    public float playCurrent = 0.2f; // Seconds.
    public Ease m_playEaseType = Ease.OutBack;
    public float revertCurrent = 0.1f;
    public Ease m_revertEaseType = Ease.InBack;
    public int loopsNum = 1;
    public Curve? curve; // Eases a forward turn.
    public bool m_enablePlay;

    private Routine? delayed;

    public override void OnEnable()
    {
        if (m_enablePlay)
            Play();
    }

    public void Play(Action<SceneObject>? callback = null)
    {
        var tween = Begin(fromVector3, toVector3, playCurrent, turnInWorld: false, callback).Looped(loopsNum);
        // Only a turn takes the curve; for a move or a scale it is ignored and the ease type
        // counts.
        if (tweenType == ETweenType.ROTATE && curve is not null)
            tween.Eased(curve);
        else
            tween.Eased(m_playEaseType);
    }

    public void Revert(Action<SceneObject>? callback = null) =>
        Begin(toVector3, fromVector3, revertCurrent, turnInWorld: true, callback).Eased(m_revertEaseType);

    public void DelayToPlay(float seconds, Action<SceneObject>? callback = null) =>
        Later(seconds, () => Play(callback));

    public void DelayToRevert(float seconds, Action<SceneObject>? callback = null) =>
        Later(seconds, () => Revert(callback));

    private Tween Begin(Vector3 from, Vector3 to, float seconds, bool turnInWorld, Action<SceneObject>? callback)
    {
        StopRoutine(delayed);
        // Must come before Start: afterwards it would also kill the new tween, and finishing the
        // old one could overwrite the start value just set.
        Transform.KillTweens(complete: true);
        return Start().OnComplete(() => callback?.Invoke(SceneObject));

        Tween Start()
        {
            switch (tweenType)
            {
                case ETweenType.MOVE:
                    Transform.LocalPosition = from;
                    return Transform.MoveLocalTo(to, seconds);
                case ETweenType.ROTATE:
                    Transform.LocalEulerAngles = from;
                    return turnInWorld ? Transform.RotateTo(to, seconds) : Transform.RotateLocalTo(to, seconds);
                // Takes SCALE and any value outside the enum, so a new kind of tween needs a case
                // of its own.
                default:
                    Transform.LocalScale = from;
                    return Transform.ScaleTo(to, seconds);
            }
        }
    }

    private void Later(float seconds, Action play)
    {
        // The latest request wins: a DelayToRevert made while a DelayToPlay is still waiting
        // replaces it.
        StopRoutine(delayed);
        delayed = StartRoutine(WaitAndPlay());

        IEnumerator WaitAndPlay()
        {
            yield return Wait.Seconds(seconds);
            play();
        }
    }
}
