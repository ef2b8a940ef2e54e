/*
 * Turns the gestures of the base driver into calls on one input feed, which is taken once at
 * construction and kept. The base class then runs frames until the game's input shows each event.
 */
namespace Kesh.Testing;

/// <summary>A game in a user folder of its own, whose input the driver writes straight into the runtime's feed.</summary>
public abstract class FedGame : GameDriver
{
    private readonly TemporaryFolder user;
    private readonly InputFeed feed;

    protected FedGame(GameHost host, TemporaryFolder user) : base(host)
    {
        // Must come before InputFeed.Current is read, which otherwise could belong to another
        // game's runtime.
        host.Runtime.MakeCurrent();
        (this.user, feed) = (user, InputFeed.Current);
    }

    protected override void SendMove(Vector2 pixel) => feed.MoveMouse(pixel);

    protected override void Send(MouseButton button, bool down)
    {
        if (down)
            feed.Press(button);
        else
            feed.Release(button);
    }

    protected override void Send(Key key, bool down)
    {
        if (down)
            feed.Press(key);
        else
            feed.Release(key);
    }

    protected override void SendTap(Key key) => feed.Tap(key);

    protected override void SendScroll(int notches) => feed.Scroll(notches);

    protected override void SendText(string text) => feed.Type(text);

    /// <summary>
    /// The base Dispose calls this after disposing the host, even if that throws.
    /// </summary>
    protected override void CleanUp() => user.Dispose();
}
