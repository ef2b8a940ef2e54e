using System.Text;

// The configuration texts that list items.
public partial class Helper
{
    private readonly List<GoodsTemplate> gts = [];

    /// <summary>Reads entries of item, count, bind, job, sex and rate.</summary>
    /// <param name="filter">Whether to leave out what is meant for another job or sex than the main player's.</param>
    public static List<ConfigGoodsInfo> GetConfigGoods(string? str, bool filter, char typeSpe, char infoSpe)
    {
        const int FirstOptionalField = 3;
        List<ConfigGoodsInfo> goods = [];
        var before = new int[6];
        foreach (var fields in str.Entries(typeSpe, infoSpe))
        {
            // What is malformed repeats the entry before, and so does a missing count or bind.
            var values = before.Select((last, i) => int.TryParse(fields.ElementAtOrDefault(i), out var value) ? value
                : i >= fields.Length && i >= FirstOptionalField ? 0 : last).ToArray();
            for (var i = 0; i < Math.Min(fields.Length, before.Length); i++)
                before[i] = fields[i].ToIntOrZero();
            if (before[0] != 0)
                goods.Add(new ConfigGoodsInfo(before[0], values[1], values[2], values[3], values[4], values[5]));
        }
        return filter ? goods.FindAll(SuitsMainPlayer) : goods;
    }

    public static string DealGoodsID(string text)
    {
        Instance.DealGoodsID(ref text, "{", "}");
        return text;
    }

    /// <summary>Replaces the item ids between two markers by the items' names.</summary>
    /// <remarks>
    /// Each stretch runs from an opening marker to the nearest closing one, and the next is looked for from there:
    /// in "{a{1}" the stretch is "a{1", which names nothing. Pop-up lines come in floods, so no pattern is searched.
    /// </remarks>
    /// <returns>Those items, in a list that the next call reuses.</returns>
    public List<GoodsTemplate> DealGoodsID(ref string text, string start, string end)
    {
        gts.Clear();
        StringBuilder? named = null;
        var copied = 0;
        for (var at = 0; Enclosed(text, start, end, at) is var (from, to); at = to > from ? to : to + 1)
        {
            if (!int.TryParse(text.AsSpan(from, to - from), out var id) || GoodsTemplateData.Find(id) is not { } item)
                continue;
            gts.Add(item);
            (named ??= new StringBuilder()).Append(text, copied, from - copied).Append(item.DisplayName);
            copied = to;
        }
        if (named is not null)
            text = named.Append(text, copied, text.Length - copied).ToString();
        return gts;
    }

    public bool ConsumeIsEnoughNew(string consume) => ConsumeIsEnoughNew(consume, out _);

    /// <param name="goodsId">The first item that is short, or else the last one.</param>
    public bool ConsumeIsEnoughNew(string consume, out int goodsId) =>
        CanPay(GetConfigGoods(consume, true, ';', ',').Select(cost => (cost.goodsId, cost.goodsNum)), out goodsId);

    /// <inheritdoc cref="ConsumeIsEnoughNew(string, out int)"/>
    public bool ConsumeIsEnough(string consume, out int goodsId) =>
        CanPay(PayGood.GetPayGoodNew(consume, ',', ':').Select(cost => (cost.index, cost.nNumber)), out goodsId);

    /// <summary>Reads the rewards of one key from "key|label,id=count=time=bind,…;…".</summary>
    /// <param name="isZore">Whether the rewards of key 0 count too.</param>
    public List<RewardData> getGoodsByConfigs(int key, string configString, bool isZore)
    {
        var entries = configString.Split(';', '；').Select(group => group.Split('|'))
            .Where(group => group.Length >= 2 && int.Parse(group[0]) is var own && (own == key || (isZore && own == 0)))
            .SelectMany(group => group.Skip(1)).SelectMany(piece => piece.Split(':', '：'))
            .SelectMany(piece => piece.Split(',', '，').Skip(1));
        OrderedDictionary<int, RewardData> rewards = [];
        foreach (var reward in entries.Select(entry => ReadReward(entry.Split('='))))
            rewards[reward.rewardModelId] = reward;
        return [.. rewards.Values];
    }

    /// <returns>Null unless every part is a number.</returns>
    public List<int>? GetAutoGoodsID(string? str) =>
        str.Parts(',') is [_, ..] parts ? parts.LeadingInts(parts.Length)?.ToList() : null;

    /// <summary>How many of each potion are bought automatically.</summary>
    public Dictionary<int, int> GetAutobuyDrug() =>
        GlobalConfigTemplateData.GetStr("RecoverGoodID").IntPairs(',', ':').ToDictionary();

    public string[] GetGoodsJumpInfo() => GlobalConfigTemplateData.GetStr("UseGoodsJump").Split(';');

    private static bool SuitsMainPlayer(ConfigGoodsInfo goods) =>
        (goods.job == 0 || goods.job == Player.MainPlayer.Job)
        && (goods.sex == 0 || goods.sex == Player.MainPlayer.Gender);

    private static bool CanPay(IEnumerable<(int Item, int Count)> costs, out int lastChecked)
    {
        lastChecked = 0;
        foreach (var (item, count) in costs)
        {
            lastChecked = item;
            if (Player.MainPlayer.GetGoodsNum(item) < count)
                return false;
        }
        return true;
    }

    private static RewardData ReadReward(string[] fields) => new()
    {
        rewardModelId = int.Parse(fields[0]),
        rewardNum = fields.Length > 1 ? int.Parse(fields[1]) : 1,
        rewardTime = fields.Length > 2 ? int.Parse(fields[2]) : 0,
        rewardBind = fields.Length > 3 && bool.Parse(fields[3]),
    };

    /// <summary>The first stretch that begins at or after a place, right behind an opening marker.</summary>
    private static (int From, int To)? Enclosed(string text, string start, string end, int at)
    {
        var opening = text.IndexOf(start, Math.Max(0, at - start.Length), StringComparison.Ordinal);
        if (opening < 0)
            return null;
        var from = opening + start.Length;
        var closing = text.IndexOf(end, from, StringComparison.Ordinal);
        return closing < 0 ? null : (from, closing);
    }
}
