/*
 * Keeps dungeon-zone state in public fields for others to set and read. No method here looks at
 * the flags, ids or callbacks, so changing one has no effect until its reader checks it.
 * ShowRollUI opens its window through UIManager and uses none of this state.
 */
using System.Collections;

/// <summary>The state of dungeon zones that the scripts keep; the client itself reads none of it.</summary>
public sealed class ZoneManager : Singleton<ZoneManager>
{
    /// <summary>
    /// Null until Init has run; a further Init puts an empty table in its place, and the earlier
    /// entries are gone from here.
    /// </summary>
    public Hashtable? zoneInfoItemTable;
    public int rewardZoneModelID;
    public int RewardNeedTicket;
    public long myZoneApplyID;
    public int myZoneModelID;
    public int MyChooseZoneModelID;
    public bool IsFinishEffect;
    public bool IsOpenSweep;
    public bool IsUpdateBuyEnterCount;
    public bool UpdateZoneQueueTeamInfo;
    public bool UpdateZoneQueueTeamButton;
    public bool UpdateZoneTeamRollGoods;
    public bool UpdataLeaderAllot;
    public bool UpdateTeamZoneList;
    /// <summary>
    /// Starts at -1 where the other ids start at 0, so comparing it with 0 does not show whether it
    /// was set.
    /// </summary>
    public long Rollgoodid = -1;
    public long LeaderAllotPlayerID;
    public long LeaderAllotGoodID;
    public long RollID;
    public bool LeaderAllotBegin;
    public Action? LeaderAllotBeginCallBack;
    public long ZoneLifeTime;
    public int ZoneMonsterNum;
    public SceneObject? uiZoneQueuing;
    public Action? LeaderEnterCallBack;
    public Action? PlayerCloseCallBack;
    public Transform? FourTeamRoot;
    public Transform? TenTeamRoot;
    public Transform? btn_teamleader;

    public override bool Init()
    {
        zoneInfoItemTable = [];
        return base.Init();
    }

    public void ShowZonePanel()
    {
    }

    public void ShowZoneQueuePanel()
    {
    }

    public void HideZoneQueuePanel() => uiZoneQueuing = null;

    public void ShowZoneSweep()
    {
    }

    public void HideZoneSweep()
    {
    }

    public void ShowRollUI() => UIManager.OpenWindow(UI_ID_ENUM.UI_Roll);
}
