using com.proto;

namespace Kesh.Client.Tests;

/// <summary>A client test with the network manager and a realm, but no start-up.</summary>
public abstract class OnlineTest : ClientTest
{
    protected OnlineTest()
    {
        Managers = new SceneObject("Manager");
        Managers.AddComponent<NetManager>().decoder = ProtobufExtension.ToProtobuf;
    }

    /// <summary>Add the managers under test to this, the message hub last.</summary>
    protected SceneObject Managers { get; }

    protected TestRealm Realm { get; } = new();

    public override void Dispose()
    {
        NetManager.Close();
        Realm.Dispose();
        base.Dispose();
    }

    protected void Connect()
    {
        NetManager.Connect("127.0.0.1", Realm.Port, null);
        Until(() => NetManager.IsConnect && !NetManager.IsOutcomePending && Realm.SessionCount == 1, "it connects");
    }

    /// <summary>Hands a message to its handlers at once, as if it had just arrived.</summary>
    protected static void Handle(ProtoMessage message) =>
        NetManager.Instance.ConsumeMsg(new PBMessage(message.MessageId, message));

    /// <summary>Waits for other threads while the game's time stands still.</summary>
    protected static void WithoutFrames(Func<bool> condition, string what) =>
        Assert.True(FairWait.Until(condition, TimeSpan.FromSeconds(30)), $"Waited in vain until {what}.");

    /// <summary>Waits for the realm to get its first request of a class.</summary>
    protected T Sent<T>() where T : ProtoMessage
    {
        WithoutFrames(() => Realm.Received<T>().Count > 0, $"a {typeof(T).Name} arrives");
        return Realm.Received<T>()[0];
    }
}
