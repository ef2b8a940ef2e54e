using com.proto;

namespace Kesh.Client.Tests;

/// <summary>A started client with a socket to the realm, which pushes whatever the test wants it to.</summary>
public abstract class StoreTest : GameTest
{
    protected const long Me = 7;

    protected StoreTest()
    {
        Game.Step();
        NetManager.Connect("127.0.0.1", Realm.Port, null);
        Game.Until(() => NetManager.IsConnect && Realm.SessionCount == 1, "it connects");
        Player.MainPlayer.ID = Me;
    }

    /// <summary>Sends a message from the realm and waits until the client has handled it.</summary>
    protected void Push<T>(T message) where T : ProtoMessage, new()
    {
        var handled = false;
        void Notice(T _) => handled = true;
        NetManager.On<T>(Notice);
        Realm.Push(message);
        Game.Until(() => handled, $"the {typeof(T).Name} arrives");
        NetManager.RemoveOn<T>(Notice);
    }

    protected IReadOnlyList<T> Sent<T>(int count = 1) where T : ProtoMessage
    {
        Game.Until(() => Realm.Received<T>().Count >= count, $"the realm gets its {typeof(T).Name}");
        return Realm.Received<T>();
    }
}
