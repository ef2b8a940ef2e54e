/*
 * Turns a configured destination into an opened window, a request to the server or a message box.
 * The string overload of CommonGotoConfig splits the id from its values and calls the main
 * overload, which wraps the values in GotoParts and checks the feature behind the id. TryShortcut
 * then gets the first chance to handle it, and only an id that it leaves alone is opened with what
 * ArgumentsFor builds. The mall's shop and the quest type outlive a go-to, so a later one with
 * fewer values can reuse them.
 */
using com.proto;

// The common go-to: a window's id and a text of values become an opening, a request or a box.
public partial class UIManager
{
    private const int ActivitiesFeature = 4021;
    private const int WelfareFeature = 4027;
    private const int AuctionFeature = 4028;
    private const int HolyFeature = 13014;

    private const int NoDailyQuestText = 700897;

    private const int FirstRenameCard = 30000788;
    private const int SecondRenameCard = 30000789;
    private const int GuildSkillActivity = 4;
    private const int DefaultMallShop = 2;
    private const string CharacterShopPage = "5";
    private const string BagSound = "ui_dengluanniu";

    /// <summary>The mall's shop, which is remembered from one go-to to the next.</summary>
    public static int shopType { get; set; }

    /// <param name="config">A window's name or number, and optionally "|" and its values.</param>
    /// <exception cref="FormatException">The window is unknown, or a value that must be a number is not.</exception>
    public void CommonGotoConfig(string config)
    {
        // "UIMount|3:1" gives the id UIMount and the values "3:1". Without a "|" the second half
        // is null, which the other overload turns into an empty text.
        var halves = config.Split('|');
        if (!Enum.TryParse<UI_ID_ENUM>(halves[0], out var id))
            throw new FormatException($"'{halves[0]}' is not a window.");
        // None is a valid way to say "go nowhere": it returns quietly, while an unknown name
        // throws.
        if (id != UI_ID_ENUM.None)
            CommonGotoConfig(id, halves.ElementAtOrDefault(1), goodsId: 0);
    }

    /// <exception cref="FormatException">A value that must be a number is not.</exception>
    public void CommonGotoConfig(UI_ID_ENUM id, string? subType, int goodsId)
    {
        // Only their own shortcuts open the marriage windows.
        if (id is UI_ID_ENUM.UIFoodOfLove or UI_ID_ENUM.UIMarriage)
            return;
        // The crafting window's values are separated by commas, so splitting them at ":" would
        // leave one part that is not a number.
        var parts = new GotoParts(subType ?? "", id == UI_ID_ENUM.UI_Compose ? ',' : ':');
        // Checked before TryShortcut because the auction house is handled there; a later check
        // would come after its window had opened.
        if (FeatureBehind(id) is { } feature && !GameApp.Account.FunctionCanUse(feature, true))
            return;
        if (!TryShortcut(id, parts, goodsId))
            OpenWindow(id, false, ArgumentsFor(id, parts, goodsId));
    }

    private static int? FeatureBehind(UI_ID_ENUM id) => id switch
    {
        UI_ID_ENUM.UIAuctionHouse => AuctionFeature,
        UI_ID_ENUM.UI_ActivityNew => ActivitiesFeature,
        UI_ID_ENUM.UIHoly => HolyFeature,
        UI_ID_ENUM.UI_Welfare => WelfareFeature,
        _ => null,
    };

    /// <summary>
    /// Strictness differs by arm: the indexer and Take throw on a part that is not a number, while
    /// OrDefault turns it into 0 and Numbers drops it. For UI_ActivityNew an empty text gives 1, 1,
    /// 0 and "2:x" gives 2, 0, 0. An empty text still counts as one part, so UI_Artifact then takes
    /// its first arm and gets no arguments.
    /// </summary>
    private static object?[] ArgumentsFor(UI_ID_ENUM id, GotoParts parts, int goodsId) => id switch
    {
        UI_ID_ENUM.UISkill => parts.Take(3),
        UI_ID_ENUM.UIMount => parts.Take(4),
        UI_ID_ENUM.UI_Compose => parts.Numbers(),
        UI_ID_ENUM.UIClansmanBattle => [0],
        UI_ID_ENUM.UI_ActivityNew => [parts.OrDefault(0, 1), parts.OrDefault(1, 1), parts.OrDefault(2, 0)],
        UI_ID_ENUM.UI_HangUpMap when parts.Count >= 2 => [parts[0], parts[1], parts.Count > 2 ? parts[2] : 0],
        UI_ID_ENUM.UI_Artifact when parts.Count == 1 => parts.Take(1),
        UI_ID_ENUM.UI_Artifact => [parts[0], (EArtifactUIType)parts[1], parts.Count > 2 ? parts[2] : goodsId],
        UI_ID_ENUM.UI_Chat_New or UI_ID_ENUM.UIRecharge or UI_ID_ENUM.UIRechargeWelfare or UI_ID_ENUM.UIClansman
            or UI_ID_ENUM.UIRune or UI_ID_ENUM.UI_Social or UI_ID_ENUM.UI_DiscoveringTreasures
            or UI_ID_ENUM.UI_Welfare => [parts.Text.ToIntOrZero()],
        _ => [],
    };

