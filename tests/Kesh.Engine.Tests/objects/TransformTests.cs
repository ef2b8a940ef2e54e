/*
 * Checks how transforms derive their world placement from their ancestors, what remains of it
 * after destruction, and how searches walk the tree. Placements are kept in rows that later
 * transforms take over, so several tests destroy an object, make others and then look for values
 * leaking between them. The tests of cost first run the same work uncounted and then measure with
 * Allocated.During, comparing with zero, with arrays made by hand or with another crowd of the
 * same size.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void PlacementFollowsTheParentAndSurvivesAChangeOfParent()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        var version = child.Version;

        parent.SetLocal(new(10, 0, 0), Quaternion.Euler(0, 90, 0), new(2));

        Assert.NotEqual(version, child.Version);
        // The child's (0, 0, 1) is doubled by the parent's scale, turned by 90 degrees to (2, 0,
        // 0) and moved by 10.
        Near.Equal(new(12, 0, 0), child.Position);
        child.LocalScale = new(1, 3, 1);
        Assert.Equal(new Vector3(2, 6, 2), child.WorldScale);
        child.LocalScale = Vector3.One;
        Near.Equal(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));
        Near.Equal(Vector3.One, Vector3.Transform(child.TransformPoint(Vector3.One), child.WorldToLocal));

        // Leaving the parent keeps the world placement, so the parent's place, turn and scale all
        // pass into the child's local values.
        child.SetParent(null);
        Near.Equal(new(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Fact]
    public void ADeepPlacementFollowsEveryMoveAboveInWhateverOrderItIsRead()
    {
        var root = new SceneObject("root").Transform;
        var middle = new SceneObject("middle", root).Transform;
        var (left, right) = (new SceneObject("left", middle).Transform, new SceneObject("right", middle).Transform);
        (left.LocalPosition, right.LocalPosition) = (Vector3.Left, Vector3.Right);
        // Reading the place here, before the moves, means that a value remembered from this
        // reading would be caught below if it went stale.
        Near.Equal(Vector3.Left, left.Position);
        var (leftVersion, rightVersion) = (left.Version, right.Version);

        root.Position = new(0, 5, 0);
        Near.Equal(new(1, 5, 0), right.Position);
        middle.LocalRotation = Quaternion.Euler(0, 180, 0);
        // Half a turn of the middle carries the left child from x = -1 to x = 1, and the root's
        // move lifts it by 5.
        Near.Equal(new(1, 5, 0), left.Position);
        Near.Equal(new(-1, 5, 0), right.Position);
        Assert.NotEqual((leftVersion, rightVersion), (left.Version, right.Version));

        leftVersion = left.Version;
        right.LocalPosition = Vector3.Forward;
        // Moving one sibling leaves the other's version alone, so a version changes only with the
        // transform's own placement or one above it.
        Assert.Equal(leftVersion, left.Version);

        // Without keepWorld the local (-1, 0, 0) stays as it is and now counts from the right
        // child, which the next line puts at the middle's own place.
        left.SetParent(right, keepWorld: false);
        right.LocalPosition = Vector3.Zero;
        Near.Equal(new(1, 5, 0), left.Position);
        Near.Equal(Vector3.Back, left.Forward);
    }

    [Fact]
    public void ADestroyedTransformKeepsItsPlacementAndTheOneMadeNextStartsAfresh()
    {
        var parent = new SceneObject("parent").Transform;
        parent.Position = new(0, 5, 0);
        var gone = new SceneObject("gone", parent);
        gone.Transform.LocalPosition = Vector3.Right;
        gone.DestroyNow();

        var next = new SceneObject("next").Transform;
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One), (next.LocalPosition, next.LocalRotation, next.LocalScale));
        // The destroyed transform no longer counts its parent: its place is its local one, without
        // the parent's 5 upwards.
        Assert.Equal(Vector3.Right, gone.Transform.Position);

        // Were the two still on one row, this write would move the new transform as well.
        gone.Transform.LocalPosition = Vector3.Up;
        Assert.Equal(Vector3.Zero, next.Position);
        Assert.Equal(Vector3.Up, gone.Transform.Position);
    }

    [Fact]
    public void AnObjectMadeUnderADestroyedOneFollowsItsLastPlacementUntilItLeaves()
    {
        var gone = new SceneObject("gone");
        (gone.Transform.Position, gone.Transform.LocalScale) = (new(0, 5, 0), new(1, 2, 1));
        gone.DestroyNow();
        var child = new SceneObject("child", gone.Transform).Transform;
        (child.LocalPosition, child.LocalScale) = (Vector3.Right, new(1, 1, 3));
        // The scales multiply axis by axis: (1, 2, 1) times (1, 1, 3). The child goes on following
        // a destroyed parent, also when that parent is moved below.
        Assert.Equal(new Vector3(1, 2, 3), child.WorldScale);

        // Others made and moved meanwhile take whatever rows are free.
        for (var i = 0; i < 3; i++)
            new SceneObject("other").Transform.Position = new(50, 0, 0);
        (gone.Transform.LocalPosition, gone.Transform.LocalScale) = (new(0, 7, 0), Vector3.One);
        Assert.Equal((new Vector3(1, 7, 0), new Vector3(1, 1, 3)), (child.Position, child.WorldScale));

        child.SetParent(null);
        // One more transform is made after the child has left, in case leaving freed a row that
        // the child or its old parent still reads.
        new SceneObject("last").Transform.Position = new(50, 0, 0);
        Assert.Equal((new Vector3(1, 7, 0), new Vector3(0, 7, 0)), (child.Position, gone.Transform.Position));
    }

    [Fact]
    public void AListenerHearsEachChangeOfItsOwnPlacementAndNoMoveAbove()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent).Transform;
        var ear = new PlacementEar();
        child.PlacementListener = ear;

        // The position is zero already, so setting it again is no change and is not heard.
        child.LocalPosition = Vector3.Zero;
        parent.Position = Vector3.Up;
        Assert.Empty(ear.Heard);
        child.LocalPosition = Vector3.Right;
        child.Rotation = Quaternion.Euler(0, 90, 0);
        child.LocalScale = new Vector3(2);
        Assert.Equal([child, child, child], ear.Heard);

        // Destroyed, it keeps its placement itself, and still tells.
        child.SceneObject.DestroyNow();
        child.LocalPosition = Vector3.Left;
        Assert.Equal([child, child, child, child], ear.Heard);
    }

    [Fact]
    public void DestroyingTransformsMakesNothing()
    {
        // More than the 512 transforms of one block, so the lists are tried beyond a single block.
        const int Crowd = 600;

        // The first crowd grows the lists that destroyed objects leave; the second is destroyed as the first was.
        MakeAndDestroy(Crowd);
        var made = new List<SceneObject>(Crowd);
        for (var i = 0; i < Crowd; i++)
            made.Add(new SceneObject());
        var allocated = Allocated.During(() =>
        {
            foreach (var each in made)
                each.DestroyNow();
        });
        Assert.Equal(0, allocated);
        Assert.Equal(Vector3.Zero, made[^1].Transform.Position);
    }

    private void MakeAndDestroy(int count)
    {
        var made = new List<SceneObject>(count);
        for (var i = 0; i < count; i++)
            made.Add(new SceneObject());
        made.ForEach(each => each.DestroyNow());
        Step();
    }

    [Fact]
    public void AColliderDeepBelowIsFoundWhereverItsAncestorsMoveIt()
    {
        var root = new SceneObject("root").Transform;
        var middle = new SceneObject("middle", root).Transform;
        var box = new SceneObject("box", middle).AddComponent<BoxCollider>();
        var down = new Ray(new Vector3(0, 10, 0), Vector3.Down);
        Assert.True(Physics.Raycast(down, out _));

        root.Position = new(5, 0, 0);
        middle.LocalPosition = new(5, 0, 0);
        Assert.False(Physics.Raycast(down, out _));
        Assert.True(Physics.Raycast(down with { Origin = new(10, 10, 0) }, out var hit) && hit.Collider == box);

        // Moved again before anything read where it stands.
        root.Position = new(-20, 0, 0);
        // The middle keeps its local (5, 0, 0), which becomes its world place, and the root's last
        // move no longer reaches the box.
        middle.SetParent(null, keepWorld: false);
        root.Position = Vector3.Zero;
        Assert.True(Physics.Raycast(down with { Origin = new(5, 10, 0) }, out hit) && hit.Collider == box);
    }

    [Fact]
    public void AZeroScaleNeverSpoilsANumber()
    {
        var pool = new SceneObject().Transform;
        pool.LocalScale = Vector3.Zero;
        var thing = new SceneObject().Transform;
        thing.Position = new(1, 2, 3);

        thing.SetParent(pool);
        thing.Position = Vector3.One;
        thing.LookAt(Vector3.Right);

        // Nothing can be divided by the pool's zero scale, so the local position comes out as zero
        // and the scale stays one, instead of infinities or NaN.
        Assert.Equal((Vector3.Zero, Vector3.One), (thing.LocalPosition, thing.LocalScale));
        Assert.Equal(Vector3.Zero, Vector3.Transform(Vector3.One, thing.WorldToLocal));
        Near.Equal(Vector3.Right, thing.Forward);
    }

    [Fact]
    public void ASearchForEveryMatchMakesOnlyTheArrayItReturns()
    {
        var root = new SceneObject("root");
        for (var i = 0; i < 5; i++)
            new SceneObject("part", root.Transform).AddComponent<Probe>();
        root.AddComponent<Probe>();
        // An uncounted search first, so that anything the search keeps for itself is already made.
        _ = (root.GetComponentsInChildren<Probe>(), root.GetComponents<Probe>());

        var arrays = Allocated.During(() =>
        {
            // KeepAlive makes the arrays count as used, so they cannot be optimised away. Six is
            // the five parts and the root itself.
            GC.KeepAlive(new Probe[6]);
            GC.KeepAlive(new Probe[1]);
        });
        var (below, own) = (Array.Empty<Probe>(), Array.Empty<Probe>());
        var searches = Allocated.During(
            () => (below, own) = (root.GetComponentsInChildren<Probe>(), root.GetComponents<Probe>()));
        Assert.Equal(arrays, searches);
        Assert.Equal((6, 1), (below.Length, own.Length));
    }

    [Fact]
    public void SearchesGoDepthFirstAndKnowWhatIsInactive()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root.Transform);
        var deep = new SceneObject("deep", hidden.Transform) { Tag = "Prize" }.AddComponent<Probe>();
        var shallow = new SceneObject("shallow", root.Transform).AddComponent<Probe>();
        // The hidden object comes first among the children and is searched to its bottom before
        // its sibling is looked at.
        Assert.Equal([deep, shallow], root.GetComponentsInChildren<Probe>());
        Assert.Same(deep.SceneObject, SceneObject.Find("hidden/deep"));
        Assert.Same(deep.SceneObject, SceneObject.FindWithTag("Prize"));
        // A leading slash ties the path to a root, and this object is a child. Without the slash a
        // path may begin further down.
        Assert.Null(SceneObject.Find("/hidden"));

        hidden.SetActive(false);

        Assert.Same(shallow, root.GetComponentInChildren<Probe>());
        Assert.Same(deep, root.GetComponentInChildren<Probe>(includeInactive: true));
        // Searching from a transform still goes through inactive objects and puts up with a
        // trailing slash, while the search over all the scenes leaves them out.
        Assert.Same(deep.Transform, root.Transform.Find("hidden/deep/"));
        Assert.Null(SceneObject.Find("deep"));
        var complaint = Assert.Throws<InvalidOperationException>(() => root.Transform.Require<Probe>("hidden"));
        Assert.Equal("'root/hidden' has no Probe.", complaint.Message);
    }

    [Fact]
    public void TheRowsOfADroppedTemplateAndOfDestroyedTransformsGoToTheTransformsMadeAfterThem()
    {
        const int Parts = 2000;
        DropATemplate(Parts);
        Assets.ReleaseUnused();
        Step();
        // Finalizers run on a thread of their own, so the rows they give back can be counted on
        // only after this wait.
        GC.WaitForPendingFinalizers();

        // Rows that were given back are taken again; rows held for good would be made anew, a block at a time.
        var afterTheTemplate = BytesToMakeAndDestroy(Parts);
        var afterDestroyed = BytesToMakeAndDestroy(Parts);
        // The two figures must lie within a tenth of each other, whichever is larger, so neither
        // crowd may have had to make blocks that the other did not.
        Assert.InRange(afterTheTemplate, 0, afterDestroyed + afterDestroyed / 10);
        Assert.InRange(afterDestroyed, 0, afterTheTemplate + afterTheTemplate / 10);
    }

    [Fact]
    public void EachCrowdTakesTheRowsOfTheOneDestroyedBeforeItWithNoCollectionBetween()
    {
        const int Crowd = 2000;

        // After a collection nothing destroyed before holds a row; from then on a crowd that made rows of its own
        // would cost a block more every 512 transforms.
        MakeAndDestroy(Crowd);
        Allocated.Collect();
        var first = BytesToMakeAndDestroy(Crowd);
        for (var round = 0; round < 3; round++)
        {
            Step();
            // Equality is exact here: a crowd that found no free rows would need four more blocks
            // of 512 for its 2000 transforms.
            Assert.Equal(first, BytesToMakeAndDestroy(Crowd));
        }
    }

    /// <summary>
    /// Kept out of line so that no reference to the template lingers in the caller's frame and
    /// keeps it from being collected. The text has one line for each child.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DropATemplate(int parts) =>
        Assert.Equal(parts, Content.Template(string.Concat(Enumerable.Range(0, parts).Select(i => $"+p{i}:\n")))
            .Transform.ChildCount);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long BytesToMakeAndDestroy(int count)
    {
        // The list gets its full room before the counting starts, and the destruction comes after
        // it, so only the making of the objects is measured. No step follows; a caller that needs
        // one takes it itself.
        var made = new List<SceneObject>(count);
        var bytes = Allocated.During(() =>
        {
            for (var i = 0; i < count; i++)
                made.Add(new SceneObject());
        });
        made.ForEach(each => each.DestroyNow());
        return bytes;
    }
}
