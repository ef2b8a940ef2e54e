/*
 * Checks how reaching a level or using an item opens features and what the client then tells the
 * server. Enter sets up a connected client with a bare player and the given templates. Each test
 * then triggers features on the DataManager, steps the game so that the requests go out, and reads
 * them from the realm.
 */
using com.proto;

namespace Kesh.Client.Tests;

public class UnlockTests : GameTest
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void OneWalkIsReportedOnceAndAnnouncedFeaturesWaitTheirTurn()
    {
        Enter(
            new() { functionID = 1, Type = NewFunType.Level, UseLevel = 10, Order = 4 },
            new() { functionID = 2, Type = NewFunType.Level, UseLevel = 30, Order = 2 },
            new() { functionID = 3, Type = NewFunType.Level, UseLevel = 31 },
            new() { functionID = 4, Type = NewFunType.Level, ShowType = FunctionShowType.SHOW_NO_FLY });

        Data.TriggerFunction(NewFunType.Level, 30);
        Data.TriggerFunction(NewFunType.Level, 30);

        // Level 30 reaches features 1, 2 and 4 but not 3, which needs 31. Feature 4 is announced,
        // so it waits in the queue and is missing from the report. The second walk adds nothing.
        Assert.Equal(4, Assert.Single(UINewFunction.newFunctionQueue).functionID);
        UINewFunction.newFunctionQueue.Clear();
        Game.Step(2);
        var report = Assert.Single(Realm.Received<ReqPersonAttributeChangeMessage>()).attr!;
        // The value is the higher order of the two reported features, 4 rather than 2.
        Assert.Equal((3, 4), (report.type, report.changevalue));
        Assert.Equal([1, 2], report.functionValue);
    }

    [Fact]
    public void AnOpenedFeatureStartsItsQuestAndItsArtifactOnlyOnce()
    {
        Enter(new FunctionLimitTemplate { functionID = 4066, Type = NewFunType.UseGoods, UseLevel = 77, taskID = 12 });

        // An item has to match exactly: 78 opens nothing although it is above 77, unlike a level.
        Data.TriggerFunction(NewFunType.UseGoods, 78);
        Assert.False(GameApp.Account.ContainFunctionID(4066));
        Data.TriggerFunction(NewFunType.UseGoods, 77);
        Data.SendFunctionValues(4066, order: 5);
        Data.SendFunctionValues(4066, order: 4);
        Game.Step(2);

        Assert.Equal(12, Assert.Single(Realm.Received<ReqMenuChoiceMessage>()).MenuChoice!.modelID);
        Assert.Equal(6, Assert.Single(Realm.Received<ReqArtifactOperMessage>()).artifactType);
        // The opening reports order 0 and the next call 5. The later 4 is lower and is not sent.
        Assert.Equal([0, 5], Realm.Received<ReqPersonAttributeChangeMessage>().Select(sent => sent.attr!.changevalue));
    }

    private void Enter(params FunctionLimitTemplate[] features)
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        GameApp.Instance.CreateGateConnect(null, forceConnect: false);
        Game.Until(() => NetManager.IsConnect, "the client connects");
        new FunctionLimitTemplateData().Load(features);
        // The player starts with no opened feature, so what the account holds later comes from the
        // triggers.
        GameApp.Account.SelectPlayer = new PlayerAttribute { id = 7 };
        SceneManager.Instance.CurrentScene = "map1";
    }
}
