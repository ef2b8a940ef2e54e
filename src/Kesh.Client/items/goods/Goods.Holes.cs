/*
 * Keeps an item's gem holes in EquipInlayInfo, keyed by hole number. SetInlayInfo fills the table
 * whenever the item is read from a server record, laying levels, the VIP hole and the server's
 * stones over one another in that order. SetInlayResultData later changes stones in the same table
 * once an inlay is answered. The fight value of the stones is summed from this table, so both
 * paths must leave 0 in modeID for an empty hole.
 */
using HoleRecord = com.proto.InlaysInfo;
using InlayOperate = com.proto.InlayOperate;

public partial class Goods
{
    private const int NoParentHole = -1;
    private const int MainStone = 2;
    private const int SideStone = 3;
    private const int AnyColourHole = 706;
    private const int HoleWithSubSlots = 2;

    public static int GetRefineEffectLV(int refineLevel) => refineLevel > 4 ? 1 : 0;

    /// <summary>
    /// The arms are tested from the top, so the highest bound has to stay first: level 12 gives 3,
    /// 7 gives 2, 4 gives 1 and 2 gives 0.
    /// </summary>
    public static int GetInlayLevel(int stoneLevel) => stoneLevel switch { >= 10 => 3, >= 6 => 2, >= 3 => 1, _ => 0 };

    /// <summary>
    /// The best stone decides, not the sum: levels 4 and 7 give 2. Ids of 0 or less are empty
    /// holes, and DefaultIfEmpty makes the answer 0 when no stone is left, where Max alone would
    /// throw.
    /// </summary>
    public static int GetInlayEffectLV(int[] stones) => stones.Where(id => id > 0)
        .Select(id => GetInlayLevel(GoodsTemplateData.GetTemplate(id)?.q_Goodlevel ?? 0)).DefaultIfEmpty().Max();

    /// <summary>Builds the gem holes: their levels come from the tables, their stones from the server.</summary>
    public void SetInlayInfo(List<HoleRecord> records)
    {
        var levels = GoodsBaseInfo is { } template ? InlaidholeTemplateData.Find(template.q_Equiptype)?.q_jieshu : null;
        // Position in the text is the hole's number, counted from 0. Levels go in before the
        // records, because ApplyHoleRecord carries over the level it finds.
        foreach (var (number, level) in levels.Parts(',').Index())
            HoleAt(number, newType: 0).level = level.ToIntOrZero();

        var vip = VIPTemplateData.Find(Player.MainPlayerOrNull?.VipLevel ?? 0);
        // This replaces hole 5 whole, even if the level text named it; its stone returns only with
        // the records below.
        EquipInlayInfo[InlaysInfo.VipHole] = new() { holeNum = InlaysInfo.VipHole, level = vip?.q_gemstone1 ?? 0 };
        records.ForEach(ApplyHoleRecord);
    }

    /// <param name="inlay">False empties the simple holes that are named.</param>
    public void SetInlayResultData(List<InlayOperate> operations, bool inlay)
    {
        foreach (var operation in operations)
        {
            // For a hole with sub-slots the sent models decide alone, and the inlay flag is not
            // looked at. A simple hole takes the first stone listed, or 0 when the list is empty.
            var number = operation.inlayPos;
            if (!EquipInlayInfo.TryGetValue(number, out var hole))
                Log.Error($"镶嵌数据不包含该孔类型数据！：：{number}");
            else if (operation.inlayType == HoleWithSubSlots)
                operation.inlay.ForEach(stone => SetStone(number, stone.index, stone.modelId));
            else
                (hole.holeNum, hole.modeID) = (number, inlay && operation.inlay is [var first, ..] ? first.modelId : 0);
        }
    }

    /// <summary>
    /// The index 706 means the hole's own stone and any other index a sub-slot. The hole must
    /// already exist, which the caller has checked.
    /// </summary>
    private void SetStone(int number, int index, int model)
    {
        var subSlots = EquipInlayInfo[number].inlay;
        if (index != AnyColourHole)
        {
            subSlots[index] = new Inlays(index, model);
            return;
        }

        // Taking out the hole's own stone takes the others with it.
        EquipInlayInfo[number] =
            new() { modeID = model, holetype = AnyColourHole, holeNum = number, inlay = model == 0 ? [] : subSlots };
    }

    /// <summary>
    /// A record without a parent builds its hole anew with no sub-slots, so it has to come before
    /// the records of its side stones, or they are lost.
    /// </summary>
    private void ApplyHoleRecord(HoleRecord record)
    {
        if (record.upHoleNum == NoParentHole)
        {
            EquipInlayInfo[record.holeNum] = new InlaysInfo
            {
                holeNum = record.holeNum,
                modeID = record.modeID,
                holetype = record.holetype,
                level = EquipInlayInfo.GetValueOrDefault(record.holeNum)?.level ?? 0,
            };
        }
        else if (record.jewelType == SideStone)
        {
            // A side stone may arrive for a hole not yet known, which is then made; a main stone
            // for an unknown hole is dropped.
            HoleAt(record.upHoleNum, AnyColourHole).inlay[record.holeNum] = new Inlays(record.holeNum, record.modeID);
        }
        else if (record.jewelType == MainStone)
        {
            EquipInlayInfo.GetValueOrDefault(record.upHoleNum)?.modeID = record.modeID;
        }
    }

    /// <summary>
    /// The type counts only for a hole made here; one that exists keeps its own.
    /// </summary>
    private InlaysInfo HoleAt(int number, int newType)
    {
        EquipInlayInfo.TryAdd(number, new InlaysInfo { holeNum = number, holetype = newType });
        return EquipInlayInfo[number];
    }
}

/// <summary>A gem hole, with its own stone and those of its sub-slots.</summary>
public sealed class InlaysInfo
{
    internal const int VipHole = 5;

    public int modeID; // The stone; 0 for none.
    public int holetype;
    public int holeNum;
    public int level;
    public OrderedDictionary<int, Inlays> inlay = [];

    public bool IsVip => holeNum == VipHole;
}

/// <summary>A stone in a sub-slot of a gem hole.</summary>
public record struct Inlays(int index, int modelID);
