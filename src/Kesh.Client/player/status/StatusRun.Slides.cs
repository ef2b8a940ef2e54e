/*
 * Carries the owner in a straight line to a point in a set time and then sets it exactly there.
 * `Translate` ends the present action and starts `_Translate`, which glides frame by frame, and
 * `EndSlide` settles position, agent and behaviour.
 */
using System.Collections;

public partial class StatusRun
{
    public override void Translate(
        ActionID actionId, Vector3 destination, float time, Action? callback = null, float delayTime = 0)
    {
        base.Translate(actionId, destination, time, callback, delayTime);
        // Runs on the lasting host, so that a later `StopAction` on this state does not cut the
        // slide short.
        LastingHost.RunRoutine(_Translate(actionId, destination, time, callback, delayTime));
    }

    protected virtual IEnumerator _Translate(
        ActionID actionId, Vector3 destination, float time, Action? callback, float delayTime)
    {
        if (actionId != ActionID.NULL)
            CrossFade(actionId);
        translateCallBack = callback;
        if (delayTime != 0)
            yield return Wait.Seconds(delayTime);

        if (obj?.Position.DistanceXZ(destination) >= StopDis && agent?.FindFooting() == true)
        {
            time = RunCoroutine.Usable(time);
            var velocity = (destination - obj.Position) / time;
            for (; time > 0 && obj is not null; time -= Clock.Delta)
            {
                // The last step is clipped to the time left: with 0.05 s to go and frames of 0.02
                // s, the steps last 0.02, 0.02 and 0.01.
                agent?.Move(velocity * Math.Min(Clock.Delta, time));
                yield return null;
            }
        }
        EndSlide(destination, callback);
    }

    private void EndSlide(Vector3 destination, Action? callback)
    {
        if (obj is not { } owner)
            return;
        owner.Position = MapObject.OnGround(destination);
        agent?.Warp(destination);
        agent?.SetServerSpeed(owner.Speed);
        // Cleared before the call below, or a `StopAction` made by the callback would invoke it
        // again.
        if (translateCallBack == callback)
            translateCallBack = null;

        // The blow that pushed the owner may also have killed it.
        if (CurBehaviourType == BehaviourType.Dead)
            return;
        if (callback is null)
        {
            ExitState();
            return;
        }
        CurBehaviourType = BehaviourType.Idle;
        callback();
    }
}
