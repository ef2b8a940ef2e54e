/*
 * Keeps the stored titles, the titles that roles wear and the title windows in step with the
 * server. TitlesListMessage passes each title that has a template to ApplyTitle, which acts by the
 * kind of change. ShowOrHideTitleMessage dresses the roles found on the map, and for a player
 * known only by a record it saves the title there. Only the local player's titles are written to
 * the store in TitleTemplateData, and UpdateTitleList is raised after the store has changed.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int TitlesObtained = 1;
    private const int TitlesLost = 2;
    private const int AllTitles = 3;
    private const int TitlesChanged = 4;

    /// <summary>
    /// Flattens the groups anew on each use, so it reflects the store as it stands.
    /// </summary>
    private static IEnumerable<TitleSerVerData> StoredTitles =>
        TitleTemplateData.titleSerDataDic.Values.SelectMany(group => group.Values);

    /// <summary>Puts on the title that is marked as shown; of several, the last.</summary>
    public void SetHeadTitleShow()
    {
        if (StoredTitles.LastOrDefault(title => title.titleState == TitleSerVerData.Shown) is { } shown)
            Me.TitleData = shown;
    }

    [HubHandler]
    private void TitlesListMessage(ResTitlesMessage res)
    {
        Log.Info($"收到玩家称号列表消息{res.titles.Count}");
        // A full list replaces the store. Everything is reset first, so a title that the list no
        // longer names stays hidden with zero times.
        if (res.type == AllTitles)
        {
            foreach (var stored in StoredTitles)
                ForgetTitle(stored.titleID);
        }
        foreach (var title in res.titles.Where(title => TitleTemplateData.HasTemplate(title.titleid)))
            ApplyTitle(res.type, title);
        DelegateManager.UpdateTitleList?.Invoke();
    }

    [HubHandler]
    private void ShowOrHideTitleMessage(ResShowOrHideTitleMessage res)
    {
        foreach (var title in res.titleInfo)
        {
            if (FindMapObject<RoleObject>(title.playerid) is { } role)
                ShowOrHideTitle(role, title);
            else if (allMapObjectData.GetValueOrDefault(title.playerid)?.person is { } attribute)
                attribute.titleInfo = title.show ? title : null; // A plate shows whatever title its record holds.
            Log.Info($"收到玩家使用称号消息{title.playerid}");
            SelectTitle(title);
        }
    }

    [HubHandler]
    private void RemoveTitleMessage(ResRemoveTitleMessage res)
    {
        // The title list tells of a loss, so there is nothing to do.
    }

    /// <summary>
    /// Handles one title of a list; a kind of change without a case does nothing.
    /// </summary>
    private static void ApplyTitle(int change, TitleInfo title)
    {
        switch (change)
        {
            case TitlesObtained:
                StoreAndWear(title);
                UIManager.OpenWindow(UI_ID_ENUM.UI_GetTitle, false, title.titleid);
                SelectTitle(title);
                break;
            case TitlesLost:
                ForgetTitle(title.titleid);
                break;
            case AllTitles:
                // Stored without the window that a newly obtained title opens.
                StoreAndWear(title);
                break;
            case TitlesChanged:
                StoreAndWear(title);
                // StoreAndWear only puts titles on, so a hidden one is taken off here, and only if
                // it is the one worn: hiding title 7 leaves a worn title 9 alone.
                if (!title.show && Me.TitleData?.titleID == title.titleid)
                    Me.TitleData = null;
                SelectTitle(title);
                break;
        }
    }

    private static void ShowOrHideTitle(RoleObject role, TitleInfo title)
    {
        // The record keeps it too, for the plate that a later model builds.
        role.Attribute.titleInfo = title.show ? title : null;
        role.TitleData = title.show ? ToWornTitle(title) : null;
        // Other players' titles end here, because the store and its list belong to the local
        // player.
        if (title.playerid != Me.ID)
            return;
        StoreTitle(title);
        DelegateManager.UpdateTitleList?.Invoke();
    }

    /// <summary>
    /// Leaves the worn title as it is when this one is not shown.
    /// </summary>
    private static void StoreAndWear(TitleInfo title)
    {
        StoreTitle(title);
        if (title.show)
            Me.TitleData = ToWornTitle(title);
    }

    private static void StoreTitle(TitleInfo title) =>
        TitleTemplateData.SetData(title.titleid, title.show, title.recvTime, title.effectiveTime);

    /// <summary>
    /// Marks a loss by writing the entry as hidden with both times at zero.
    /// </summary>
    private static void ForgetTitle(int id) => TitleTemplateData.SetData(id, isShow: false, getTime: 0, timeLimit: 0);

    private static TitleSerVerData ToWornTitle(TitleInfo title) =>
        new(title.titleid, title.show, title.recvTime, title.effectiveTime);

    private static void SelectTitle(TitleInfo title) =>
        UIManager.BroadcastMsgSentry("UpdateSelectTitle", title.titleid);
}
