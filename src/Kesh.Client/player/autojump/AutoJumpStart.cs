/// <summary>One end of a jump route: touched while armed, it flies the main player to the other end.</summary>
public partial class AutoJumpStart : Component
{
    private const int AskText = 720321;
    private const float RearmSeconds = 3;
    private const float LevelForWindow = 0.3f;
    private const float LevelForFindWay = 1;
    private const float FindWayDelay = 0.5f;

    /// <summary>The other end of the route; without one set, the other end beside this one.</summary>
    public SceneObject? target { get => field.OrNull() ?? OtherEnd(); set; }

    public bool isActivated { get; set; } = true;

    public bool isAutoJumping { get; private set; }

    public Player? jumpPlayer { get => field.OrNull(); private set; }

    public bool isReadyShowMainUI { get; private set; }

    public int Id { get; private set; }

    public int TriggerType { get; private set; } = 1;

    public bool IsDefaultDisplay { get; private set; }

    public bool IsTwoWay { get; private set; } = true;

    public bool IsAckPopup { get; private set; }

    public bool IsAutoWayBeforeJump { get; private set; }

    public bool ISReadyAutoFindWay { get; private set; }

    public Vector2 TargetDir { get; private set; }

    private AutoJumpStart? FarEnd => target?.GetComponent<AutoJumpStart>();

    /// <summary>Places this end from its route's row and arms it.</summary>
    /// <param name="isTarget">Whether this is the far end, which only a two-way route arms.</param>
    public void Init(int id, bool isTarget)
    {
        Id = id;
        if (TriggerTransmitTemplateData.Find(id) is not { } row)
        {
            // A pad end without its route would stand at the world's origin, armed for nowhere.
            Log.Error($"The jump pad end {SceneObject.Name} has no route {id} in the table.");
            return;
        }
        (TriggerType, IsDefaultDisplay) = (row.q_type, row.q_default_display == 1);
        (IsTwoWay, IsAckPopup) = (row.q_two_way == 1, row.q_ack_popup == 1);
        var side = isTarget
            ? (row.q_target_position, row.q_target_rotation, row.q_target_zoom, row.q_target_nameid,
                row.q_target_effectplayid)
            : (row.q_initial_position, row.q_initial_rotation, row.q_initial_zoom, row.q_initia_nameid,
                row.q_initial_effectplayid);
        Transform.Position = side.Item1.ParseVector3();
        Transform.Rotation = Quaternion.Euler(side.Item2.ParseVector3());
        Transform.LocalScale = side.Item3.ParseVector3();
        if (Transform.Find("Title")?.GetComponent<Kesh.Widgets.Label>() is { } title)
            title.Text = LanguageTemplateData.GetString(side.Item4);
        isActivated = !isTarget || IsTwoWay;
        SetEffect(side.Item5);
        Transform.Parent?.SceneObject.SetActive(IsDefaultDisplay);
    }

    public void SetEffect(int effectPlayId)
    {
        if (effectPlayId != 0 && EffectPlayTemplateData.GetTemplate(effectPlayId) is { } row
            && GetComponent<MapObject>() is { } carrier)
            carrier.PlayManagerEffect(row, only: false);
    }

    public bool isCanAutoJump() => jumpPlayer is not { IsJump: true };

    public void SetAutoJumpData(
        Player player, bool isAutoJumping, bool isDisableDirController, bool IsAutoJump, Vector3 AutoJumpDir,
        Vector2 TargetDir)
    {
        (jumpPlayer, this.isAutoJumping) = (player, isAutoJumping);
        (player.isDisableDirController, player.IsAutoJump, player.AutoJumpDir) =
            (isDisableDirController, IsAutoJump, AutoJumpDir);
        this.TargetDir = TargetDir.Normalized;
    }

    private SceneObject? OtherEnd()
    {
        var name = SceneObject.Name == TriggerTransmitManager.StartEnd
            ? TriggerTransmitManager.TargetEnd
            : TriggerTransmitManager.StartEnd;
        return Transform.Parent?.Find(name)?.SceneObject;
    }
}
