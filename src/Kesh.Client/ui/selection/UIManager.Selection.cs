public partial class UIManager
{
    public MapObject? SelectObjcet { get; private set; }

    public void CancelSelectObject(long id)
    {
        // TODO: drop the selection if it is that object.
    }
}
