using com.proto;

// What the selected character has unlocked, has waiting behind a red point, and has been taught.
public partial class AccountInfo
{
    public readonly List<int> DoneGroupIdList = [];

    /// <summary>Whether every lesson of the novice guide is finished.</summary>
    public bool isGuidOver;

    private readonly Dictionary<int, bool> redPoints = [];

    /// <summary>The features that the server has switched on since the character was selected.</summary>
    public readonly Dictionary<int, FunctionLimitTemplate> SCFCache = [];

    /// <summary>How far the selected character has come in the order of announced features.</summary>
    public int OrderID
    {
        get => selectPlayer?.functionId ?? 0;
        set => selectPlayer?.functionId = value;
    }

    public bool ContainFunctionID(int id) => selectPlayer?.functionValue.Contains(id) == true;

    /// <summary>Whether a feature may be used. Before a character is selected, none that has a row may.</summary>
    /// <param name="funtionID">The feature.</param>
    /// <param name="haveTip">Whether to tell the player what unlocks it.</param>
    public bool FunctionCanUse(int funtionID, bool haveTip = false)
    {
        if (FunctionLimitTemplateData.Find(funtionID) is not { } feature)
            return true;
        if (ContainFunctionID(funtionID))
            return IsGranted(feature);
        if (haveTip)
            UINormalTips.ShowNormalTip(feature.TipID);
        return false;
    }

    /// <summary>Whether a feature may be used. Before a character is selected, all may.</summary>
    public bool FunctionCanUse(int funtionID, out FunctionLimitTemplate? funcTemp)
    {
        funcTemp = FunctionLimitTemplateData.Find(funtionID);
        return funcTemp is null || selectPlayer is null || (ContainFunctionID(funtionID) && IsGranted(funcTemp));
    }

    public bool FunctionRedPointCanUse(int funtionID, int readPoint) =>
        GetFunctionCanotUse(funtionID) is null && IsShowReaPoint(readPoint);

    /// <summary>The row of a feature that is still locked.</summary>
    public FunctionLimitTemplate? GetFunctionCanotUse(int funtionID) =>
        ContainFunctionID(funtionID) ? null : FunctionLimitTemplateData.Find(funtionID);

    /// <summary>Applies the server's switch for one feature.</summary>
    public void SetFunctionCanUse(iconData idata)
    {
        if (FunctionLimitTemplateData.Find(idata.iconId) is not { } feature)
            return;
        feature.SetIconData(idata);
        if (feature.canUse)
            SCFCache[feature.functionID] = feature;
    }

    /// <summary>Undoes the server's switches.</summary>
    public void ResetFuctionCanUse()
    {
        foreach (var feature in SCFCache.Values)
            feature.SetOpen(false);
        SCFCache.Clear();
    }

    public void AddReaPoint(int id, bool active)
    {
        redPoints[id] = active;
        FunctionLimit.SetRedPoint(id, active);
    }

    public bool IsShowReaPoint(int readPoint) => readPoint > 0 && redPoints.GetValueOrDefault(readPoint);

    public bool ContainRedPoint(int readPoint) => readPoint > 0 && redPoints.ContainsKey(readPoint);

    public bool IsGroupDone(int groupId) => DoneGroupIdList.Contains(groupId);

    public void AddGuides(List<int>? groupIds)
    {
        if (groupIds is null)
            return;
        DoneGroupIdList.AddRange(groupIds);
        isGuidOver = NoviceGuideTemplateData.IsOver(DoneGroupIdList);
    }

    /// <returns>Whether that was the last lesson.</returns>
    public bool AddGuideGroup(int groupId)
    {
        AddGuides(IsGroupDone(groupId) ? [] : [groupId]);
        return isGuidOver;
    }

    public bool RemoveGuideGroup(int groupId) => DoneGroupIdList.Remove(groupId);

    private static bool IsGranted(FunctionLimitTemplate feature) =>
        feature.q_noDisplay != EDisplay.Server || feature.canUse;

    private static void _SetParentRedPoint(RedPointTemplate parent)
    {
        if (GameApp.Account.FunctionCanUse(parent.id))
            parent.RefreshRedpoint();
    }
}
