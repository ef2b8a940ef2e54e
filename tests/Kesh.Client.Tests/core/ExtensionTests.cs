/*
 * Exercises extension methods on scene objects, transforms, positions, lists and texts, together
 * with Helper.DeepCopy. The scene tests build a few objects, call an extension and compare the
 * state it leaves. The hiding tests attach the small components at the end of the class, which
 * record or count how often they are enabled and disabled. Where an effect comes with a later
 * frame, Step has to run before the check.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class ExtensionTests : ClientTest
{
    [Theory]
    [InlineData(1, 2, "1 2")]
    [InlineData(0, 9, "0 1 2 1")]
    [InlineData(2, 3, "2 1")]
    [InlineData(5, 3, "")]
    public void A_route_is_reported_from_the_first_corner_that_is_the_steering_target_on(
        float from, int most, string expected)
    {
        // Corner 1 occurs twice; starting at its first place with at most two corners gives 1 2,
        // while a target that is no corner gives an empty list. The leftover Vector3.One must go,
        // since the list is refilled and not appended to.
        List<Vector3> corners = [.. new[] { 0, 1, 2, 1 }.Select(x => new Vector3(x, 0, 0))];
        List<Vector3> reported = [Vector3.One];

        reported.RefillFrom(corners, new Vector3(from, 0, 0), most);
        Assert.Equal(expected, string.Join(' ', reported.Select(corner => corner.X)));
        Assert.Empty(reported.RefillFrom(null, Vector3.Zero, most));
    }

    [Fact]
    public void Hiding_by_scale_tells_the_components_once_and_deactivates_nothing()
    {
        var target = new SceneObject();
        var heard = target.AddComponent<Listener>().Heard;
        // Adding the component has already called OnEnable, so that entry is cleared first.
        heard.Clear();

        foreach (var shown in new[] { false, false, true, true })
            target.SetActiveScale(shown);
        Assert.Equal([false, true], heard);

        // Real deactivation adds the third entry. Hiding by scale then does nothing and leaves the
        // scale at one, but showing by scale activates the object and adds the fourth.
        target.SetActive(false);
        target.SetActiveScale(false);
        Assert.Equal((false, Vector3.One), (target.ActiveSelf, target.Transform.LocalScale));
        target.SetActiveScale(true);
        Assert.Equal([false, true, false, true], heard);
    }

    [Fact]
    public void Hiding_and_showing_by_scale_makes_no_garbage_from_the_first_time()
    {
        // A toast's line is hidden and shown by scale; its first few showings came mid-fight.
        var other = new SceneObject();
        // Hiding another object first keeps one-time set-up for hiding out of the measurement.
        // Showing has no such warm-up in this test, so its first use counts.
        other.SetActiveScale(false);
        var target = new SceneObject();
        // A Counter is used because the Listener's growing list would itself allocate.
        var counter = target.AddComponent<Counter>();
        (counter.Shown, counter.Hidden) = (0, 0);

        long[] made = [.. new[] { false, true, false, true }.Select(shown => Allocated.During(() => target.SetActiveScale(shown)))];
        Assert.Equal([0, 0, 0, 0], made);
        Assert.Equal((2, 2), (counter.Shown, counter.Hidden));
    }

    [Fact]
    public void Layer_one_is_kept_and_shields_its_subtree_only_from_the_recursive_setter()
    {
        var parent = new SceneObject { Layer = 5 };
        var kept = new SceneObject { Layer = 1 };
        var below = new SceneObject("below", kept.Transform) { Layer = 3 };

        // Re-parenting passes through the object on layer 1 and takes below from 3 to 5. The
        // recursive setter stops at that object, so below stays at 5 when the parent becomes 8.
        kept.Transform.SetParentWithLayer(parent.Transform);
        Assert.Equal((1, 5), (kept.Layer, below.Layer));
        parent.SetLayerRecursively(8);
        Assert.Equal((8, 1, 5), (parent.Layer, kept.Layer, below.Layer));
    }

    [Fact]
    public void A_joint_keeps_only_its_height_and_can_be_remade_in_the_frame_that_broke_it()
    {
        var (leader, follower) = (new SceneObject().Transform, new SceneObject().Transform);
        follower.Joint(leader);
        follower.BreakJoint();
        // Only the height difference of 2 is kept, so a leader at (1, 1, 1) puts the follower at
        // (1, 3, 1). The break must not take the new joint with it when the frame ends.
        follower.SetPosition(9, 2, 9);
        follower.Joint(leader);
        Step();
        leader.SetPosition(1, 1, 1);
        Step();
        Near.Equal(new Vector3(1, 3, 1), follower.Position);
    }

    [Fact]
    public void Only_shown_widgets_are_measured()
    {
        var root = new SceneObject().Transform;
        foreach (var y in new[] { 0, -30, -500 })
        {
            var row = new SceneObject("row", root);
            row.AddComponent<Widget>().Resize(100, 20);
            row.Transform.SetLocalPosition(0, y, 0);
            row.SetActiveScale(y != -500);
        }
        // Rows at 0 and -30, each 20 high, span 30 + 20 = 50. Counting the hidden row at -500
        // would give 520.
        Assert.Equal((100f, 50f), (root.CaculateWidgetWidth(), root.CaculateWidgetHeight()));
        root.SceneObject.SetActiveScale(false);
        Assert.Equal(0, root.CaculateWidgetHeight());
    }

    [Fact]
    public void A_position_drops_onto_its_layer_or_else_stays()
    {
        Layers.Define(9, "Walk");
        new SceneObject { Layer = 9 }.AddComponent<BoxCollider>().Size = new Vector3(10, 2, 10);
        // The box is 2 high around the origin, so its top is at 1, and the point at -7 is lifted
        // onto it from below. An unknown layer name gives the position back unchanged.
        Near.Equal(new Vector3(2, 1, 2), new Vector3(2, -7, 2).GetNavMeshPos("Walk", 5, 100));
        Near.Equal(new Vector3(2, -7, 2), new Vector3(2, -7, 2).GetNavMeshPos("Unknown", 5, 100));
    }

    // A field 20 across with its nav mesh at height 0, under a slab of the ground layer whose top is at 1.
    [Theory]
    [InlineData(2, -7, 5, 100, 2, 0)]
    [InlineData(2, -7, 5, 10, 2, -7)]
    [InlineData(2, -7, 1000, 100, 2, 0)]
    [InlineData(2, 300, 1000, 100, 2, 0)]
    [InlineData(2, 300, 320, 100, 2, 0)]
    [InlineData(2, 300, 280, 100, 2, 300)]
    [InlineData(14, 0, 5, 100, 10, 0)]
    [InlineData(14, 0, 3, 100, 14, 0)]
    public void A_position_drops_onto_its_layer_and_then_onto_the_nearest_walkable_point_in_reach(
        float x, float y, float reach, float height, float expectedX, float expectedY)
    {
        Layers.Define(9, "Walk");
        new SceneObject { Layer = 9 }.AddComponent<BoxCollider>().Size = new Vector3(20, 2, 20);
        Vector2[] corners = [new(-10), new(10, -10), new(10), new(-10, 10)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var field = new NavMesh { Vertices = corners, Indices = triangles, GroundIndices = triangles };
        field.GroundVertices = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Y))];
        Scenery.Place(new NavSurface { Baked = field });
        Step();

        // From the slab's top the mesh is 1 away, within a reach of 5. From 300 the slab does not
        // help: the mesh is 300 away, so 320 reaches it and 280 does not. At x 14 the mesh's edge
        // is 4 away, so 5 reaches it and 3 does not.
        Assert.Equal(new Vector3(expectedX, expectedY, 0), new Vector3(x, y, 0).GetNavMeshPos("Walk", reach, height));
    }

    [Theory]
    [InlineData("[ff0000]Hello[-] world", "Hello world")]
    [InlineData("[][][][]", "")]
    [InlineData("a]b[c]", "a]b[c]")]
    public void Colour_tags_are_removed(string text, string plain) => Assert.Equal(plain, text.RemoveStrColor());

    [Fact]
    public void Only_tags_that_are_text_ids_are_filled()
    {
        new LanguageTemplateData().Load([new() { id = "1001", value = "Wolf" }]);
        // The tag abc is no number and 0 is no loaded id, so both keep their brackets; the
        // repeated id is filled in both places.
        Assert.Equal("Wolf <abc> <0> Wolf", "<1001> <abc> <0> <1001>".DealLanguage("<", ">"));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_yet_keeps_cycles_and_look_ups()
    {
        var original = new Node();
        // Node hashes by identity, so the copied dictionary must be rebuilt around the copied key;
        // carrying the old hashes over would make copy.Weights[copy] fail. Clearing the original's
        // list later shows that the lists are separate.
        original.Weights[original] = [1, 2];
        original.Named["self"] = original;

        var copy = Helper.DeepCopy(original)!;
        original.Weights[original].Clear();

        Assert.Equal([1, 2], copy.Weights[copy]);
        Assert.Same(copy, copy.Named["self"]);
        Assert.Throws<System.Runtime.Serialization.SerializationException>(() => Helper.DeepCopy(new SceneObject()));
    }

    private sealed class Node
    {
        public Dictionary<Node, List<int>> Weights { get; } = [];

        public Dictionary<string, Node> Named { get; } = [];
    }

    private sealed class Counter : Component
    {
        public int Shown { get; set; }

        public int Hidden { get; set; }

        public override void OnEnable() => Shown++;

        public override void OnDisable() => Hidden++;
    }

    private sealed class Listener : Component
    {
        public List<bool> Heard { get; } = [];

        public override void OnEnable() => Heard.Add(true);

        public override void OnDisable() => Heard.Add(false);
    }
}
