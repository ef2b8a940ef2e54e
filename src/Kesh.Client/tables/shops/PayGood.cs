/// <summary>So many of an item, as a cost or a reward.</summary>
public sealed class PayGood
{
    public string? strGoodsName;
    public int nNumber = 1;
    public int nOccupation = -1; // Whom the item is for; -1 if that was not looked up.
    public int nfix;
    public int index; // The item's id.
    public int quality;
    public float numBase; // The count before its fraction was cut off.

    public GoodsTemplate? goodsData => GoodsTemplateData.GetTemplate(index);

    /// <summary>
    /// Reads entries of an item, optionally a count and optionally a quality, up to the first bad one.
    /// </summary>
    public static List<PayGood> GetPayGood(string? data, char mainSp, char subSp) =>
        Read(data, mainSp, subSp, (good, count) => good.nNumber = int.Parse(count));

    /// <summary>Like <see cref="GetPayGood"/>, for counts that may have a fraction.</summary>
    public static List<PayGood> GetPayGoodNew(string? data, char mainSp, char subSp) =>
        Read(data, mainSp, subSp, (good, count) =>
        {
            good.numBase = float.Parse(count);
            good.nNumber = (int)good.numBase;
        });

    /// <summary>Reads entries of the form item:count.</summary>
    public static List<PayGood> GetPayGoodNew(List<string> data)
    {
        var input = string.Join(',', data);
        return data.Select(ReadEntry).OfType<PayGood>().UpToFirstFault(input);

        PayGood? ReadEntry(string entry)
        {
            if (entry.Split(':') is [var item, var count, ..])
                return new PayGood { index = int.Parse(item), nNumber = int.Parse(count) };
            Log.Error($"数据异常***:{input}");
            return null;
        }
    }

    private static List<PayGood> Read(string? data, char between, char within, Action<PayGood, string> setCount)
    {
        return data.Entries(between, within).Where(entry => entry is not ["0"]).Select(ReadEntry).UpToFirstFault(data);

        PayGood ReadEntry(string[] entry)
        {
            var good = new PayGood { index = int.Parse(entry[0]) };
            if (entry.Length > 1)
                setCount(good, entry[1]);
            if (entry.Length > 2)
                good.quality = int.Parse(entry[2]);
            good.nOccupation =
                good.goodsData?.s_job ?? throw new KeyNotFoundException($"There is no item {good.index}.");
            return good;
        }
    }
}
