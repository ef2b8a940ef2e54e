/*
 * Holds static delegate fields that connect the code that notices a change with the code that
 * reacts to it. A listener joins with += and leaves with -=, and a raiser invokes the field, which
 * is null while it has no listeners, so a raise needs a null check. Handlers run one after another
 * within the raiser's call, in the order they were added, and an exception in one keeps the later
 * ones from running. The fields need no singleton instance and last as long as the process, so
 * they keep each listener's object reachable until it is removed.
 */
using com.proto;

/// <summary>The events by which models tell windows and scripts that something changed.</summary>
/// <remarks>They are fields, not C# events: any class may raise one, and a window may replace or clear it.</remarks>
public sealed class DelegateManager : Singleton<DelegateManager>
{
    // The player, the scene and the main window
    public static Action? OnUIBottomLeftHide;
    /// <summary>
    /// A signal without arguments says that something changed but not what, so a handler has to
    /// read the current data itself.
    /// </summary>
    public static Action? UpdatePlayerData;
    public static Action? UpdateLevelUp;
    public static Action? OnStartMovieFindTarget;
    public static Action<bool>? SetLeftTaskPanelEnable;
    public static Action<bool>? OnPlayerRelive;
    public static Action<long>? OnHeartBeatMessage; // The round trip in milliseconds.
    public static Action<float>? OnFilmbg;
    public static Action<float>? OnFilmbgToBlack;
    public static Action<CreateRole>? OnCreatedRoleModel;
    public static Action<string>? ShowSceneNameEffect; // The asset of the map's title.

    // Mounts and jumps
    public static Action? OnMountInfoMessage;
    /// <summary>
    /// Start and end are separate signals, so a listener that changes something at the start needs
    /// both to undo it.
    /// </summary>
    public static Action? OnMainPlayerJumpStart;
    public static Action? OnMainPlayerJumpEnd;
    public static Action? OnMainPlayerUpMount;
    public static Action? OnMainPlayerDownMount;
    public static Action? CancelAutoJumpOnDragJoystick;
    public static Action<bool>? SetMountButton;
    public static Action<bool>? SetJumpButtonState;
    public static Action<bool>? SetFlyButton;
    /// <summary>
    /// This and the equipment signal below carry the same message type, so a handler added to both
    /// cannot tell from the type which one was raised.
    /// </summary>
    public static Action<ResMountQHMessage>? OnMountRiseStarMessage;
    public static Action<ResMountQHMessage>? OnMountEquipRiseStarMessage;

    // Skills
    public static Action? EnableSkillButton;
    /// <summary>
    /// Takes a flag although its enabling counterpart takes nothing, so one method cannot serve
    /// both.
    /// </summary>
    public static Action<bool>? DisableSkillButton;
    public static Action<bool>? OnSetDodgeActive;
    /// <summary>
    /// Both arguments are plain integers, so the compiler does not notice if a raiser or handler
    /// swaps them.
    /// </summary>
    public static Action<int, int>? OnUserHotKeyChange; // Slot and skill id.
    public static Action<int, int>? OnResLearnSkillMessage;

    // Heroes
    public static Action? TransformPowerChange;
    /// <summary>
    /// The three signals about the hero differ in what they hand over: a number here, then a
    /// message, then the hero object itself.
    /// </summary>
    public static Action<int>? OnHeroChangeOver;
    public static Action<ResSetFightHeroMessage>? OnSetFightHero;
    public static Action<Hero>? OnChangeFightHero;

    // Magic weapons
    public static Action? OnUserWeaponListChange;
    public static Action? OnBattleWeaponChange;
    public static Action? OnWeaponFormationLevelUp;
    public static Action? OnWeaponComposeSuccseed;
    public static Action<long>? OnUserWeaponChange;
    /// <summary>
    /// Every handler receives the same list object, so one that sorts or empties it changes what
    /// the next one sees.
    /// </summary>
    public static Action<List<int>>? OnWeaponSkillChange;

