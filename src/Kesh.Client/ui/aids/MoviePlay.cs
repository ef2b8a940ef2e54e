/// <summary>Starts a full-screen movie.</summary>
public sealed class MoviePlay : Component
{
    /// <summary>
    /// The movie is asked for with its playback controls hidden.
    /// </summary>
    public void StartMovie(string movieName) =>
        Application.PlayMovie(new(movieName, Color.Black, ShowsControls: false));
}
