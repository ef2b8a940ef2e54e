public partial class UIManager
{
    public void GeneralGotoConfig(int gotoId, int goodsId)
    {
        // TODO: follow a row of the go-to table.
    }
}
