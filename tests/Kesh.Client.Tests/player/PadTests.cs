/*
 * Checks the jump pads that TriggerTransmitManager makes from the route table, and the flight of a
 * player who walks onto one. The constructor lays the ground, fills the AutoJumpRoot pool from its
 * bundle, loads two routes and only then adds the manager. A pad is not there as soon as it is
 * asked for, so tests wait on IsInTriggerTransmitDic before they touch it.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

public sealed class PadTests : PlayerTest
{
    /// <summary>
    /// Route and Hidden have rows in the table, the first shown by default and the second not;
    /// Unmade has none.
    /// </summary>
    private const int Route = 3, Hidden = 7, Unmade = 9;
    /// <summary>
    /// The take-off and landing of a pad's flight are reported as 1000 more than those of an
    /// ordinary jump, 30 and 36.
    /// </summary>
    private const int AutoTakeOff = 1030, AutoLanding = 1036;

    private static readonly Vector3 Near = Spot + new Vector3(0, 0, 4), Far = Spot + new Vector3(0, 0, 12);

    public PadTests()
    {
        var ground = new SceneObject("ground").AddComponent(new BoxCollider { Size = new Vector3(400, 1, 400) });
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.SceneObject.Layer = Layers.IndexOf("Walk");
        var path = Path.Combine(Folders.Package, "Android", "autojumproot.kbundle");
        PoolManager.Instance.CreatePool("AutoJumpRoot", Bundle.LoadFromFile(path)!.Load<SceneObject>("AutoJumpRoot"));
        new TriggerTransmitTemplateData().Load(Row(Route, shown: 1), Row(Hidden, shown: 0));
        new SceneObject("pads").AddComponent<TriggerTransmitManager>();
    }

    private static TriggerTransmitManager Pads => TriggerTransmitManager.Instance;

    [Fact]
    public void Walking_onto_a_pad_flies_to_the_far_end_and_disarms_it_for_the_flight()
    {
        Pads.CreateTriggerTransmitsInScene(1001);
        Until(() => Pads.IsInTriggerTransmitDic(Route), "the pad is made");
        var far = Pads.TriggerTransmitDic[Route].Transform.Require<AutoJumpStart>("EndCube");
        AssertAt(Far, far.Transform.Position);

        // The goal lies two units past the near end, so the run has to cross the pad.
        Me.RunTo(Spot + new Vector3(0, 0, 6));
        Until(() => Me.IsJump, "it takes off");
        // The route works both ways, so a far end left armed would send the player back on
        // landing.
        Assert.False(far.isActivated);
        Until(() => !Me.IsAutoJump && !Me.IsJump, "it lands");
        Assert.True(Me.Position.Z > Far.Z - 1, $"It comes down by the far end ({Me.Position}).");

        var reports = Sent<ReqModifyMessage>().Select(move => move.absInfos!.status).ToList();
        Assert.Contains(AutoTakeOff, reports);
        Assert.Contains(AutoLanding, reports);
        // The far end arms itself again a few seconds after the flight; 3.2 s must be enough.
        Run(3.2);
        Assert.True(far.isActivated);
    }

    [Fact]
    public void Routes_asked_for_before_their_pads_are_shown_when_made_and_one_never_made_holds_none_back()
    {
        Pads.ShowTTsByMessage($"{Unmade},{Hidden}");
        Assert.Equal([Unmade, Hidden], Pads.ReadyToShowList);

        Pads.CreateTriggerTransmit(Hidden);
        Until(() => Pads.IsInTriggerTransmitDic(Hidden), "the pad is made");
        // The pad is registered first; within one more frame it is shown and its route leaves the
        // waiting list.
        Step();
        Assert.Equal([Unmade], Pads.ReadyToShowList);
        Assert.True(Pads.TriggerTransmitDic[Hidden].ActiveSelf);

        // A message names the full set of shown routes, so an empty one hides the pad that the
        // earlier message showed.
        Pads.ShowTTsByMessage("");
        Assert.False(Pads.TriggerTransmitDic[Hidden].ActiveSelf);
        Assert.False(Pads.SetTriggerTransmitActive(Route, true));

        Pads.ClearTriggerTransmitDic();
        Assert.Empty(Pads.TriggerTransmitDic);
        // Clearing the pads does not forget the routes still waiting for one.
        Assert.Equal([Unmade], Pads.ReadyToShowList);
    }

    [Fact]
    public void A_pad_made_for_a_route_that_the_table_lacks_says_so()
    {
        ExpectError($"has no route {Unmade}");
        Pads.CreateTriggerTransmit(Unmade);
        // The pad is made even without a row; only the error tells of the lack.
        Until(() => Pads.IsInTriggerTransmitDic(Unmade), "the pad is made");
        Assert.Contains(Logged, entry => entry.ToString().Contains($"has no route {Unmade}"));
    }

    private static string Text(Vector3 point) => $"{point.X},{point.Y},{point.Z}";

    private static TriggerTransmitTemplate Row(int id, int shown) => new()
    {
        q_id = id,
        q_mapid = 1001,
        q_default_display = shown,
        q_two_way = 1,
        q_initial_position = Text(Near),
        q_initial_zoom = "1,1,1",
        q_target_position = Text(Far),
        q_target_zoom = "1,1,1",
    };
}
