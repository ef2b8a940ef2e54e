/*
 * Steps a texture widget through a list of pictures. Begin finds the widget, enables the component
 * and shows picture 0; OnFrame then gathers frame time and moves on once 1 / FPS seconds have
 * passed. After the last picture it wraps if Loop is set, and otherwise calls End, which disables
 * the component and runs the end callback.
 */
using Kesh.Widgets;

public delegate void OnEndDelegate();

/// <summary>Shows a list of pictures one after another, at most one a frame.</summary>
public sealed class AnimationFrame : Component
{
    public float FPS = 20;
    public bool Loop;
    public bool AutoPlay;
    public List<Texture> textures = [];
    public TextureWidget? uit; // Left out, it is the object's own.

    private OnEndDelegate? onEndEvent;
    private bool start;
    private int index;
    private float time;

    public override void OnFirstFrame()
    {
        if (AutoPlay)
            Begin();
    }

    public override void OnFrame()
    {
        // At an FPS of 20 a step needs 0.05 seconds. Show sets the time back to zero, so what a
        // long frame has beyond that is not carried over.
        if (!start || (time += Clock.Delta) < 1 / FPS)
            return;
        if (index + 1 < textures.Count)
            Show(index + 1);
        else if (Loop)
            Show(0);
        else
            End();
    }

    public void Begin()
    {
        uit = uit.OrNull() ?? GetComponent<TextureWidget>();
        Enabled = start = true;
        Show(0);
    }

    /// <summary>Stops on the last picture.</summary>
    public void End()
    {
        Show(textures.Count - 1);
        // Cleared before the callback runs, so that a callback that calls Begin leaves the
        // animation running.
        Enabled = start = false;
        onEndEvent?.Invoke();
    }

    public void SetEndEvent(OnEndDelegate? callback) => onEndEvent = callback;

    public void Destroy() => textures = [];

    private void Show(int picture)
    {
        (index, time) = (picture, 0);
        if (textures.ElementAtOrDefault(index) is { } texture)
            uit.OrNull()?.Texture = texture;
    }
}
