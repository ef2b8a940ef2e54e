/// <summary>What the exhibition window shows off.</summary>
public enum EEXhibitionType
{
    EET_Weapon = 1,
    EET_Mount = 4,
    EET_Pet = 5,
}

public partial class UIManager
{
    private const int RechargeFeature = 535000;

    public static void OpenExhibitionUI(EEXhibitionType type, int showId) =>
        OpenWindow(UI_ID_ENUM.UI_Exhibition, false, type, showId);

    public static void OpenRechargeUI(int billingId)
    {
        if (GameApp.Account.FunctionCanUse(RechargeFeature, true))
            OpenWindow(UI_ID_ENUM.UIRecharge, false, 1, billingId);
    }

    public static void OpenAllAttPanel(List<AddonInfo>? bonuses, string head, string tip, List<AddonInfo>? more = null)
    {
        if (bonuses is null)
            Log.Warning("总属性加成界面数据错误");
        else
            OpenWindow(UI_ID_ENUM.UIAllAttributePanel, false, bonuses, head, tip, more ?? []);
    }

    /// <param name="localPosition">Written x,y,z.</param>
    public void ShowIconTips(string icon, string background, DalegateIconTip? action, int type, string localPosition) =>
        OpenWindow(UI_ID_ENUM.UI_IconTip, false, icon, background, action, type, localPosition);
}
