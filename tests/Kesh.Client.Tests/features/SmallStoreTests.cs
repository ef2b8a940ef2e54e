/*
 * Covers the smaller managers: mail, heroes, magic weapons, battlegrounds, deaths and several
 * stores that simply keep the last answer. Most tests push server messages and then read the
 * manager, and some also check which requests were sent or that no window opened. The walk through
 * the realms sits in a class of its own on ClientTest, because it needs a client without a
 * character.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class SmallStoreTests : StoreTest
{
    [Fact]
    public void MailIsFetchedOnceAndListedByStateWithAttachmentsFirst()
    {
        var mail = MailManager.Instance;
        Push(new ResMailListMessage
        {
            mails = { new() { mailID = 1 }, Parcel(2), Parcel(3), new() { mailID = 4 } },
        });
        // Taking the attachments empties the mail's goods but keeps the mail, so 2 sinks below 3,
        // the only one that still has goods.
        Push(new ResModifyMailMessage { type = MailManager.AttachmentsTaken, mailIDs = { 2 } });
        // Mail 99 is unknown; the deletion must pass over it and still remove mail 4.
        Push(new ResModifyMailMessage { type = MailManager.Deleted, mailIDs = { 4, 99 } });
        Assert.Equal([(3L, 1), (1, 0), (2, 0)], mail.GetMailList().Select(each => (each.mailID, each.goodsList.Count)));

        mail.OnReqMailListMessage();
        // The second call must send nothing, which Assert.Single below confirms.
        mail.OnReqMailListMessage();
        mail.OnReqModifyMailMessage([1], MailManager.Deleted);
        // A deletion names the mails that will be left: of 1, 2 and 3, asking to delete 1 leaves 2
        // and 3.
        Assert.Equal([2, 3], Sent<ReqModifyMailMessage>()[0].leftIDs);
        Assert.Equal([1, 2, 3], Assert.Single(Sent<ReqMailListMessage>()).cacheIDs);

        static MailItem Parcel(long id) => new() { mailID = id, goodsList = { new() } };
    }

    [Fact]
    public void AHeroLevelsTheVerySkillThatIsNamedAndIsForgottenOnClearing()
    {
        var heroes = HeroManager.Instance;
        // The first skill's id ends with the second's. A search by part of the text would hit
        // "1101_1" first, whereas only "101_1" may become "101_2".
        Push(new ResHeroStarUpMessage { hero = new() { id = 1, modelId = 424242, skillId = { "1101_1", "101_1" } } });
        Push(new ResSkillUpLevelMessage { heroModelId = 424242, skillId = "101_2" });
        Push(new ResSetFightHeroMessage { heroModelId = 424242, position = 1 });
        Push(new ResChangeFightHeroMessage { type = HeroManager.TurnedIntoHero, changHeroCommTime = 5 });
        Assert.Equal(5, heroes.HeroCommonCoolingEnd);

        var hero = HeroTemplateData.GetHero(424242);
        Assert.Equal(["1101_1", "101_2"], hero.skillId);
        Assert.Equal(HeroState.OnFight, heroes.GetHeroState(hero));
        Assert.Empty(heroes.GetHeroAddListByModelId(424242, 1, 1));

        heroes.Clear();
        Push(new ResHeroStarUpMessage { hero = hero });
        // The lookup must still return a record, not null; its id of 0 is what shows that the hero
        // is forgotten, even after a push naming the old one.
        Assert.Equal(0, HeroTemplateData.GetHero(424242).id);
    }

    [Fact]
    public void MagicWeaponsAreListedFieldedFirstAndClearingShowsNothing()
    {
        var weapons = MagicWeaponManager.Instance;
        Push(new ResWeaponUpLevelMessage
        {
            GoodList =
            {
                new() { id = 1, level = 1 },
                new() { id = 2, level = 5 },
                new() { id = 3, equipWeapon = 1 },
                new() { id = 4 },
            },
        });
        // Weapon 4 is fielded by this message and weapon 3 by its own data, so both lead. The
        // others follow by falling level: weapon 2 with 5, then weapon 1 with 1.
        Push(new ResFightWeaponMessage { weaponid = 4, type = MagicWeaponManager.Field });
        Assert.Equal([4, 3, 2, 1], weapons.GetAllItem().Select(item => item.id));

        weapons.Clear();
        // Time must pass before the check, since a window opened by the clearing might appear only
        // some frames later.
        Game.Run(1);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UI_Exhibition));
    }

    [Fact]
    public void InABattleDeathCountsDownInsteadOfOpeningAWindow()
    {
        // Starts at -1 so that a handler that was never called cannot be taken for a countdown of
        // 0.
        var seconds = -1;
        DelegateManager.SetBattleResurgenceRemainTime += left => seconds = left;
        Push(new ResBattleGroundMappingMessage
        {
            aBaseInfo = { new() { id = 8 } },
            bBaseInfo = { new() { id = Me }, new() { id = 9 } },
        });
        // The battle has to be known before the death is set, for it decides between the countdown
        // and the window.
        Push(new ResInstanceInfoMessage { modelID = 3, type = (int)DungeonType.BATTLE });

        DeathManager.Instance.DeathMsg = new PersonDieInfo { time = GameApp.ServerTime, needTime = 4500 };

        // The wait of 4500 milliseconds is shown as 5 whole seconds, not cut down to 4.
        Assert.Equal(5, seconds);
        Game.Run(1);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIDeath));
        // Player 9 is on the same side as this player, 8 is on the other, and 0 is on neither.
        Assert.Equal([false, true, false], ((long[])[8, 9, 0]).Select(BattleGroundManager.Instance.IsMyTeammate));
    }

    [Fact]
    public void ADeathIsKeptWhenAutomaticReviveFindsNoReviveItem()
    {
        // Turns on the automatic revive, without which the absence of a request below would prove
        // nothing.
        Player.MainPlayer.SetHotKey(HotKetType.FightautoDiscover, 1);

        Push(new ResPersonDieMessage
        {
            dieInfo = { new PersonDieInfo { type = (int)ObType.Player, id = Me, time = GameApp.ServerTime } },
        });

        Game.Until(() => DeathManager.Instance.DeathMsg?.id == Me, "the death is kept");
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIDeath), "the death window opens");
        // An automatic revive would ask two seconds after the death.
        Game.Run(3);
        Assert.Empty(Realm.Received<ReqReviveMessage>());
    }

    [Fact]
    public void TheOtherStoresKeepTheServersLastAnswer()
    {
        Push(new ResRelationListMessage
        {
            type = RelationType.Friend,
            playerSnaps = { new() { id = 1 }, new() { id = 2 } },
        });
        // The second list replaces the first rather than joining it: friend 1 disappears and
        // friend 2 takes the new name.
        Push(
            new ResRelationListMessage { type = RelationType.Friend, playerSnaps = { new() { id = 2, name = "Bo" } } });
        Push(new ResAuctionsMessage { page = 2, entrys = { new() } });
        Push(new ResPlayerUnionInfoMessage { isJoin = true });
        Push(new ResFashionListMessage { treasure = 40 });
        Push(new ResInstanceListByTypeMessage { InstanceInfos = { new() { modelID = 5, type = 1 } } });

        Assert.Equal("Bo", Assert.Single(GameObjectManager.Instance.FriendCache).Value.nickname);
        Assert.Equal(
            (2, 1), (AuctionHouseManager.Instance.currentPage, AuctionHouseManager.Instance.CanBuyEntryList?.Count));
        Assert.True(ClansmanManager.Instance.IsMainPlayerJoined);
        Assert.Equal(40, FashionManager.Instance.treasure);
        Assert.Equal(5, DungeonManager.Instance.GetInstanceInfoByType(DungeonType.EQUIP)?.modelID);
    }
}

public sealed class RealmStoreTests : ClientTest
{
    [Fact]
    public void RealmsAreWalkedFromTheCharactersOwnAndNoneWithoutACharacter()
    {
        Tables.LoadSample();
        var realms = HolyManager.Instance;
        Assert.Null(realms.GetNowRealm());
        Assert.Equal(("Sage", ""), (realms.GetRealmName(2, jobId: 3), realms.GetRealmName(99)));
        // Checked after the lookups, so it also shows that none of them created a player.
        Assert.Null(Player.MainPlayerOrNull);
        // Past the lower end there is no realm, which is reported as -1.
        Assert.Equal((2, -1), (realms.GetNextID(1), realms.GetPreID(0)));
    }
}
