public partial class Player
{
    /// <summary>
    /// The three lowest bits together (1 + 2 + 4), so it is both the full mask and the largest
    /// value that SetDefaultHotKey accepts.
    /// </summary>
    private const int EveryFightRange = 7;
    private const int ResolveMaskLimit = 32;

    public Dictionary<HotKetType, int> HotKey { get; } = [];

    /// <summary>The defaults of the game's configuration, as last read.</summary>
    public int autorecoverhp { get; private set; }

    public int defautGoodID { get; private set; }

    public int defautAutoHero { get; private set; }

    public int defaultAutoOnHook { get; private set; }

    /// <summary>
    /// A missing key reads as 0, just like a stored 0; HasHotkey tells the two apart.
    /// </summary>
    public int GetHotkey(HotKetType key) => HotKey.GetValueOrDefault(key);

    public bool HasHotkey(HotKetType key) => HotKey.ContainsKey(key);

    /// <summary>
    /// The number is cast unchecked, so a key without a name in the enum is stored too. A repeated
    /// key overwrites.
    /// </summary>
    public override void SetHotKey(int key, int value) => HotKey[(HotKetType)key] = value;

    public void SetHotKey(HotKetType key, int value) => SetHotKey((int)key, value);

    /// <summary>
    /// Merges the records into HotKey: keys that the list leaves out keep their values.
    /// </summary>
    public void OnSetHotkey(List<com.proto.HotKey> hotKeys)
    {
        foreach (var record in hotKeys.OfType<com.proto.HotKey>())
        {
            // One bad setting must not cost the character the rest.
            try
            {
                SetHotKey(record.key, record.value);
            }
            catch (Exception fault)
            {
                Log.Error($"快捷键{record.key}设置失败：{fault}");
            }
        }
        // Runs after the loop so that received values take precedence over the defaults.
        SetDefaultHotKey();
    }

    /// <summary>Fills in the settings that the character lacks, and mends those that are out of range.</summary>
    public void SetDefaultHotKey()
    {
        autorecoverhp = Configured("AutoRecoverHp");
        defautGoodID = Configured("DefautGoodID");
        defautAutoHero = Configured("AutoChangeHero");
        defaultAutoOnHook = Configured("AutoOnHook");

        // Zero covers a missing key as well; 8 becomes 7, while 5 stays.
        if (GetHotkey(HotKetType.AutoFightDis) is 0 or > EveryFightRange)
            SetHotKey(HotKetType.AutoFightDis, EveryFightRange);
        // A mask of 40 is dropped to 0, and a missing key gains an entry of 0.
        if (GetHotkey(HotKetType.AutoResolveType) is 0 or >= ResolveMaskLimit)
            SetHotKey(HotKetType.AutoResolveType, 0);

        // TryAdd leaves a stored 0 alone, so a setting switched off stays off.
        HotKey.TryAdd(HotKetType.Fightautomed, 1);
        HotKey.TryAdd(HotKetType.AutoRecoverHp, autorecoverhp);
        HotKey.TryAdd(HotKetType.DefautGoodID, defautGoodID);
        HotKey.TryAdd(HotKetType.AutoFightHero, defautAutoHero);
        HotKey.TryAdd(HotKetType.AutoOnHook, defaultAutoOnHook);
        HotKey.TryAdd(HotKetType.DailyQuest, 0);

        static int Configured(string name) => GlobalConfigTemplateData.GlobalConfigIntValue(name);
    }
}