    // Bag, warehouse and crafting
    public static Action? StartUnLockInv;
    public static Action? UnlockSucceed;
    public static Action? UnlockSucceedInv;
    public static Action? UpdateRecastInfo;
    public static Action? UpdatePackageEvent;
    public static Action? UpdateInventoryEvent;
    public static Action? ClearResolveData;
    public static Action? RollEndDelegate;
    public static Action? UpdateGoodsNum;
    public static Action<bool>? FullPack;
    public static Action<bool>? FullInventory;
    public static Action<bool>? StrengthUpItem;
    public static Action<bool>? StrenthResult;
    public static Action<int>? UpdateUpStarInfo;
    public static Action<int>? FashionDataUpdate;
    public static Action<int>? AddSellGoods;
    public static Action<int>? BuyCallBackEvent; // The template id of what the bag gained.
    /// <summary>
    /// Passes only a number where AddResolveGoods passes the item, so a listener cannot read the
    /// item from the argument.
    /// </summary>
    public static Action<long>? RemoveResolveGoods;
    public static Action<long>? ClearDeletedEquip;
    public static Action<Goods>? AddCompoundMat;
    public static Action<Goods>? AddGoods;
    public static Action<Goods>? AddResolveGoods;
    /// <summary>
    /// The item may be null here, unlike in the neighbouring signals, so a handler has to check it
    /// before use.
    /// </summary>
    public static Action<Goods?>? AddRapidGoods;
    public static Action<Goods>? AddShopSellGoods;
    public static Action<Goods>? CheckTableGoods;
    /// <summary>
    /// The first argument tells an addition, a removal and a change of number apart, so a handler
    /// must look at it before it treats the item as present.
    /// </summary>
    public static Action<EGoodsChangeType, Goods>? UpdatePackageGoods;
    public static Action<EGoodsChangeType, Goods>? UpdateInventoryGoods;
    public static Action<bool, int>? StrengthUp; // Success and kind.
    /// <summary>
    /// Hands over a scene object, while AddCompoundMat hands over the item, so the two need
    /// different handlers.
    /// </summary>
    public static Action<SceneObject>? RemoveCompoundMat;
    public static Action<string, long>? GoodCDTimeEvent; // Name and time of use of an item without a group.
    public static Action<string, long, int>? GoodsCDTimeEvent; // Cool-down group, time of use, template id.

    // Auctions
    public static Action? OnMyAuctionsMessage;
    public static Action? OnPubAuctionMessage;
    public static Action? OnCancelAuctionMessage;
    public static Action? OnAuctionTypeMessage;
    public static Action? OnAuctionsMessage;
    public static Action? OnBuyAuctionMessage;
    public static Action? OnPreviousPage;
    public static Action? OnNextPage;
    public static Action? OnAuctionSaleMessageBack;
    public static Action<Goods>? PutAwayGoods;
    public static Action<Goods>? BuyGoods;

    // Guilds
    public static Action? OnPlayerUnionInfoMessage;
    public static Action? OnApplyListMessage;
    public static Action? OnMemberListMessage;
    public static Action? OnResHoldSuccessMessage;
    public static Action<int>? OnApplyUnionMessage;
    public static Action<int>? OnAuditJoinUnionMessage;
    public static Action<int>? ClansmanSwitchUI;
    public static Action<int>? OnPostUpOrDownMessage;
    public static Action<int>? OnExitUnionMessage;
    public static Action<int>? OnDissolveUnionMessage;
    public static Action<int>? OnUpUnionLevelMessage;
    public static Action<int, int>? OnAutoJoinConditionMessage; // Least level and fighting power.
    public static Action<ResUnionActivityMessage>? OnUnionActivityMessage;
    public static Action<ResUnionBaseMessage>? OnUnionBaseMessage;
    public static Action<ResUnionClickActivityMessage>? OnResClickActivityMessage;
    public static Action<ResUnionPromotionMessage>? OnUnionPromotionMessage;

