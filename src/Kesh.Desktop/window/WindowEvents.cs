/*
 * Drains SDL's event queue and turns each event into a call on the input feed or the runtime. Pump
 * hands events to Handle in the order they came; buttons and keys are first translated, and those
 * without an engine counterpart are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Kesh.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    private readonly InputFeed feed = InputFeed.Current;

    public void Pump()
    {
        SDL_Event next;
        // Runs until the queue is empty, so everything waiting is handled in one call.
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void Handle(in SDL_Event happening)
    {
        // Event types not listed here are ignored.
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.MoveMouse(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Only vertical scrolling is passed on.
                feed.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                runtime.NotifyLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.RequestQuit();
                break;
        }
    }

    private void OnButton(SDL_MouseButtonEvent click)
    {
        if (ButtonOf(click.Button) is not { } button)
            return;
        // The pointer is moved first, so that the press or release counts at the place of the
        // click even if no motion event came before it.
        feed.MoveMouse(window.ToScreen(click.x, click.y));
        if (click.down)
            feed.Press(button);
        else
            feed.Release(button);
    }

    private void OnKey(SDL_KeyboardEvent stroke)
    {
        var key = KeyMap.Translate(stroke);
        if (key == Key.None)
            return;
        // SDL repeats the down event while a key is held, so Press may come several times before
        // one Release.
        if (stroke.down)
            feed.Press(key);
        else
            feed.Release(key);
    }
}
