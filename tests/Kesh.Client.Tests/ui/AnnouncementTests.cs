/*
 * Queues two newly opened features and watches the announcement window work through them. The
 * first logs an error for its missing button, and the test follows the queue, the shown text and
 * the account's feature list to see that the second still gets its turn.
 */
namespace Kesh.Client.Tests;

public class AnnouncementTests : GameTest
{
    [Fact]
    public void A_feature_without_a_button_leaves_the_queue_before_its_wait_and_the_next_still_shows()
    {
        Game.EnterWorld(Realm);
        var (lost, plain) = (Feature(9001, FunctionShowType.SHOW_FLY), Feature(9002, FunctionShowType.SHOW_NO_FLY));
        Game.Log.ExpectError("-----功能开启配置ID9001");
        UINewFunction.newFunctionQueue.Enqueue(lost);
        UINewFunction.newFunctionQueue.Enqueue(plain);
        UIManager.OpenWindow(UI_ID_ENUM.UINewFunction);

        Game.Until(() => Game.IsShown("ContainerObj/Desc"), "the first is announced");
        // The first has left the queue as soon as it is announced, but the account gains its ID
        // later, by the time the second is taken.
        Assert.Same(plain, Assert.Single(UINewFunction.newFunctionQueue));
        Assert.False(GameApp.Account.ContainFunctionID(lost.functionID));

        Game.Until(() => UINewFunction.newFunctionQueue.Count == 0, "the second waits in its turn");
        Assert.True(GameApp.Account.ContainFunctionID(lost.functionID));
        Game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UINewFunction), "the window closes after the second");
        Assert.True(GameApp.Account.ContainFunctionID(plain.functionID));
    }

    private static FunctionLimitTemplate Feature(int id, FunctionShowType show) =>
        new() { functionID = id, ShowType = show, IconName = "icon_star" };
}
