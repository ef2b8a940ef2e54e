/*
 * Pushes progress-bar messages as the server would, then checks the bar's length and that filling
 * it sends the menu choice and runs the callback once.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class ProgressBarTests : StoreTest
{
    private static UIMyProgressBar Bar => UIMyProgressBar.Instance;

    [Fact]
    public void A_bar_lasts_the_longer_of_its_times_and_answers_once_when_full()
    {
        Game.Until(() => UIMyProgressBar.InstanceOrNull is not null, "the bar is loaded");
        var completions = 0;
        Push(new ResProgressBarMessage
        {
            countDown = 3000,
            endTime = GameApp.ServerTime + 5000,
            menuChoice = new() { type = 5, label = "Mending", id = 42 },
        });
        Bar.Callback = () => completions++;
        // The 3000 ms countdown loses to an end 5 seconds off; the range leaves room for time
        // spent since the push.
        Assert.InRange(Bar.MaxTime, 4, 5);
        Game.Run(1);
        Assert.True(Bar.IsLoading);

        Game.Run(4.5f);
        Assert.Equal((false, 1), (Bar.IsLoading, completions));
        Assert.Equal(42, Assert.Single(Sent<ReqMenuChoiceMessage>()).MenuChoice!.id);

        // An end 9 seconds past, with no countdown, still gives a bar of 1.
        Push(new ResProgressBarMessage { endTime = GameApp.ServerTime - 9000, menuChoice = new() { type = 5 } });
        Assert.Equal(1, Bar.MaxTime);
        Bar.ProgressBar = null;
        Game.Run(1.5f);
        Assert.Equal(1, completions);
        Assert.Single(Realm.Received<ReqMenuChoiceMessage>());
    }
}
