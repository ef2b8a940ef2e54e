/*
 * Floods a client in the world with empty, random and damaged frames, one message type after
 * another, and checks that it can still be played. Send pushes the frames in rounds and lets the
 * client run after each; BackInTheWorld then restores a playable state before the next type. A
 * last log-in and a walk that the realm agrees with show that the client still works.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>A realm that sends a player in the world nonsense, in every message that the client handles.</summary>
public class HostileRealmTests : SessionTest
{
    private const int Seed = 1228;
    private const int FramesInAll = 100_000;
    private const int FramesPerRound = 80;
    private const int SessionEnded = 830493;

    /// <summary>
    /// Sorted by ordinal name so that the seeded nonsense meets the types in the same order on each
    /// run.
    /// </summary>
    private static readonly Type[] Handled =
    [
        .. new[] { typeof(MsgManager), typeof(GameObjectManager), typeof(GoodsManager) }
            .SelectMany(HubHandlerAttribute.MethodsOf)
            .Select(handler => handler.GetParameters()[0].ParameterType)
            .Distinct()
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Rounded up to whole rounds: with 100 types, 100,000 / 100 / 80 is 12.5, so 13 rounds make
    /// 1,040 frames each.
    /// </summary>
    private static readonly int FramesPerMessage =
        (int)Math.Ceiling((double)FramesInAll / Handled.Length / FramesPerRound) * FramesPerRound;

    private static bool IsInTheWorld =>
        SceneManager.Instance is { IsMainScene: true, IsLoadingScene: false } && NetManager.IsConnect;

    [Fact]
    public void NonsenseInEveryHandledMessageNeitherStopsNorHangsTheClient()
    {
        Game.EnterWorld(Realm);
        var nonsense = new Nonsense(Seed);

        // Logged errors are tolerated only while nonsense is sent; the final log-in and walk run
        // outside this scope.
        using (Game.Log.Tolerate())
            Send(nonsense);
        ReturnToTheFormAndPlayAgain();
    }

    private void Send(Nonsense nonsense)
    {
        foreach (var type in Handled)
        {
            for (var sent = 0; sent < FramesPerMessage; sent += FramesPerRound)
            {
                // The index runs on across rounds, so only the first frame of a type is the empty
                // one.
                Realm.Push([.. Enumerable.Range(sent, FramesPerRound).Select(n => Frame(nonsense, type, n))]);
                Game.Run(0.1f);
            }
            BackInTheWorld(type);
        }
    }

    // Each message is sent once empty; then random fields and damaged bytes take turns.
    private static byte[] Frame(Nonsense nonsense, Type type, int n) => n switch
    {
        0 => ProtoFrame.Encode((ProtoMessage)Activator.CreateInstance(type)!),
        _ when n % 2 == 1 => ProtoFrame.Encode(nonsense.Message(type)),
        _ => nonsense.DamagedFrame(type),
    };

    // Some messages end the session, rightly or not; from any state that they leave, a return to log-in must lead
    // back into the world.
    private void BackInTheWorld(Type after)
    {
        Game.Run(0.5f);
        if (IsInTheWorld && Realm.SessionCount > 0)
            return;
        // With a session still open, the realm must end it to bring the client to the form; with
        // none, the client has to get there by itself.
        if (Realm.SessionCount > 0)
            Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });
        Game.Until(IsAtTheForm, $"the client is back at the log-in form after {after.Name}");
        PlayAgain();
    }

    private void ReturnToTheFormAndPlayAgain()
    {
        Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });
        Game.Until(IsAtTheForm, "the form is back");
        PlayAgain();

        var start = Player.MainPlayer.Position;
        Player.MainPlayer.RunTo(start + new System.Numerics.Vector3(3, 0, 0));
        Game.Until(() => Player.MainPlayer.Position.DistanceXZ(start) > 2.5f, "the player walks");
        Game.UntilRealmAgrees(Realm);
    }

    private void PlayAgain()
    {
        Game.PlayAgain();
        Game.Until(() => IsInTheWorld && Game.IsShown("Joystick"), "the main window is back");
    }
}
