/// <summary>A count-down for the scripts to show.</summary>
public sealed record RefTimeTipInfo(string str, long time);

/// <summary>A gain of items for the scripts to announce.</summary>
public readonly record struct GoodsTipShow(GoodsTemplate goodinfo, long num);

public partial class Global
{
    private readonly List<string> tips = [];
    private readonly List<int> tipNum = [];

    public Queue<MyMessageTipInfo> myMessageTips { get; private set; } = [];

    public Queue<string> BroadcastTip { get; } = [];

    /// <summary>The priority of each text in <see cref="BroadcastTip"/>.</summary>
    public Queue<int> BroadcastTipNum { get; } = [];

    public Queue<string> HoverringTip { get; } = [];

    /// <summary>The priority of each text in <see cref="HoverringTip"/>.</summary>
    public Queue<int> HoverringTipNum { get; } = [];

    public Queue<RefTimeTipInfo> refTimeTipInfosQueue { get; } = [];

    public void AddMessageTip(MyMessageTipInfo box) => myMessageTips.Enqueue(box);

    public MyMessageTipInfo? GetMessageTip() => myMessageTips.TryDequeue(out var box) ? box : null;

    public int GetMessageQueueCount() => myMessageTips.Count;

    public void AddRefTimeTipInfo(RefTimeTipInfo info) => refTimeTipInfosQueue.Enqueue(info);

    public RefTimeTipInfo? GetRefTimeTip() => refTimeTipInfosQueue.TryDequeue(out var info) ? info : null;

    public int GetRefTimeTipInfoCount() => refTimeTipInfosQueue.Count;

    public void AddBroadcastTip(string tip, int num)
    {
        BroadcastTip.Enqueue(tip);
        BroadcastTipNum.Enqueue(num);
        UIBroadcast.InstanceOrNull?.ShowBroadcastTips();
    }

    public void AddHoveringTip(string tip, int num)
    {
        HoverringTip.Enqueue(tip);
        HoverringTipNum.Enqueue(num);
        UIBroadcast.InstanceOrNull?.ShowHoveringTips();
    }

    /// <summary>Adds a broadcast, and puts all that wait in order of priority.</summary>
    public void SortingBroadcastTip(string tip, int num) =>
        Resort(BroadcastTip, BroadcastTipNum, tip, num, AddBroadcastTip);

    /// <summary>Adds a notice, and puts all that wait in order of priority.</summary>
    public void SortingHoveringTip(string tip, int num) =>
        Resort(HoverringTip, HoverringTipNum, tip, num, AddHoveringTip);

    internal string? TakeBroadcastTip() => Take(BroadcastTip, BroadcastTipNum);

    internal string? TakeHoveringTip() => Take(HoverringTip, HoverringTipNum);

    /// <summary>
    /// Takes the oldest waiting box with this callback out of the queue, and tells whether there was one.
    /// </summary>
    internal bool WithdrawMessageTip(Dalegate_MessageTip callback)
    {
        if (myMessageTips.FirstOrDefault(box => box.megCallBack == callback) is not { } withdrawn)
            return false;
        myMessageTips = new(myMessageTips.Where(box => box != withdrawn));
        return true;
    }

    private static string? Take(Queue<string> texts, Queue<int> priorities)
    {
        priorities.TryDequeue(out _);
        return texts.TryDequeue(out var text) ? text : null;
    }

    private void Resort(Queue<string> texts, Queue<int> priorities, string tip, int num, Action<string, int> add)
    {
        tips.Refill(texts.Append(tip));
        tipNum.Refill(priorities.Append(num));
        texts.Clear();
        priorities.Clear();
        NewMethod();
        for (var i = 0; i < tips.Count; i++)
            add(tips[i], tipNum[i]);
    }

    /// <summary>Puts the highest priorities first. Equal ones may change places.</summary>
    private void NewMethod()
    {
        for (var i = 0; i < tips.Count; i++)
        {
            for (var j = i + 1; j < tips.Count; j++)
            {
                if (tipNum[i] < tipNum[j])
                    (tips[i], tips[j], tipNum[i], tipNum[j]) = (tips[j], tips[i], tipNum[j], tipNum[i]);
            }
        }
    }
}
