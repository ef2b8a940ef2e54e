public partial class UIManager
{
    public MapObject? SelectObjcet { get; private set; }

    public void CancelSelectObject(long id)
    {
        // TODO: drop the selection if it is that object.
    }

    public void TouchMonsterObject(MonsterObject monster)
    {
        // TODO: select it, walk up to it and use it.
    }

    public void SendTouchNPC(long id, MonsterType type)
    {
        // TODO: report the tap to the server.
    }

    /// <summary>How far away an object can be selected.</summary>
    public static int SELECTDIS = 20;

    public MapObject? SelectObject { get => field.OrNull(); set; }

    // TODO: the reach, the ring and the target's panel.
    public void SetSelectObject(MapObject? target, bool clickSelect) => SelectObject = target;
}
