namespace Kesh.Client.Tests;

public sealed class DelayedCallTests : ClientTest
{
    private readonly Host host;
    private readonly List<string> heard = [];

    public DelayedCallTests() => host = new SceneObject("host").AddComponent<Host>();

    [Fact]
    public void CallsComeAfterTheirDelayWithTheirStateAndACallMayDelayAnother()
    {
        DelayedCall<(List<string> Heard, string Text)>.Run(host, 0.5f, static call => call.Heard.Add(call.Text), (heard, "late"));
        DelayedCall<DelayedCallTests>.Run(host, 0.2f, static test =>
        {
            test.heard.Add("early");
            DelayedCall<DelayedCallTests>.Run(test.host, 0.1f, static again => again.heard.Add("after early"), test);
        }, this);
        var stopped = new SceneObject("stopped").AddComponent<Host>();
        DelayedCall<List<string>>.Run(stopped, 0.1f, static list => list.Add("never"), heard);
        stopped.StopAllRoutines();

        Run(0.25);
        Assert.Equal(["early"], heard);
        Run(0.4);
        Assert.Equal(["early", "after early", "late"], heard);
    }

    [Fact]
    public void CallsMadeAgainAndAgainMakeNoGarbageEvenWithDelaysNeverMetBefore()
    {
        var round = 0;
        void Churn()
        {
            for (var i = 0; i < 20; i++)
            {
                DelayedCall<List<string>>.Run(host, 0.001f * (20 * round + i), static list => list.Clear(), heard);
                Step(3);
            }
            round++;
        }

        Churn();
        Assert.Equal(0, Allocated.During(Churn));
    }

    private sealed class Host : Component;
}
