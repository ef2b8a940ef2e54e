/*
 * Flies the icon of a newly opened feature to its button, then ends that announcement and moves on
 * to the next. Fly starts the tween, whose completion runs Land and so End. End takes the feature
 * off the queue, resets the shared state, reports the feature, and either opens the next one or
 * lets Finish close the window.
 */
using Kesh.Widgets;

// The icon's flight, and the end of an announcement.
public partial class UINewFunction
{
    private const float FlightSeconds = 1;
    private const float ButtonEffectSeconds = 4;

    private void Fly(bool isTimed)
    {
        // Clicks and the timed step are shut off first, so that neither interferes with the
        // flight.
        canClick = false;
        StopRoutine(timedStep);
        containerTrans.SceneObject.SetActive(false);
        tweenAlpha.ResetToBeginning();
        tweenAlpha.Enabled = false;
        isTweening = true;
        // The button's world position is converted to this window's local space, because the tween
        // moves a local position.
        tweener = IconTrans.MoveLocalTo(Transform.InverseTransformPoint(btn!.Transform.Position), FlightSeconds)
            .Eased(Ease.OutCubic).OnComplete(Land);

        void Land()
        {
            // Must come before End, which clears flt and with it the name of the effect.
            PlayButtonEffect();
            End();
            if (isTimed)
                UIManager.BroadcastMsgSentry("SwitchMainMenuUI", true);
        }
    }

    private void PlayButtonEffect()
    {
        if (!btn.Exists() || flt is not { effName: { Length: > 0 } effect } || AssetsTemplateData.Find(effect) is null)
            return;
        UIManager.Instance.PlayUIEffect(
            effect, btn.Transform, btn.GetComponent<Widget>(), locaS: Vector3.One, lasttime: ButtonEffectSeconds);
    }

    private void End()
    {
        // Kept in a local because ClearStage sets flt to null before the feature is reported.
        var shown = flt;
        if (shown is not null)
            LeaveQueue(shown);
        ClearStage();
        if (shown is not null)
        {
            DataManager.Instance.SendFunctionValues(shown.functionID, shown.Order);
            if (shown.UIPath != 0)
                UIManager.Instance.GeneralGotoConfig(shown.UIPath, 0);
        }
        btn.OrNull()?.SceneObject.SetActive(true);
        btn.OrNull()?.ActiveFunction();
        if (newFunctionQueue.Count > 0)
            Open();
        else
            Finish();
    }

    private void Finish()
    {
        PauseAutoPlay(false);
        // The main quest resumes by itself only if it is the current one and the map shows the
        // whole main interface.
        if (QuestManager.InstanceOrNull is { CurQuest.taskType: TaskType.MASTER } quests
            && Helper.Instance.GetMainUIShow())
        {
            UIManager.Instance.SetSelectObject(null);
            quests.AutoMasterQuest();
        }
        Close(showLastWindow: false, hideBySelf: true);
    }

    private void LeaveQueue(FunctionLimitTemplate row)
    {
        // The flag and the comparison with the head keep a repeated call from removing the next
        // feature.
        if (!hasLeftQueue && newFunctionQueue.TryPeek(out var head) && head == row)
            newFunctionQueue.Dequeue();
        hasLeftQueue = true;
    }

    private void ClearStage()
    {
        (flt, canClick, isTweening, hasLeftQueue) = (null, false, false, false);
        StopRoutine(timedStep);
        tweener?.Kill();
        tweener = null;
        IconTrans?.KillTweens();
        IconTrans?.SceneObject.SetActive(false);
        flyTailEffect?.SetActive(false);
    }
}
