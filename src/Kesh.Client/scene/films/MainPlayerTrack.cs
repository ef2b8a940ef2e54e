/// <summary>The main player's part in a film.</summary>
public class MainPlayerTrack : Component
{
    public void MovieStart()
    {
        // TODO: put the player on the stage.
    }
}
