/*
 * Gives callers typed methods for opening windows, so that the id, the order of the arguments and
 * the fixed page numbers are kept in one place. Most methods pass straight to OpenWindow; a few
 * first check a feature or an id, replace a null, or store a choice in a manager. The arguments
 * travel as an untyped list, so their order must match what the window reads.
 */
using com.proto;

/// <summary>What the exhibition window shows off.</summary>
public enum EEXhibitionType
{
    EET_Weapon = 1,
    EET_Mount = 4,
    EET_Pet = 5,
}

/// <summary>Which list of dungeons the activities window starts with. The scripts number them, from 1.</summary>
public enum DungeonListType
{
    /// <summary>
    /// The dungeon go-to casts whatever number its text holds, so values without a member here also
    /// reach the window.
    /// </summary>
    Default = 1,
}

// The shortcuts that open a feature's window with the arguments it expects.
public partial class UIManager
{
    private const int RechargeFeature = 535000;
    private const int DungeonsPage = 2;
    private const int RuneTowerPage = 2;

    public static void OpenExhibitionUI(EEXhibitionType type, int showId) =>
        OpenWindow(UI_ID_ENUM.UI_Exhibition, false, type, showId);

    public static void OpenRechargeUI(int billingId)
    {
        // Without the feature nothing opens, and the caller is not told, as the method returns
        // nothing.
        if (GameApp.Account.FunctionCanUse(RechargeFeature, true))
            OpenWindow(UI_ID_ENUM.UIRecharge, false, 1, billingId);
    }

    public static void OpenAllAttPanel(List<AddonInfo>? bonuses, string head, string tip, List<AddonInfo>? more = null)
    {
        // Only a null list is refused; an empty one still opens the window. A null second list is
        // replaced by an empty one, so the window gets a list in both places.
        if (bonuses is null)
            Log.Warning("总属性加成界面数据错误");
        else
            OpenWindow(UI_ID_ENUM.UIAllAttributePanel, false, bonuses, head, tip, more ?? []);
    }

    /// <param name="localPosition">Written x,y,z.</param>
    public void ShowIconTips(string icon, string background, DalegateIconTip? action, int type, string localPosition) =>
        OpenWindow(UI_ID_ENUM.UI_IconTip, false, icon, background, action, type, localPosition);

    public void ShowRollUI() => OpenWindow(UI_ID_ENUM.UI_Roll);

    /// <summary>
    /// The dungeons are a page of the activities window: the go-to values "1:5" arrive there as 2,
    /// 1, 5.
    /// </summary>
    public static void OpenDungeonMainUI(DungeonListType listType, int dungeonId) =>
        OpenWindow(UI_ID_ENUM.UI_ActivityNew, false, DungeonsPage, listType, dungeonId);

    public static void OpenActiveDetailUI(ActivityInfo activity) =>
        OpenWindow(UI_ID_ENUM.UI_ActiveDetail, false, activity);

    /// <param name="type">Not read: the window always starts with the duel.</param>
    public static void OpenBattleGroundInfoUI(BattleGroundType type)
    {
        // Set before the opening, because the window gets no arguments and the choice is carried
        // by the manager.
        BattleGroundManager.Instance.BattleType = BattleGroundType.OneVsOne;
        OpenWindow(UI_ID_ENUM.UIBattleGroundInfo);
    }

    public static void OpenVipUI(int level) => OpenWindow(UI_ID_ENUM.UIVip, false, level);

    public static void OpenTriggerCaseUI(int triggerId)
    {
        // An id that fails the check opens nothing and logs nothing here.
        if (TriggerCaseTemplateData.IsTriggerIdAalid(triggerId))
            OpenWindow(UI_ID_ENUM.UITriggerCase, false, triggerId);
    }

    public static void OpenSocialBtnListUI(RoleObject role, EOpenBtnListType type) =>
        OpenWindow(UI_ID_ENUM.UI_SocialBtnList, false, type, role);

    /// <summary>
    /// The relation takes the same place in the arguments as the role in the other overload, so the
    /// window has to tell them apart by type.
    /// </summary>
    public static void OpenSocialBtnListUI(RelationObject relation, EOpenBtnListType type) =>
        OpenWindow(UI_ID_ENUM.UI_SocialBtnList, false, type, relation);

    public static void OpenRankUI(int page, int sortType) => OpenWindow(UI_ID_ENUM.UI_Rank, false, page, sortType);

    public static void OpenRuneUI(int type) => OpenWindow(UI_ID_ENUM.UIRune, false, type);

    /// <summary>
    /// RuneTowerPage has the same value as DungeonsPage but counts the pages of another window, so
    /// the two must not be merged.
    /// </summary>
    public static void OpenRuneTowerUI() => OpenRuneUI(RuneTowerPage);

    public static void OpenFoodOfLoveUI(FoodOfLoveUiType type) => OpenWindow(UI_ID_ENUM.UIFoodOfLove, false, type);

    public static void OpenMarriageUI(MarriageUiType type) => OpenWindow(UI_ID_ENUM.UIMarriage, false, type);

    public static void OpenMarriagePopUpUI(MarriagePopUpUiType type, ResTiQinInfosMessage? message) =>
        OpenWindow(UI_ID_ENUM.UIMarriagePopUp, false, type, message);
}
