/// <summary>A door to another map, which the main player uses by walking into it.</summary>
public class Door : SpecialMonster
{
    private const int LevelTooLowText = 831008;

    public TransmitDoorTemplate? myTrans { get; private set; }

    /// <summary>
    /// The getter doubles what the setter stored: after setting 1 it reads 2. Writing a value that
    /// was read from here back into it therefore doubles the door; Height behaves the same.
    /// </summary>
    public override float Radius { get => 2 * base.Radius; set => base.Radius = value; }

    public override float Height { get => 2 * base.Height; set => base.Height = value; }

    public override bool CanBeHurt() => false;

    public override void SetAttribute(com.proto.PlayerAttribute attribute)
    {
        // Looked up before the base call, so that whatever the base sets off already finds the
        // door's row.
        myTrans = TransmitDoorTemplateData.GetTemplate(attribute.modelId);
        base.SetAttribute(attribute);
        Collider.IsTrigger = true;
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        // OnTriggerEnter and OnTriggerExit depend on this flag, so it is set again once a model
        // has arrived.
        if (go.Exists())
            Collider.IsTrigger = true;
    }

    public override void OnBorn(bool ignoreStatus)
    {
        base.OnBorn(ignoreStatus);
        SetLayer("Door");
    }

    public override bool OnHudHeadLoad()
    {
        var filled = base.OnHudHeadLoad();
        ScaleName();
        return filled;
    }

    /// <summary>
    /// The name comes from the door's row, not from disName; without a row, text 0 is looked up.
    /// </summary>
    protected override (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow) =>
        (LanguageTemplateData.GetString(myTrans?.q_name ?? 0), bshow);

    /// <summary>
    /// Both limits are inclusive, and a limit of zero or less is no limit. With a minimum of 50 and
    /// a maximum of 0, levels 50 and 300 pass and 49 fails.
    /// </summary>
    public bool isLegalLeve(MapTemplate map)
    {
        var level = Player.MainPlayer.Level;
        return (map.s_min_level <= 0 || level >= map.s_min_level) && (map.s_max_level <= 0 || level <= map.s_max_level);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (myTrans is null)
            Log.Warning($"当前传送门对象为Null，TransmitModelID = {Attribute.modelId}");
        else if (other.GetComponent<Player>() is { isTransmiting: false })
            Admit(MapTemplateData.GetTemplate(myTrans.q_map_modelid));
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<Player>() is null)
            return;
        UIIconTip._Close();
        UIMyProgressBar._Close();
    }

    private void Admit(MapTemplate? map)
    {
        // Only a known map can refuse: without a map row there are no limits to check, and the
        // click goes ahead.
        if (map is not null && !isLegalLeve(map))
        {
            UINormalTips.ShowText(LevelTooLowText, map.s_min_level);
            return;
        }

        OnClick();
        UIManager.CloseWindow(UI_ID_ENUM.UIMap);
    }
}
