public partial class MonsterObject
{
    protected const string MonsterPlate = "MonsterHeadUI";

    /// <summary>The last update that was asked for while there was no plate.</summary>
    private Action? hudCreateFinish;

    public override string GetHeadIcon() => MonsterBase?.q_HeadIcon ?? "";

    /// <summary>Only a monster with a title has a plate from the start; the others get one when it is needed.</summary>
    public override void CreateHeadUI()
    {
        if (LanguageTemplateData.GetString(MonsterBase?.q_CampName ?? 0).Length > 0)
            CreateHeadUI(MonsterPlate);
    }

    public override bool OnHudHeadLoad()
    {
        InitPlate();
        (var waiting, hudCreateFinish) = (hudCreateFinish, null);
        waiting?.Invoke();
        ShowPlateWithModel();
        return true;
    }

    /// <summary>A monster is named only while it is selected.</summary>
    public override void UpdateHeadUI(
        string disName,
        Hud_Type type,
        int value = 0,
        float value1 = 0,
        bool bshow = true,
        com.proto.MapObject? serMapObj = null,
        MonsterTemplate? mobj = null)
    {
        var selected = IsSelected;
        if (HudHead is not null)
        {
            Apply();
            return;
        }

        // Kept first, since a plate that is in its pool arrives at once.
        hudCreateFinish = Apply;
        CreateHeadUI(MonsterPlate);

        void Apply()
        {
            var line = type == Hud_Type.HEAD_LITTITLE ? disName : selected ? $"lv{Level}.{DisName}" : "";
            base.UpdateHeadUI(line, type, value, value1, bshow || selected, serMapObj, mobj);
        }
    }
}
