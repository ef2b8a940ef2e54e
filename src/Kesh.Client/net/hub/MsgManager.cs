using System.Collections;
using com.proto;

public enum MethodControlFlag
{
    DeleteSellGoods,
    UpdateMallGem,
    moveUI,
}

/// <summary>
/// The message hub: it registers the handlers of the server's messages and builds the client's requests.
/// </summary>
/// <remarks>Each topic has a file of its own, in which <see cref="HubHandlerAttribute"/> marks the handlers.</remarks>
public sealed partial class MsgManager : MonoSingleton<MsgManager>
{
    private const int NothingCreated = 1;

    // The fight's shakes and the other work that the hub spreads over frames run on it at once: its list of routines
    // grew mid-fight whenever more ran together than before.
    private const int CrowdOfRoutines = 64;

    // Creating an object loads its model, so a crowd is let in one at a time.
    private static readonly Wait AfterCreation = Wait.Seconds(0.15);

    private bool isUpdateInfo;
    private QueuedStates? queuedStates;

    public delegate void oneLongMethod(MethodControlFlag flag, long parameter);

    public static event Action? tipUpdateLevelUp_;

    public static event oneLongMethod? OneLongMethod_;

    public static event Action<MethodControlFlag>? NoParameterMethod_
    {
        // Scripts subscribe to it, but nothing raises it.
        add { }
        remove { }
    }

    /// <summary>The map objects whose new state waits to be applied, each at most once.</summary>
    public DistinctQueue<long> AbsInfoQueue { get; } = new();

    /// <summary>The latest state of each object in <see cref="AbsInfoQueue"/>.</summary>
    public Dictionary<long, AbsInfo> AbsInfoDic { get; } = [];

    /// <summary>Kept for the windows and the scripts.</summary>
    public bool BCheckOrderInfo { get; set; }

    // Lists that the scripts fill and read; the hub only makes them.
    public List<RewardData> vip_num { get; } = [];

    public List<MountCollectionTemplate> MountCollectList { get; } = [];

    public static bool CheckDeleagetHaveFuntion(Delegate? subscribers) => subscribers is not null;

    public override bool Init()
    {
        Log.Warning("注册消息事件");
        SetAction();
        MakeRoomForRoutines(CrowdOfRoutines);
        return true;
    }

    /// <summary>Registers the handlers of the hub, the world and the bag. Doing so again adds nothing.</summary>
    public void SetAction()
    {
        object?[] owners = [this, GameObjectManager.InstanceOrNull, GoodsManager.InstanceOrNull];
        foreach (var owner in owners.OfType<object>())
            HubHandlerAttribute.RegisterAll(owner);
    }

    public override void Clear()
    {
        AbsInfoQueue.Clear();
        AbsInfoDic.Clear();
        EndReconnecting();
        ReplyWait.EndAll();
        ResetOfflineCount();
    }

    public override void OnFrame()
    {
        if (!isUpdateInfo && AbsInfoQueue.Count > 0)
            RunRoutine(UpdateInfo());
        SceneManager.InstanceOrNull?.CheckSceneModelEnter();
    }

    /// <summary>Applies the queued states: one a frame, with a longer rest after each object that is created.</summary>
    /// <remarks>Kept steps, started again for each run: a crowd that comes into sight starts one every few frames.</remarks>
    public IEnumerator UpdateInfo() => (queuedStates ??= new QueuedStates(this)).Begin();

    public void TipUpdateLevelUp() => tipUpdateLevelUp_?.Invoke();

    public void OneLongMethod(MethodControlFlag flag, long parameter) => OneLongMethod_?.Invoke(flag, parameter);

    /// <returns>Whether the next object may follow in the next frame.</returns>
    private bool ApplyQueuedState(long id)
    {
        if (!AbsInfoDic.TryGetValue(id, out var state))
            return false;
        try
        {
            return SyncHander(state) == NothingCreated;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Map object {id}");
            return true;
        }
        finally
        {
            AbsInfoDic.Remove(id);
        }
    }

    private void StopHubRoutines()
    {
        StopAllRoutines();
        isUpdateInfo = false;
    }

    /// <summary>The steps of <see cref="UpdateInfo"/>. Only one run goes at a time, so one set serves them all.</summary>
    private sealed class QueuedStates(MsgManager hub) : IEnumerator
    {
        private bool started, ended;

        public object? Current { get; private set; }

        public QueuedStates Begin()
        {
            (started, ended, Current) = (false, false, null);
            return this;
        }

        public bool MoveNext()
        {
            if (ended)
                return false;
            if (!started)
                (started, hub.isUpdateInfo) = (true, true);
            if (hub.AbsInfoQueue.TryDequeue(out var id))
            {
                Current = hub.ApplyQueuedState(id) ? null : AfterCreation;
                return true;
            }
            (ended, hub.isUpdateInfo, Current) = (true, false, null);
            return false;
        }

        void IEnumerator.Reset() => Begin();
    }
}
