/// <summary>One item: in the bag or the warehouse, worn, or on the ground.</summary>
public partial class Goods
{
    // TODO: the item's fields and their filling from the server's record.

    public long ID { get; set; }

    public int goodindex { get; set; }

    public int equipPos { get; set; } = int.MaxValue;

    /// <summary>The item inlaid in a magic weapon; 0 for none.</summary>
    public int MagcIndex { get; set; }

    public int suitType { get; set; }

    public long lasthastime { get; set; }

    public long m_dwAmount { get; set; }

    public long experiencePearlExp { get; set; }

    public GoodsTemplate? GoodsBaseInfo => GoodsTemplateData.GetTemplate(goodindex);

    // TODO: read the main player's daily counts.
    public int haveUseTimes => 0;

    // TODO: read the main player's daily counts.
    public int MaxUseTimes => 0;

    // TODO: the rest of the record.
    public void SetBaseInfo(com.proto.Equipment record) =>
        (ID, goodindex, equipPos) = (record.id, record.CharEuipID, record.EuipPOS);

    public int GraphicsID { get; set; }

    public int packegpos { get; set; }

    public bool isShowNewIcon { get; set; }

    public bool bBind { get; set; }

    public long cdStartTime { get; set; }

    public bool IsCdTime => GameApp.ServerTime - cdStartTime < GoodsBaseInfo?.q_goodusecd;

    public string OrgName { get; set; } = "";

    // TODO: the rest of the record.
    public void SetBaseInfo(com.proto.ItemAttribute record) => ID = record.id;
}
