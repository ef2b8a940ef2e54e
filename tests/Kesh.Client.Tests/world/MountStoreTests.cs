/*
 * Checks what the mount store answers once template rows are loaded and the server's lists are
 * handed to it. The constructor loads six rows into the template data, and each test then feeds in
 * mount or equipment lists and reads back states by id, the order of the collection, or counts.
 * The store is one shared instance, so each test sets the lists it reads before it asserts on
 * them.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class MountStoreTests : WorldObjectTest
{
    private const int Advance = 1, Lasting = 2;
    private const int OldAdvance = 101, NewAdvance = 102, Owned = 201, Rented = 202, Wanted = 203, Other = 204;
    private const int Oats = 5001;

    /// <summary>
    /// Wanted's condition asks for five Oats: the tests below show it unmet with 4 in the bag and
    /// met with 5.
    /// </summary>
    public MountStoreTests() => new MountTemplateData().Load(
        Row(OldAdvance, Advance, quality: 1), Row(NewAdvance, Advance, quality: 1),
        Row(Owned, Lasting, quality: 3), Row(Rented, Lasting, quality: 1),
        Row(Wanted, Lasting, quality: 2, condition: $"10|{Oats}_5,1"),
        Row(Other, Lasting, quality: 1, condition: "7|3"));

    private static MountManger Store => MountManger.Instance;

    /// <summary>
    /// OldAdvance is not in the record, yet counts as had because NewAdvance, of the same kind, is.
    /// An end time other than -1 makes Rented time-limited, and 999, which has no row, reads as not
    /// had.
    /// </summary>
    [Fact]
    public void OwnershipFollowsTheRowAndTheRecord()
    {
        Store.SetServerMountData([Info(NewAdvance), Info(Owned), Info(Rented, endTime: 123456)]);
        Assert.Equal(NewAdvance, Player.MainPlayer.AdvanceMountId);
        Assert.Equal(
            [MountGetState.HaveGet, MountGetState.HaveGet, MountGetState.HaveGet, MountGetState.TimeLimitGet,
                MountGetState.NoGet, MountGetState.NoGet],
            new[] { OldAdvance, NewAdvance, Owned, Rented, Wanted, 999 }.Select(Store.MountGetStateById));
    }

    [Theory]
    [InlineData(4, new[] { Owned, Wanted })]
    [InlineData(5, new[] { Wanted, Owned })]
    public void TheCollectionListsTheReadyThenTheOwnedThenTheLacking(int oats, int[] expected)
    {
        Player.MainPlayer.PackegGoods.Add(new Goods { ID = 1, goodindex = Oats, m_dwAmount = oats });
        Store.SetServerMountData([Info(Owned), Info(Rented, endTime: 123456)]);
        Assert.Equal(expected, Store.GetCollectMountData().Select(row => row.q_ID));
    }

    /// <summary>
    /// The store is filled first, so that the zeros prove a clearing and not merely a fresh store.
    /// </summary>
    [Fact]
    public void EmptyListsEmptyTheStoreAndSayWhy()
    {
        Store.SetServerMountData([Info(Owned)]);
        Store.SetServerMountEquipData([new MountEquipment { pos = 3 }, new MountEquipment { pos = 7 }]);
        Assert.Equal(7, Store.CurrentMaxStageEquipPos);

        Store.SetServerMountData([]);
        Store.SetServerMountEquipData([]);
        Assert.Equal((0, 0), (Store.ServerMountInfo.Count, Store.CurrentMaxStageEquipPos));
        Assert.Contains(Logged, entry => entry.ToString().Contains("坐骑信息列表为空"));
    }

    private static MountInfomation Info(int model, long endTime = -1) => new() { modelID = model, endTime = endTime };

    private static MountTemplate Row(int id, int kind, int quality, string condition = "") =>
        new() { q_ID = id, q_metamorphose = kind, q_quality = quality, q_condition = condition };
}
