// The end of a film, which gives the player, the camera and the interface back.
public partial class TimeLineManager
{
    /// <summary>Where every movie leaves the player.</summary>
    public static readonly Vector3 LandingPoint = new(89, 0, 207.2f);

    // While the director is being stopped its clips run, and may ask for the end that is already under way.
    private bool isStopping;
    private bool isAdvanceAsked;

    /// <summary>Whether a movie has taken the screen.</summary>
    public bool playStartMovie { get; private set; }

    /// <summary>Clearing it ends the movie.</summary>
    public bool PlayStartMovie
    {
        get => playStartMovie;
        set
        {
            if (playStartMovie && !value)
                DestoryItem();
            else
                playStartMovie = value;
        }
    }

    public bool skipbutton { get; private set; }

    public override void OnFrame()
    {
        if (playStartMovie && curDirector is not { IsPlaying: true })
            SkipButton();
    }

    public void SkipButton()
    {
        skipbutton = true;
        DestoryItem();
    }

    /// <summary>
    /// Ends the movie, if one is playing, and sees to it that the chain moves on by exactly one film.
    /// </summary>
    public void EndAndAdvance()
    {
        if (isStopping)
            isAdvanceAsked = true;
        else if (playStartMovie)
            DestoryItem();
        else
            FilmTrigger(0, activebyTrigger: true);
    }

    public void DestoryItem()
    {
        if (isStopping)
            return;
        StopDirector();
        playStartMovie = false;
        Camera.Main?.CullingMask = ~Layers.Mask("Movie");
        curAnimator?.DestroyLater();
        curAnimator = null;
        if (CurItem is { q_hasmovie: 1 } movie)
            EndMovie(movie);
        else if (isAdvanceAsked)
            FilmTrigger(0, activebyTrigger: true);
        MonsterAI(FilmRequest.ItemEnded);
        if (CurItem?.q_NextMovieName == EndOfChain)
            EndChain();
        HeadUIShow(true);
    }

    private static void Land(Player me)
    {
        // A walk that the film cut short is not taken up again from elsewhere: kept, its trail would turn away the
        // next that auto-play orders from here.
        me.LeaveTrail();
        me.Idle();
        MsgManager.Instance.SendMoveMessage(
            LandingPoint, me.Transform.EulerAngles.Y, Vector3.Zero, PersonBaseStatus.MOVE_TANSMIT, me.ID, null, false);
        me.Position = LandingPoint;
    }

    private void StopDirector()
    {
        var director = curDirector;
        (curDirector, isAdvanceAsked, isStopping) = (null, false, true);
        director?.Stop();
        isStopping = false;
    }

    private void EndMovie(MovieTemplate movie)
    {
        if (iplayer is not null)
            Land(Player.MainPlayer);
        player?.CameraRig.TurnTo(movie.q_Rotation);
        FilmTrigger(0, activebyTrigger: true);
        bornMonsters.ForEach(monster => monster.OrNull()?.SceneObject.SetActive(true));
        bornMonsters.Clear();
        UIManager.OpenMainWindow();
        if (FilmGroupID == OpeningGroup)
            UIManager.BroadcastMsgSentry("SetSubPanelActive", false, MainSubPanel.TopRight, MainSubPanel.TopLeft);
        else
            UIManager.BroadcastMsgSentry("SetSubPanelActive", true, MainSubPanel.Bottom);
        iplayer?.SceneObject.SetActive(true);
    }
}
