using com.proto;

public partial class GameObjectManager
{
    /// <summary>The server's last answer to unlocking slots of the bag.</summary>
    public ResUnlockBoxMessage? packageUnlockBox { get; set; }

    public ResUnlockBoxMessage? inventoryUnlockBox { get; set; }
}
