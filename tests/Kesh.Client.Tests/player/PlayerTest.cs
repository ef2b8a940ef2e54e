/*
 * Builds a fresh world for each test in the constructor and takes it down in Dispose. The order
 * matters: nav field, managers and pools come first, then the connection, then the player's
 * attributes and model, and OnInit only once the model is there. Derived tests drive Me, pass time
 * with the inherited helpers, and read what the client sent through Sent.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>Has the main player standing on a flat field, connected to a realm that only listens.</summary>
public abstract class PlayerTest : WorldObjectTest
{
    /// <summary>
    /// Speeds are given in thousandths of a unit a second, so 5000 is 5.
    /// </summary>
    protected const int FiveUnitsASecond = 5000;

    private const float FieldReach = 200;

    protected PlayerTest()
    {
        // A one-number vector repeats the number, so the corners are (-200, -200), (200, -200),
        // (200, 200) and (-200, 200), and the two triangles share the diagonal from corner 0 to
        // corner 2.
        Vector2[] corners =
            [new(-FieldReach), new(FieldReach, -FieldReach), new(FieldReach), new(-FieldReach, FieldReach)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var field = new NavMesh { Vertices = corners, Indices = triangles, GroundIndices = triangles };
        field.GroundVertices = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Y))];
        Scenery.Place(new NavSurface { Baked = field });
        Scenery.Place(new SoundManager());
        Scenery.Place(new SceneManager { isLoadingScene = false });
        PoolManager.Instance.CreatePool("ui_chuangjian_sud", new AudioClip([0], 22050));
        PoolManager.Instance.CreatePool("dimian_jiantou", SceneObject.CreateTemplate("dimian_jiantou"));

        NetManager.Connect("127.0.0.1", Realm.Port, null);
        Until(() => NetManager.IsConnect && !NetManager.IsOutcomePending, "it connects");

        Me.Position = Spot;
        Me.SetAttribute(new() { id = 1, modelId = Knight, job = 1, hp = 100, maxHp = 100, speed = FiveUnitsASecond });
        Me.SetModelID(Knight);
        Until(() => Me.MainModel is not null, "the model arrives");
        Me.OnInit();
        Run(1.2);
    }

    protected static Player Me => Player.MainPlayer;

    protected static BehaviourType Behaviour => Me.CurStatusBase!.CurBehaviourType;

    /// <summary>
    /// Made by an initializer, so it exists before the constructor body asks for its port.
    /// </summary>
    private TestRealm Realm { get; } = new();

    public override void Dispose()
    {
        // The client's end closes before the realm it talks to, and the world goes last.
        NetManager.Close();
        Realm.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Compares only on the ground plane, so a difference in height passes.
    /// </summary>
    protected static void AssertAt(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(expected.DistanceXZ(actual) <= within, $"Expected {expected}, but found {actual}.");

    /// <summary>Every request of a class that has been sent so far.</summary>
    protected List<T> Sent<T>() where T : ProtoMessage
    {
        // Requests arrive in order, so one more of a kind that no test is about marks the end.
        var marks = Realm.Received<ReqTransferModelMessage>().Count;
        ProtobufExtension.Send(new ReqTransferModelMessage());
        Assert.True(FairWait.Until(
            () => Realm.Received<ReqTransferModelMessage>().Count > marks, TimeSpan.FromSeconds(30)));
        return [.. Realm.Received<T>()];
    }
}
