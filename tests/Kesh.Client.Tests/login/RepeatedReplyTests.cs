using com.proto;

namespace Kesh.Client.Tests;

/// <summary>
/// A network that delivers the replies of the way in twice: the client takes each reply once, while it waits for
/// it, and the player gets into the world as usual.
/// </summary>
public class RepeatedReplyTests : SessionTest
{
    private const int SessionEnded = 830493;

    public static TheoryData<Type[]> Cases() =>
    [
        [typeof(Login_ResTokenLoginMessage)],
        [typeof(ResPlayerListMessage)],
        [typeof(ResPlayerInfoMessage)],
        [typeof(Login_ResTokenLoginMessage), typeof(ResPlayerListMessage), typeof(ResPlayerInfoMessage)],
    ];

    /// <summary>The player gets in as a new character, and again, after a return to the form, as the one offered.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachReplyIsTakenOnceAndThePlayerGetsIn(Type[] repeated)
    {
        Realm.Server.Gateway.Received += (session, _) => session.Repeats = message => repeated.Contains(message.GetType());

        Game.EnterWorld(Realm);

        Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });
        Game.Until(IsAtTheForm, "the form is back");
        Game.PlayAgain();
        Game.Until(() => Game.IsShown("Joystick"), "the main window is back");
        var passedOver = Game.Log.Entries.Count(entry => entry.Text.Contains("no longer waits for is passed over"));
        Assert.Equal(2 * repeated.Length, passedOver);
    }
}
