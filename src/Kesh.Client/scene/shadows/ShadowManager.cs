/// <summary>Shows and hides the blob shadows that models may carry at their feet.</summary>
public class ShadowManager : MonoSingleton<ShadowManager>
{
    /// <summary>Shadow objects by the id of their owner, for the scripts to fill.</summary>
    public static Dictionary<long, SceneObject?> AllShadowProjectorDic { get; } = [];

    public static void ClearAllShadowProjector()
    {
        foreach (var shadow in AllShadowProjectorDic.Values)
            shadow?.DestroyLater();
        AllShadowProjectorDic.Clear();
    }

    /// <param name="forceSet">Whether to act even though blob shadows are not in use.</param>
    public static void SetLowShadow(SceneObject? target, bool show, bool forceSet = false)
    {
        if (!forceSet && GameApp.InstanceOrNull is not { IsUseLowShadow: true })
            return;
        var feet = target.OrNull()?.GetComponentInChildren<BodyPoint>()?.Down.OrNull();
        feet?.Find("shadow")?.SceneObject.SetActive(show);
    }
}