    /// <summary>Handles the go-tos that do more than open their window.</summary>
    private static bool TryShortcut(UI_ID_ENUM id, GotoParts parts, int goodsId)
    {
        // The switch only picks an action; values are parsed when it is invoked. Null means "not
        // handled", so with a daily quest present UI_everyDayTask falls through to an ordinary
        // opening.
        Action? shortcut = id switch
        {
            UI_ID_ENUM.UICharacter => () => GotoCharacter(parts, goodsId),
            UI_ID_ENUM.UIPackage => () => GotoBag(parts),
            UI_ID_ENUM.UIQuest => () => GotoQuests(parts),
            UI_ID_ENUM.UI_Mall => () => GotoMall(parts),
            UI_ID_ENUM.UI_Shop => RequestOwnShop,
            UI_ID_ENUM.UIDungeon => () => OpenDungeonMainUI((DungeonListType)(parts.Find(0) ?? 1), parts.Find(1) ?? 0),
            UI_ID_ENUM.UIAuctionHouse => () => GotoAuction(parts),
            UI_ID_ENUM.UIClansmanSkill => RequestGuildSkills,
            UI_ID_ENUM.UIBattleGroundInfo => () => OpenBattleGroundInfoUI(BattleGroundType.OneVsOne),
            UI_ID_ENUM.UI_Forge => () =>
                OpenForgeUI(parts.IsEmpty ? 0 : parts[0], parts.Count > 1 ? parts[1] : WeaponSlot),
            UI_ID_ENUM.UI_everyDayTask when QuestManager.Instance.DailyQuest is null => () =>
                UINormalTips.ShowNormalTip(NoDailyQuestText),
            UI_ID_ENUM.UIWorship => () => MsgManager.Instance.SendReqGetAdoreInfoMessage(),
            UI_ID_ENUM.UI_Input_Tip => () => AskForNewName(goodsId),
            _ => null,
        };
        shortcut?.Invoke();
        return shortcut is not null;
    }

    private static void GotoCharacter(GotoParts parts, int goodsId)
    {
        if (Player.MainPlayer.OrNull() is not { } player)
            return;
        // The whole text is compared, so "5:1" sends no request. The page is opened below without
        // waiting for the answer.
        if (parts.Text == CharacterShopPage)
            RequestOwnShop();
        var page = (CharacterUIType)parts[0];
        if (parts.Count == 1)
        {
            OpenCharacterUI(player, page, 0, 0);
            return;
        }
        // With goodsId 7, "11:1:2" ends in 1, 2, 7, while "11:1:2:9" ends in 1, 2, 9: a fourth
        // part replaces goodsId. Parts after the fifth are ignored.
        object?[] details = parts.Count switch
        {
            2 => [],
            3 => [(EArtifactUIType)parts[2], goodsId],
            4 => [(EArtifactUIType)parts[2], parts[3]],
            _ => [(EArtifactUIType)parts[2], parts[3], parts[4]],
        };
        OpenWindow(UI_ID_ENUM.UICharacter, false, [player, page, parts[1], .. details]);
    }

    private static void GotoBag(GotoParts parts)
    {
        SoundManager.Instance.Play2DSound(BagSound);
        // A single part is not enough: "3" gives 0, 0 just as an empty text does, and only "3:8"
        // selects something.
        var (goodsType, goodsId) = parts.Count > 1 ? (parts[0], parts[1]) : (0, 0);
        OpenCharacterUI(Player.MainPlayer, CharacterUIType.Equip, goodsType, goodsId);
    }

    private static void GotoQuests(GotoParts parts)
    {
        var quests = QuestManager.Instance;
        // An empty text keeps the type stored by the manager, so the window opens on the one used
        // last.
        if (!parts.IsEmpty)
            quests.OpenQuestPanelEQuestType = (TaskType)parts[0];
        OpenWindow(UI_ID_ENUM.UIQuest, false, quests.OpenQuestPanelEQuestType);
    }

    private static void GotoMall(GotoParts parts)
    {
        // The shop is the third part, so the second counts only when a third exists. "3:8:1" opens
        // page 3 with 8 and shop 1; "3:8" opens page 3 with 0 and the remembered shop. An empty
        // text resets the shop to 2 and opens page 1, and a page that is not a number becomes 2.
        var namesShop = parts.Count >= 3;
        if (parts.IsEmpty)
            shopType = DefaultMallShop;
        else if (namesShop)
            shopType = parts.Find(2) ?? 0;
        var page = parts.IsEmpty ? 1 : parts.Find(0) ?? 2;
        OpenWindow(UI_ID_ENUM.UI_Mall, false, page, namesShop ? parts.Find(1) ?? 0 : 0, shopType);
    }

    /// <summary>
    /// The second part is the id of a text, not the search text itself; if it is missing or not a
    /// number, the search is empty.
    /// </summary>
    private static void GotoAuction(GotoParts parts) => OpenAuctionHouseUI(
        parts.IsEmpty ? AuctionHouseUIType.BuyUI : (AuctionHouseUIType)parts[0],
        parts.Find(1) is { } textId ? LanguageTemplateData.GetString(textId) : "");

    /// <summary>
    /// Opens nothing: ResShopData also ignores the answer for MyShop.
    /// </summary>
    private static void RequestOwnShop() =>
        ProtobufExtension.Send(new ReqShopDataMessage { shopType = ShopType.MyShop });

    private static void RequestGuildSkills() =>
        MsgManager.Instance.ReqUnionClickActivityMessage(com.proto.ActivityType.UNIONSKILL, GuildSkillActivity);

    /// <summary>
    /// The card comes from the caller's goodsId, not from the text. A go-to from a config string
    /// passes 0 and so does nothing here, yet still counts as handled.
    /// </summary>
    private static void AskForNewName(int card)
    {
        if (card is FirstRenameCard or SecondRenameCard)
            GoodsManager.Instance.UseRenameCard(card == FirstRenameCard ? 1 : 2);
    }
}
