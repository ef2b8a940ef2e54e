namespace Kesh.Engine;

/// <summary>Plays a timeline.</summary>
public sealed class TimelineDirector : Component
{
    public void Play()
    {
        // TODO: run the tracks.
    }
}
