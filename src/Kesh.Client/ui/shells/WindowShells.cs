// Windows with no native behaviour. The class lets a template name the script controller that does the work.

public class MountCollection : Window;

public class OutLine : Window;

public class UIActiveDetail : Window;

public class UIAutoBuyProtect : Window;

public class UIBuyProtect : Window;

/// <summary>
/// A go-to table row with the id UICampFire does not open a window by that id: GeneralGotoConfig
/// treats it like None and uses the row's position.
/// </summary>
public class UICampFire : Window;

public class UIChangeEquip : Window;

public class UIChapter : Window;

public class UIChapterTip : Window;

public class UICharaOther : Window;

public class UICommonElixir : Window;

public class UIEscort : Window;

public class UIEscortConfirm : Window;

public class UIExpInspire : Window;

public class UIFaction : Window;

public class UIFirstCharge : Window;

public class UIGetTitle : Window;

public class UIGoodsTable : Window;

public class UIHappySnapUp : Window;

public class UIHappyWish : Window;

public class UIJoinFaction : Window;

public class UIMap : Window;

public class UIRadarMap : Window;

public class UIRechargeGuide : Window;

public class UIReplaceMoneyTips : Window;

public class UIRollNew : Window;

public class UIRuneUnlockShow : Window;

public class UISocial : Window;

public class UISocialContactChat : Window;

public class UISocialIntimacies : Window;

public class UISocialPanel : Window;

public class UISocialPresentFlowers : Window;

/// <summary>
/// UIManager.OpenTriggerCaseUI opens the window id of this name only after TriggerCaseTemplateData
/// has accepted the trigger id.
/// </summary>
public class UITriggerCase : Window;

public class UIWorldMap : Window;

/// <summary>
/// The go-to for the id of this name only sends a request. The window opens when
/// ResAdoreInfoMessage arrives, with that message as its argument.
/// </summary>
public class UIWorship : Window;

public class UIZeroPriceGiftBag : Window;

public class WindowFunctionTips : Window;

public class WindowLoading : Window;

/// <summary>
/// Based on WindowSingleton with itself as the type argument, as UIMoney is, where the other
/// windows here derive from Window directly.
/// </summary>
public class WindowMain : WindowSingleton<WindowMain>;
