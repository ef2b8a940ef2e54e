public partial class Player
{
    private const int EveryFightRange = 7;
    private const int ResolveMaskLimit = 32;

    public Dictionary<HotKetType, int> HotKey { get; } = [];

    public int GetHotkey(HotKetType key) => HotKey.GetValueOrDefault(key);

    public bool HasHotkey(HotKetType key) => HotKey.ContainsKey(key);

    public override void SetHotKey(int key, int value) => HotKey[(HotKetType)key] = value;

    public void SetHotKey(HotKetType key, int value) => SetHotKey((int)key, value);

    public void OnSetHotkey(List<com.proto.HotKey> hotKeys)
    {
        foreach (var record in hotKeys.OfType<com.proto.HotKey>())
            SetHotKey(record.key, record.value);
        SetDefaultHotKey();
    }

    /// <summary>Fills in the settings that the character lacks, and mends those that are out of range.</summary>
    public void SetDefaultHotKey()
    {
        if (GetHotkey(HotKetType.AutoFightDis) is 0 or > EveryFightRange)
            SetHotKey(HotKetType.AutoFightDis, EveryFightRange);
        if (GetHotkey(HotKetType.AutoResolveType) is 0 or >= ResolveMaskLimit)
            SetHotKey(HotKetType.AutoResolveType, 0);

        HotKey.TryAdd(HotKetType.Fightautomed, 1);
        HotKey.TryAdd(HotKetType.AutoRecoverHp, Configured("AutoRecoverHp"));
        HotKey.TryAdd(HotKetType.DefautGoodID, Configured("DefautGoodID"));
        HotKey.TryAdd(HotKetType.AutoFightHero, Configured("AutoChangeHero"));
        HotKey.TryAdd(HotKetType.AutoOnHook, Configured("AutoOnHook"));
        HotKey.TryAdd(HotKetType.DailyQuest, 0);

        static int Configured(string name) => GlobalConfigTemplateData.GlobalConfigIntValue(name);
    }
}
