/*
 * Checks that DelayedCall runs a callback for a host component after a delay, hands it its state
 * and, once warmed up, allocates nothing. DelayedCall.Run starts a call; the plain Run and Step
 * move time on until it comes due. The callbacks are static lambdas, so what they need must travel
 * in the state argument.
 */
namespace Kesh.Client.Tests;

public sealed class DelayedCallTests : ClientTest
{
    private readonly Host host;
    private readonly List<string> heard = [];
    private int ended;

    public DelayedCallTests() => host = new SceneObject("host").AddComponent<Host>();

    [Fact]
    public void CallsComeAfterTheirDelayWithTheirStateAndACallMayDelayAnother()
    {
        DelayedCall<(List<string> Heard, string Text)>.Run(host, 0.5f, static call => call.Heard.Add(call.Text), (heard, "late"));
        // Due at 0.2, this call starts another that is due at 0.3. The checks at 0.25 and 0.65
        // fall between the two and after the last call.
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
                // Round 0 uses delays from 0 to 0.019 and round 1 from 0.020 to 0.039, so nothing
                // kept per delay value could help the measured round.
                DelayedCall<List<string>>.Run(host, 0.001f * (20 * round + i), static list => list.Clear(), heard);
                Step(3);
            }
            round++;
        }

        Churn();
        Assert.Equal(0, Allocated.During(Churn));
    }

    [Fact]
    public void ACrowdOfCallsLargerThanAnyBeforeEndsWithoutGarbage()
    {
        // A state of this test's own, so that no other test's calls have grown the spares already.
        DelayedCall<(DelayedCallTests Test, int Crowd)>.Run(host, 0.01f, static _ => { }, (this, 0));
        Step(3);
        for (var i = 1; i <= 20; i++)
        {
            DelayedCall<(DelayedCallTests Test, int Crowd)>.Run(
                host, 0.05f, static call => call.Test.ended++, (this, i));
        }

        // Only the ending of the twenty calls is measured; starting them may allocate.
        Assert.Equal(0, Allocated.During(() => Run(0.1)));
        Assert.Equal(20, ended);
    }

    private sealed class Host : Component;
}
