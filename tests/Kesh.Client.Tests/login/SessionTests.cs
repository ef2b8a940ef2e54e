/*
 * Checks the account and server data kept on the client, with no server involved. Messages and
 * templates are built by hand and passed straight to the account or to a DataManager, and the
 * merged result is read back. The cases cover opened features, player summaries, the server list
 * and attribute strings.
 */
using com.proto;

namespace Kesh.Client.Tests;

public class SessionTests : ClientTest
{
    private static AccountInfo Account => GameApp.Account;

    [Fact]
    public void AFeatureNeedsOpeningAndPerhapsTheServersSwitchWhichEndsWithTheCharacter()
    {
        new FunctionLimitTemplateData().Load(
            new() { functionID = 1 }, new FunctionLimitTemplate { functionID = 2, q_noDisplay = EDisplay.Server });
        // A feature without a template is free to use. With no player chosen yet, the two
        // overloads differ on feature 1.
        Assert.True(Account.FunctionCanUse(99));
        Assert.False(Account.FunctionCanUse(1));
        Assert.True(Account.FunctionCanUse(1, out _));

        Account.SelectPlayer = new PlayerAttribute { functionValue = { 2 } };
        Assert.False(Account.FunctionCanUse(1, out _));
        // Feature 2 is among the opened ones, but its display is left to the server, so it waits
        // for the switch sent below.
        Assert.False(Account.FunctionCanUse(2));
        Account.SetFunctionCanUse(new iconData { iconId = 2, type = 1 });
        Assert.True(Account.FunctionCanUse(2));

        Account.SelectPlayer = new PlayerAttribute { functionValue = { 1, 2 } };
        // The switch went with the former player: 2 is opened here as well, yet refused until it
        // is switched on again.
        Assert.Equal((true, false), (Account.FunctionCanUse(1), Account.FunctionCanUse(2)));
    }

    [Fact]
    public void ASummaryKeepsTheEquipmentThatItDoesNotList()
    {
        Account.UpdatePlayerAttribute(new PlayerAttribute { id = 7, equipment = { new() }, artifactWear = { new() } });

        var merged = Account.UpdatePlayerAttribute(new PlayerBase { id = 7, modelId = 20001, vip = 3 });

        // The equipment outlives a summary that lacks it, while the artifacts are overwritten with
        // none.
        Assert.Equal((1, 0), (merged.equipment.Count, merged.artifactWear.Count));
        Assert.Equal(((int)RoleSex.Male, 3), (merged.sex, merged.vipLevel));
    }

    [Fact]
    public void RecommendedServersAreListedFirstAndAgainInTheirOwnZone()
    {
        var data = new SceneObject("Manager").AddComponent<DataManager>();
        data.Login_ResTokenLoginMessage(new()
        {
            recommends = { new() { id = 1, zoneid = 5 } },
            serverlist = { new() { id = 2, zoneid = 5 }, new() { id = 1, zoneid = 5 }, new() { id = 2, zoneid = 5 } },
            roleinfos = { new() { serverid = 1, leveljob = 85_003 } },
        });
        data.Login_ResGameListMessage(new() { serverlist = { new() { id = 9, zoneid = 3 } } });

        Assert.Equal([DataManager.RecommendedZone, 5, 3], data.AllZoneServerInfos.Keys);
        // Server 1 comes from the recommendations and server 2 is listed twice, yet each stands
        // here once.
        Assert.Equal([1, 2], data.AllZoneServerInfos[5].Select(server => server.Id));
        // The level and job share one number: 85003 is 85 thousands and a rest of 3.
        Assert.True(data.GetServerInfo(1) is { ZoneId: 5, IsRecomend: false, Level: 85, Job: 3 });
        Assert.Equal(("S9-", ""), (data.GetZoneName(9), data.GetZoneName(4)));
    }

    [Fact]
    public void AttributeListsTolerateGapsAndRepeats()
    {
        var data = new SceneObject("Manager").AddComponent<DataManager>();

        var bonus = Assert.Single(data.GetAddonInfoDic("401_1_2,402_5_8,401_3_4", occupation: 1)).Value;
        // 401 occurs twice and its first entry counts, so the maximum is 2 and not 4.
        Assert.Equal((401, 2), (bonus.type, bonus.max));
        var recast = data.GetRecastInfoDataList("403_7,404");
        Assert.Equal([(403, 7), (404, 0)], recast.Select(one => (one.type, one.value)));
        Assert.Empty(data.GetRecastInfoDataList("0"));
    }
}
