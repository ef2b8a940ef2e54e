using System.Text.RegularExpressions;

// The configuration texts that list items.
public partial class Helper
{
    private readonly List<GoodsTemplate> gts = [];
    private MatchEvaluator? itemNamer;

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
    /// <param name="start">What opens an id, as a regular expression.</param>
    /// <param name="end">What closes an id, as a regular expression.</param>
    /// <returns>Those items, in a list that the next call reuses.</returns>
    public List<GoodsTemplate> DealGoodsID(ref string text, string start, string end)
    {
        gts.Clear();

        // Pop-up lines come in floods and most name no item: without a digit there is no id to find.
        if (text.AsSpan().IndexOfAnyInRange('0', '9') < 0)
            return gts;
        var braced = (start, end) is ("{", "}");
        var stretches = braced ? BracedIds.EnumerateMatches(text) : Regex.EnumerateMatches(text, Stretch(start, end));
        if (!NamesAnItem(text, stretches))
            return gts;
        itemNamer ??= NameItem;
        text = braced ? BracedIds.Replace(text, itemNamer) : Regex.Replace(text, Stretch(start, end), itemNamer);
        return gts;
    }

    private string Stretch(string start, string end) => StringAppend("(?<=(", start, "))[.\\s\\S]*?(?=(", end, "))");

    // The markers that pop-up lines use, compiled once rather than interpreted at each line of a flood.
    [GeneratedRegex(@"(?<=({))[.\s\S]*?(?=(}))")]
    private static partial Regex BracedIds { get; }

    /// <summary>Whether a stretch is an item's id: most lines have none, and are then left as they are.</summary>
    private static bool NamesAnItem(string text, Regex.ValueMatchEnumerator stretches)
    {
        foreach (var stretch in stretches)
        {
            if (int.TryParse(text.AsSpan(stretch.Index, stretch.Length), out var id) && GoodsTemplateData.Find(id) is not null)
                return true;
        }
        return false;
    }

    private string NameItem(Match match)
    {
        if (!int.TryParse(match.Value, out var id) || GoodsTemplateData.Find(id) is not { } item)
            return match.Value;
        gts.Add(item);
        return item.DisplayName;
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
}
