public partial class GameObjectManager
{
    /// <summary>Starts a film, whose director is named by the map's id and the film's name.</summary>
    public void LoadingTimeLineFilm(string? fName, int id)
    {
        var films = TimeLineManager.Instance;
        // Runs before the name is checked, so an item that has a fade but no film still gets it.
        if (films.CurItem is { q_Fading: 1 })
            DelegateManager.OnFilmbg?.Invoke(1);
        if (string.IsNullOrEmpty(fName))
            return;

        // Id 1001 and name "start" look for the object "1001start". A failed search also sets
        // curDirector to null, so the previous film's director does not linger.
        var director = films.curDirector = SceneObject.Find($"{id}{fName}")?.GetComponent<TimelineDirector>();
        if (director is null)
        {
            Log.Error($"The scene has no film director '{id}{fName}'.");
            return;
        }

        // Must come before Play, since it binds the player's copy to its track.
        if (films.CurItem is { q_hasmovie: 1 })
            ClearTheStage(films, director);
        director.Play();
    }

    private static void ClearTheStage(TimeLineManager films, TimelineDirector director)
    {
        Me.StopMove();
        films.PlayStartMovie = true;
        UIManager.CloseWindow(UI_ID_ENUM.UIMain);
        UIManager.OpenWindow(UI_ID_ENUM.UISkipFilm);
        films.HeadUIShow(false);
        director.GetComponent<MainPlayerTrack>()?.MovieStart();
        // Replaces the whole mask, so layers not named here vanish; the player's copy is on
        // "Movie".
        Camera.Main?.CullingMask = Layers.Mask("Default", "Movie", "Walk", "UnWalk", "BlockLayer");
    }
}
