/// <summary>Directs the cut-scenes: a chain of films, each followed by the next when its condition is met.</summary>
public partial class TimeLineManager : MonoSingleton<TimeLineManager>
{
    private const string EndOfChain = "0";
    private const int OpeningGroup = 1;
    private const int NewPlayerMap = 3800;

    /// <summary>The film monsters that are alive, in the order of their coming.</summary>
    public List<long> monsterlist { get; } = [];

    /// <summary>Monsters that are held back until the movie ends.</summary>
    public List<MonsterObject> bornMonsters { get; } = [];

    private MovieTemplate? curItem;

    /// <summary>The film item of the chain; the scripts put a chain's first row here.</summary>
    public MovieTemplate? CurItem { get => curItem; set => curItem = value; }

    public int FilmGroupID => CurItem?.q_GroupID ?? 0;

    public TimelineDirector? curDirector { get => field.OrNull(); set; }

    /// <summary>The copy of the main player's model that acts in a movie.</summary>
    public SceneObject? curAnimator { get => field.OrNull(); set; }

    /// <summary>The main player, once it has a part in the film.</summary>
    public Player? iplayer { get => field.OrNull(); set; }

    public long npcID { get; set; }

    public float nextFilmDelayTime { get; private set; }

    public float beginTimeLineTime { get; set; }

    private static Player? player => Player.MainPlayerOrNull;

    public override bool Init()
    {
        UIManager.AddMsgSentry(nameof(NewFunctionEnd), this, 1);
        return base.Init();
    }

    public override void Clear()
    {
        // Forgotten first, or the movie's end would start the next film behind the log-in.
        CurItem = null;
        PlayStartMovie = false;
        curDirector?.Stop();
        ForgetCast();
        UIManager.BroadcastMsgSentry("SetNewPlayer", false);
        base.Clear();
    }

    /// <summary>Moves the chain on if its condition holds, or regardless.</summary>
    public void FilmTrigger(long value, bool activebyTrigger)
    {
        if (CurItem is not { } item)
            return;
        if (item.q_Trigger == (int)Condition.Never)
            monsterlist.Clear();
        var isMet = (Condition)item.q_Trigger switch
        {
            Condition.MonstersLeft => value != 0,
            Condition.PlayerHurt => PlayerHP(value),
            _ => false,
        };
        Log.Info($"进入下一步分镜判断：{isMet}");
        if (activebyTrigger || isMet)
            ShowNextFilmCamera();
    }

    public void ShowNextFilmCamera()
    {
        if (player is not { MapModelID: not 0 } me || playStartMovie || CurItem is not { q_GroupID: > 0 } item)
            return;
        if (item.q_NextMovieName == EndOfChain)
        {
            EndChain();
            if (item.q_GroupID == OpeningGroup)
                ReportTimeSpent();
        }
        else if (MovieTemplateData.Records.FirstOrDefault(row => row.q_MovieName == item.q_NextMovieName) is { } next)
        {
            (CurItem, nextFilmDelayTime) = (next, next.q_nextDelay);
            Log.Info($"开始播发下一个电影分镜头：{next.q_MovieName}");
            GameObjectManager.Instance.LoadingTimeLineFilm(next.q_MovieName, me.MapModelID);
        }
    }

    public void CloseFilm()
    {
        if (CurItem is not { } item)
            return;
        if (item.q_GroupID == OpeningGroup && TakeFilmHero())
            HeroManager.Instance.OnReqSetFightHeroMessage(heroid, 0);
        CurItem = null;
        ForgetCast();
        ShowAllUI();
        HeadUIShow(true);
    }

    public void LeaveFilm()
    {
        if (SceneManager.Instance.IsInInstance)
            MsgManager.Instance.SendLeaveInstance();
    }

    public void ShowAllUI() => UIManager.OpenMainWindow();

    public void ShowUI()
    {
        UIManager.OpenWindow(UI_ID_ENUM.UIMain);
        if (!newplayer())
            UIManager.OpenWindow(UI_ID_ENUM.UIMain);
    }

    public bool newplayer() => FilmGroupID != 0 && player?.MapModelID == NewPlayerMap;

    public void HeadUIShow(bool isshow)
    {
        player?.HasHeadUI = isshow;
        GameObjectManager.InstanceOrNull?.GetMapObjects<MonsterObject>(monster => monster.IsAlive)
            .ForEach(monster => monster.HasHeadUI = isshow);
    }

    // These have no effect. They remain for the scene loader, which calls them.
    public void CheckTimeLineFilmScene(int id) { }

    public void OnSceneLoaded() { }

    private void ReportTimeSpent() => AllSDKManager.InstanceOrNull?.SubmitData(
        SubmitType.NewFBActive,
        new Dictionary<string, object> { ["SpendTime"] = $"{Clock.RealTime - beginTimeLineTime}" });

    private void EndChain()
    {
        CloseFilm();
        LeaveFilm();
        UIManager.BroadcastMsgSentry("SetIsfilm", false);
        player?.CameraRig.RemoveBossCameraView();
    }

    private void ForgetCast()
    {
        monsterlist.Clear();
        iplayer = null;
    }

    private enum Condition
    {
        MonstersLeft = 1,
        PlayerHurt = 2,
        Never = 4,
    }
}
