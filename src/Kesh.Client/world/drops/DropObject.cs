/// <summary>An item that lies on the ground until somebody takes it or its time runs out.</summary>
public partial class DropObject : MapObject
{
    private const long PickUpDelay = 2000;
    private const long Never = -1;

    private long canPickUpTime;

    public Goods Goods { get; } = new();

    /// <summary>When the drop vanishes, by the server's clock. Zero or less is never.</summary>
    public long disappearTime { get; private set; } = Never;

    // The record's own list, once there is one.
    private List<long>? ownerIDs;

    /// <summary>The roles that may take the drop. When there are none, everybody may.</summary>
    public List<long> dropOwnerIDs => ownerIDs ??= [];

    public long dropDisOwnerTime { get; private set; }

    /// <summary>Whether the server has been asked for it.</summary>
    public bool isPicuped { get; set; }

    public bool CanBePick => canPickUpTime < GameApp.ServerTime;

    public override bool IsAlive => true;

    public override float Radius
    {
        get => base.Radius * GlobalConfigTemplateData.GlobalConfigFlaotValue("PickObject");
        set => base.Radius = value;
    }

    private bool IsForMainPlayer => ownerIDs is not { Count: > 0 } owners || owners.Contains(Player.MainPlayer.ID);

    public bool IsOwner(long id) => OwnerID <= 0 || OwnerID == id;

    public override void SetMapObjectData(com.proto.MapObject _data)
    {
        var person = _data.person ??= new com.proto.PlayerAttribute();
        (canPickUpTime, isPicuped) = (GameApp.ServerTime + PickUpDelay, false);
        Goods.goodindex = person.modelId;
        if (Goods.GoodsBaseInfo is not { } item)
            return;

        (OwnerID, ownerIDs, dropDisOwnerTime) = (person.ownerID, person.dropOwnerIDs, person.dropDisOwnerTime);
        base.SetMapObjectData(_data);
        DisName = OrgName = LanguageTemplateData.GetString(item.c_displayname);
        Goods.GraphicsID = item.c_artModelid;
        disappearTime = person.disappearTime;
        SetModelID(item.c_dropmodelid);
    }

    public override void OnFrame()
    {
        if (disappearTime > 0 && disappearTime < GameApp.ServerTime)
            Destroy();
    }

    public override void OnTriggerEnter(Collider other) => CheckPickUp(other);

    public override void OnTriggerStay(Collider other) => CheckPickUp(other);

    /// <summary>Asks for the drop when the main player touches it. Whose it is, the server decides.</summary>
    public void CheckPickUp(Collider other)
    {
        if (isPicuped || !CanBePick || other.GetComponent<Player>() is not { } player || player.PackegIsFull)
            return;
        MsgManager.Instance.ReqPickUpMessage(ID);
        isPicuped = true;
        player.dropObjectCache.Remove(this);
    }

    /// <summary>Ends the drop. If it has an owner, by now whoever picked it up, it is seen to fly there.</summary>
    public override void Destroy()
    {
        Player.MainPlayer.dropObjectCache.Remove(this);
        disappearTime = Never;
        try
        {
            if (MainModel is not null && OwnerID != 0
                && GameObjectManager.Instance.GetRoleObject(OwnerID) is { } picker)
                PickUpFlight.Start(Position, picker);
        }
        finally
        {
            SceneObject.SetActive(false);
            base.Destroy();
        }
    }

    public override void OnDestroy()
    {
        Log.Info($"销毁掉落物: {Data.id}");
        LetGoOfFall();
        base.OnDestroy();
    }
}
