// Panels and cells with no native behaviour: each is driven by the script controller of its name.

public class CurrencyItemUI : UIController;

/// <summary>
/// The class name is the link to the script controller. Renaming a class here without renaming its
/// controller breaks that link, and the C# compiler cannot notice it.
/// </summary>
public class ElixirItem : UIController;

public class ElixirSkillItem : UIController;

public class ItemQuestRewardGoods : UIController;

public class ItemReward : UIController;

public class OtherItemUI : UIController;

public class PlayerItem : UIController;

/// <summary>
/// The underscore is part of the name that the controller must match, so tidying it to the style of
/// the neighbouring classes would break the pairing.
/// </summary>
public class Shop_Item : UIController;

public class SocialItem : UIController;

public class SoulItem : UIController;

public class UIActivityTipItem : UIController;

public class UIActivityTips : UIController;

public class UIBossItem : UIController;

public class UIBuyFashionItem : UIController;

public class UIChapterListItem : UIController;

public class UIColorBtnItem : UIController;

public class UICommonElixirSkill : UIController;

public class UICompare : UIController;

public class UIFashionDebrisItem : UIController;

public class UIFashionItem : UIController;

public class UIHouseCabinet : UIController;

public class UIIntensifyGift : UIController;

public class UIIntensifyGiftItem : UIController;

public class UIOCFoodOfLove : UIController;

public class UIOCFoodOfLoveRankItem : UIController;

public class UIPrivateChatItem : UIController;

public class UIRechargeItem : UIController;

public class UIRollItemNew : UIController;

public class UISocialAdd : UIController;

public class UISocialItemTips : UIController;

public class UISocialPlayerItem : UIController;

public class UISocialTeam : UIController;

public class UIWorldLevel : UIController;

public class UIWorshipItem : UIController;

/// <summary>
/// The @ is only C# escape syntax and not part of the name: the type is called taskitem, in lower
/// case, and its controller has to use that spelling.
/// </summary>
public class @taskitem : UIController;
