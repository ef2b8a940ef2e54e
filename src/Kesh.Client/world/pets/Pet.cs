/// <summary>A small companion that fights beside its master.</summary>
public class Pet : HumanObject
{
    // TODO: the master and the looks.

    public void SetMaster(HumanObject? master)
    {
        // TODO: remember the master, and whether it is the main player.
    }
}
