/// <summary>Keeps the auto-jump pads of the current map by route id, and shows those that quests reveal.</summary>
public partial class TriggerTransmitManager : MonoSingleton<TriggerTransmitManager>
{
    public const string PadModel = "AutoJumpRoot";
    public const string StartEnd = "StartCube";
    public const string TargetEnd = "EndCube";

    private const int ShownByDefault = 1;

    /// <summary>The pad of each route made on this map. It is also the lock of what enumerates or adds.</summary>
    public Dictionary<int, SceneObject> TriggerTransmitDic { get; private set; } = [];

    /// <summary>Routes asked to be shown before their pads were there, in order. Map changes keep them.</summary>
    public List<int> ReadyToShowList { get; private set; } = [];

    public override bool Init()
    {
        (TriggerTransmitDic, ReadyToShowList) = ([], []);
        return base.Init();
    }

    public override void Clear()
    {
        ClearTriggerTransmitDic();
        base.Clear();
    }

    public void CreateTriggerTransmitsInScene(int mapId)
    {
        foreach (var route in TriggerTransmitTemplateData.GetTriggerTransmits(mapId) ?? [])
            CreateTriggerTransmit(route.q_id);
    }

    public void CreateTriggerTransmit(int id)
    {
        if (IsInTriggerTransmitDic(id))
            return;
        ModelManager.Instance.CreateEffect(PadModel, null, effect =>
        {
            var pad = effect.SceneObject;
            // Out of the pool's keeping, where it would stand at the pool's place and scale.
            pad.Transform.SetParent(null);
            pad.Transform.ClearPRS();
            pad.Transform.Find(StartEnd)?.GetComponent<AutoJumpStart>()?.Init(id, false);
            pad.Transform.Find(TargetEnd)?.GetComponent<AutoJumpStart>()?.Init(id, true);
            AddTrigerTransmit(id, pad);
        });
    }

    public void AddTrigerTransmit(int id, SceneObject pad)
    {
        lock (TriggerTransmitDic)
            TriggerTransmitDic.TryAdd(id, pad);
    }

    public bool IsInTriggerTransmitDic(int id) => TriggerTransmitDic.ContainsKey(id);

    public bool SetTriggerTransmitActive(int id, bool active)
    {
        if (TriggerTransmitDic.GetValueOrDefault(id).OrNull() is not { } pad)
            return false;
        pad.SetActive(active);
        return true;
    }

    public bool ShowTriggerTransmit(int id) => SetTriggerTransmitActive(id, true);

    public bool HideTriggerTransmit(int id) => SetTriggerTransmitActive(id, false);

    public void HideAllNotDefaultDispaly()
    {
        lock (TriggerTransmitDic)
        {
            foreach (var (id, pad) in TriggerTransmitDic)
            {
                if (TriggerTransmitTemplateData.Find(id) is { } row && row.q_default_display != ShownByDefault)
                    pad.OrNull()?.SetActive(false);
            }
        }
    }

    /// <summary>Shows the listed routes, "3,7", and hides the others that are not shown by default.</summary>
    /// <exception cref="FormatException">A part is not a number; those before it have been dealt with.</exception>
    public void ShowTTsByMessage(string? message)
    {
        HideAllNotDefaultDispaly();
        if (string.IsNullOrEmpty(message))
            return;
        foreach (var part in message.Split(','))
        {
            var id = int.Parse(part, System.Globalization.CultureInfo.InvariantCulture);
            if (!ShowTriggerTransmit(id))
                ReadyToShowList.Add(id);
        }
    }

    public void ClearTriggerTransmitDic()
    {
        lock (TriggerTransmitDic)
        {
            foreach (var pad in TriggerTransmitDic.Values)
                pad.OrNull()?.DestroyNow();
            TriggerTransmitDic.Clear();
        }
    }

    // Every waiting route is tried, so that one whose pad never comes holds back no other.
    public override void OnFrame()
    {
        if (ReadyToShowList.Count > 0)
            ReadyToShowList.RemoveAll(ShowTriggerTransmit);
    }
}
