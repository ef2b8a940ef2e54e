/*
 * Brings the main player into the game from the server's character message, and asks the server
 * for further data. InitPlayerInfo selects the character in the account, sets up the player, fills
 * the skill, hero and weapon managers, and then reports the entry to the channel. A failure on the
 * way is logged, and the request for the core data goes out regardless.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int CoreData = 0;
    private const int WorldLevelData = 20;
    private const int OwnedWeapon = 1;
    private const int RoleCreatedReport = 2;

    /// <summary>The character that the user has just created, until it has entered the world.</summary>
    public string NewCreateRoleName { get; set; } = "";

    [HubHandler]
    public void InitPlayerInfo(ResPlayerInfoMessage message)
    {
        // Without an entry reply being due, the message is dropped before any state changes.
        if (!DueReply.Entry.Take())
            return;
        (mainPlayerFristInscene, HasCharacter) = (false, true);
        try
        {
            // The exception is caught below, so a missing character is logged like any other
            // failure.
            var character = message.playerAttribute ?? throw new InvalidDataException("The character is missing.");
            GameApp.ServerTime = character.serverTime;
            SelectInAccount(character);
            SetUpMainPlayer(message, character);
            // The managers are filled before OnInit runs. An exception in any step skips all later
            // ones, the report included.
            FillStores(character);
            Me.OnInit();
            ReportEntry(character);
        }
        catch (Exception exception)
        {
            Log.Error($"=============GOM==返回角色信息处理异常：{exception}");
        }

        ReqLoadData(CoreData);
        // Cleared only now because ReportEntry compares it with the character's name. It is
        // cleared after a failure too, so it cannot mark a later entry as a new character.
        NewCreateRoleName = "";
    }

    public void ReqLoadData(int type)
    {
        Log.Info($"请求玩家数据 datafinsh.type == {type}");
        ProtobufExtension.Send(new ReqLoadPlayerDataMessage { type1 = type });
    }

    /// <summary>
    /// Uses the same request as ReqLoadData, with its own type and no log line.
    /// </summary>
    public void ReqWorldLv() => ProtobufExtension.Send(new ReqLoadPlayerDataMessage { type1 = WorldLevelData });

    [HubHandler]
    public void ResWorldLevelMessage(ResWorldLevelMessage message) => DelegateManager.WorldLevelAction?.Invoke(message);

    /// <summary>Whether the main player has its feet on the ground and its own shape.</summary>
    public bool GetUserStatus() => Me is { IsFly: false, IsJump: false, IsBeHero: false };

    private static void SelectInAccount(PlayerAttribute character)
    {
        var account = GameApp.Account;
        // Selecting forgets the finished guides, so it comes first.
        account.SelectPlayer = account.UpdatePlayerAttribute(character);
        account.AddGuides(character.noviceGuideValue);
    }

    private static void FillStores(PlayerAttribute character)
    {
        var skills = UserSkillManager.Instance;
        skills.InitSkill();
        character.passiveSkill.ForEach(skills.AddNewPassiveSkill);
        character.hotKey.ForEach(hotKey => skills.AddNewHotKey(hotKey.key, hotKey.value));

        HeroManager.Instance.TransformPower = character.heroSpirit;
        character.heros.ForEach(HeroManager.Instance.AddNewHero);

        var weapons = MagicWeaponManager.Instance;
        weapons.FormationLv = character.weaponFormatoinLevel;
        weapons.MainItemID = character.fightWeapon;
        character.weapon.ForEach(item => weapons.AddItem(OwnedWeapon, item, false));

        ChatManagerNew.Instance.LoadChatManagerXml();
    }

    private void SetUpMainPlayer(ResPlayerInfoMessage message, PlayerAttribute character)
    {
        Me.Position = message.position.ToVector3();
        (Me.CreateTime, Me.OpenDays) = (message.createtime, message.openDays);
        InitMainPlayer(character).SetBaseInfo(message);
    }

    /// <summary>The channel is told twice: by what the user just did, and by the character's level.</summary>
    private void ReportEntry(PlayerAttribute character)
    {
        if (AllSDKManager.InstanceOrNull is not { } channel)
            return;

        var info = new SubmitDataInfo { myPlayer = Me };
        // The length is tested first, as an empty name means that nothing was just created.
        var isJustCreated = NewCreateRoleName.Length > 0 && NewCreateRoleName == character.name;
        channel.SubmitData(isJustCreated ? SubmitType.CreateRole : SubmitType.EnterGame, info);
        if (isJustCreated && GameApp.UseSdkLogin)
            channel.SubmitData(RoleCreatedReport);
        // This second report looks at the level alone. A character just created at level 0 is
        // reported with CreateRole both times; one at level 1 with CreateRole and then EnterGame.
        channel.SubmitData(character.level == 0 ? SubmitType.CreateRole : SubmitType.EnterGame, info);
    }
}
