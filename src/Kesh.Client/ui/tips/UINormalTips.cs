using Kesh.Widgets;

/// <summary>Shows toasts: up to three short lines at once, the newest in the first slot.</summary>
public sealed class UINormalTips : WindowSingleton<UINormalTips>
{
    public const int SlotCount = 3;
    public const float DefaultLife = 4;

    public static readonly Queue<string> normalTips = [];

    /// <summary>The line that stands in each slot now.</summary>
    public static readonly Dictionary<int, NormalTipItem> normaltipPointDic = [];

    /// <summary>Where each slot is.</summary>
    public static readonly Dictionary<int, Vector3> normaltipPointVector3Dic = [];

    private readonly NormalTipItem[] normalTipItems = new NormalTipItem[SlotCount];
    private int sortedInFrame = -1;

    public static void ShowNormalTip(int stringID)
    {
        if (instance.Exists())
            ShowNormalTip(LanguageTemplateData.GetString(stringID));
    }

    /// <summary>Shows the text of an id with its "{0}", "{1}"... filled.</summary>
    public static void ShowText(int id, params ReadOnlySpan<object?> arguments) =>
        ShowNormalTip(LanguageTemplateData.Format(id, arguments));

    public static void ShowNormalTip(string? str) => ShowNormalTip(str, DefaultLife);

    /// <param name="io">Has no effect.</param>
    public static void ShowNormalTip(int io, string? str) => ShowNormalTip(str);

    /// <summary>Shows a text for some seconds. Before the window is loaded it is dropped.</summary>
    public static void ShowNormalTip(string? str, float durationTimne)
    {
        if (!instance.Exists() || string.IsNullOrEmpty(str))
            return;
        normalTips.Enqueue(str);
        instance.ShowNormalTips(durationTimne);
    }

    public override bool Init()
    {
        ClearTables();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var item = normalTipItems[slot] = Transform.Require<NormalTipItem>($"normaltip0{slot}");
            item.Index = slot;
            normaltipPointVector3Dic[slot] = item.Transform.LocalPosition;
        }

        // The lines join the window's panel as they first show, and all show together first in the midst of play.
        GetComponent<Panel>()?.KeepRoomForWidgets(GetComponentsInChildren<Widget>(includeInactive: true).Length);
        return base.Init();
    }

    public override void OnDestroy()
    {
        if (instance == this)
            ClearTables();
        base.OnDestroy();
    }

    public void ShowNormalTips(float durationTimne)
    {
        SceneObject.SetActiveScale(true);
        if (!normalTips.TryDequeue(out var text))
            return;

        // Windows opened since the last toast may have been numbered above this one. Sorting visits every widget,
        // so a burst of toasts sorts once.
        if (sortedInFrame != Clock.FrameCount)
            SortLayer();
        sortedInFrame = Clock.FrameCount;
        foreach (var item in normalTipItems)
            item.MoveToNextSlot();
        normaltipPointDic[0].SetData(text, durationTimne);
    }

    private static void ClearTables()
    {
        normalTips.Clear();
        normaltipPointDic.Clear();
        normaltipPointVector3Dic.Clear();
    }
}
