public partial class HumanObject
{
    // Monsters and most others never hold one, so the list is made with the first kind or the first reader.
    private List<int>? nobleInfo;

    /// <summary>The VIP level that is shown: the higher of the real one and a trial.</summary>
    public int VipLevel
    {
        get;
        set
        {
            field = value;
            UpdateHeadUI("", Hud_Type.HEAD_VIP, value);
        }
    }

    public int RealVipLevel { get; set; }

    public int TempVipLevl { get; set; }

    public int VipExp { get; set; }

    public bool IsExperienceVip { get; set; }

    /// <summary>When the trial ends, by the server's clock.</summary>
    public long VipExperienceEndTime { get; set; }

    public int RuneTowerUnlockFloor { get; set; }

    /// <summary>The kinds of nobility held.</summary>
    public List<int> NobleInfo
    {
        get => nobleInfo ??= [];
        set
        {
            int[] kinds = [.. value];
            NobleInfo.Clear();
            NobleInfo.AddRange(kinds);
        }
    }

    public void AddNobleInfo(int kind)
    {
        if (!GetHaveNoble(kind))
            NobleInfo.Add(kind);
    }

    public bool GetHaveNoble(int kind) => nobleInfo?.Contains(kind) == true;
}