    // Teams and friends
    public static Action? OnReturnOrganizationList;
    public static Action? OnTeamDissolution;
    public static Action? OnHavePlayerApplyFor;
    public static Action? OnTeamDungeonsFailConfirm;
    public static Action<bool>? UpdateRelationList;
    public static Action<bool>? UpdateApplyList;
    public static Action<bool>? OnCreateTeamOrChangeTarget;
    public static Action<bool>? OnTeamDungeonsConfirm;
    public static Action<bool>? OnUserTeamMatchingChange;
    public static Action<long>? OnTeamMemberMsgChange;
    public static Action<long>? OnTeamRefreshUI;
    public static Action<long>? OnTeamMemberGetOut;
    /// <summary>
    /// The list is shared by all handlers of a raise; one that wants to keep or change it should
    /// take a copy.
    /// </summary>
    public static Action<List<PlayerSnap>>? OnTeamApplyForList;
    public static Action<RelationObject>? OnTeamAddNewMember;

    // Chat and mail
    public static Action? OnMailListChange;
    public static Action<bool>? OnOpenOrCloseChatUI;
    public static Action<bool>? OnHaveNewMail;
    public static Action<int>? ClickChatEmpression;
    public static Action<long>? OnPrivateChatMsg; // The partner's id.
    /// <summary>
    /// The field bears the name of its message type: inside the angle brackets it means the type,
    /// after the class name the field.
    /// </summary>
    public static Action<ResNoticeMessage>? ResNoticeMessage;
    public static Action<Protos_ChatType>? OnChatTypeChange;
    public static Action<long, int>? OnMailChange; // Mail id and state: 3 deleted, 4 attachments taken.

    // Battlegrounds
    public static Action<bool>? SetBattleMatchingEnable;
    /// <summary>
    /// An integer, while the two times below are long, so a handler written for one does not fit
    /// the other.
    /// </summary>
    public static Action<int>? SetBattleResurgenceRemainTime; // Seconds.
    public static Action<long>? SetBattleStartTime;
    public static Action<long>? SetBattleRemainTime;
    public static Action<ResBattleGroundGetRewardsMessage>? OnResBattleGroundGetRewardsMessage;
    public static Action<ResBattleGroundIntegralHintMessage>? OnResBattleGroundIntegralHintMessage;
    public static Action<ResBattleGroundMappingMessage>? OnResBattleGroundMappingMessage;
    public static Action<ResBattleGroundMappingTimeHintMessage>? OnResBattleGroundMappingTimeHintMessage;
    public static Action<ResBattleGroundPrepareAndCancelMessage>? OnResBattleGroundPrepareAndCancelMessage;
    public static Action<int, long>? SetMatchBattleBtnState; // 3 while matching, else 1.
    /// <summary>
    /// Both ids are long, so swapping them compiles and would report the victim as the killer.
    /// </summary>
    public static Action<long, long>? ShowBattleReportInfo; // Killer and victim.

    // Progress and activities
    public static Action? UpdateTitleList;
    public static Action? UpdateActivityList;
    public static Action? LDTRankListUpdate;
    public static Action? UpdateBossList;
    public static Action? DragCardOver;
    public static Action<int>? UpdateRankInfo;
    public static Action<int>? UpdateAchieveList;
    /// <summary>
    /// Shares its argument type with AchiveReachInform; a listener interested in both updates and
    /// that signal has to join each.
    /// </summary>
    public static Action<ServerAchievementInfo>? UpdateAchieveInfo;
    public static Action<ServerAchievementInfo>? AchiveReachInform;
    public static Action<ResActivityActiveMessage>? UpdateLivenessAward;
    public static Action<ResFactionChoiceMessage>? UpdateResFactionChoiceMessage;
    public static Action<ResShowCardsMessage>? DragCardEvent;
    public static Action<ResShowItemMessage>? UpdateFinishFindTreasureMessage;
    public static Action<ResWorldLevelMessage>? WorldLevelAction;
}
