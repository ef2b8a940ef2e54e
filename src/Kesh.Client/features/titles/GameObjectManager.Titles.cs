public partial class GameObjectManager
{
    public void SetHeadTitleShow()
    {
        // TODO: put on the title that is marked as worn.
    }
}
