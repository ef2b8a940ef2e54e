/// <summary>Gives the main player a part in the movie on its object, played by a copy of its model.</summary>
public class MainPlayerTrack : Component
{
    private const int MovieCamera = 2;
    private const string MovieShader = "TRV/Cutout/Diffuse";

    public bool hasPlayerInMovie;

    private Animator? roleAnimator;

    public void MovieStart()
    {
        if (!hasPlayerInMovie || Player.MainPlayerOrNull is not { } me)
            return;
        me.CameraRig.SetBossCameraView(me.Transform, MovieCamera);
        // The result is not needed: whether the copy is new or was there before, curAnimator is
        // read below.
        SetRoleAnimator();
        if (GetComponent<TimelineDirector>() is not { Timeline: { } timeline } director
            || TimeLineManager.Instance.curAnimator is not { } actor)
        {
            return;
        }
        // Tracks are chosen by name: a Job that prints as 2 and a Gender that prints as 1 take the
        // tracks named "2_1". Tracks for other jobs and genders are not bound here.
        var part = $"{me.Job}_{me.Gender}";
        foreach (var track in timeline.Tracks.OfType<AnimationTrack>().Where(each => each.Name == part))
            director.Bind(track, actor);
    }

    /// <returns>Whether it made the copy.</returns>
    public bool SetRoleAnimator()
    {
        var films = TimeLineManager.Instance;
        // The copy is shared through TimeLineManager, so while one is set no second one is made,
        // even by another track component.
        if (films.curAnimator is not null)
            return false;
        films.iplayer = Player.MainPlayerOrNull;
        if (films.iplayer?.GetComponentInChildren<Animator>() is not { } original)
            return false;

        roleAnimator = original.Instantiate();
        var actor = films.curAnimator = roleAnimator.SceneObject;
        actor.Transform.Position = Vector3.Zero;
        actor.SetLayerRecursively(Layers.IndexOf("Movie"));
        // Without a controller the copy plays no states of its own and leaves its movement to the
        // bound track.
        roleAnimator.Controller = null;
        DelegateManager.OnStartMovieFindTarget?.Invoke();
        GameObjectManager.Instance.DealRenderQueue(actor.GetComponentsInChildren<SkinnedMeshRenderer>(), MovieShader);
        return true;
    }
}
