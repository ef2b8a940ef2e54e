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
    protected override (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow)
    {
        var selected = IsSelected;
        var line = type == Hud_Type.HEAD_LITTITLE ? disName : selected ? $"lv{Level}.{DisName}" : "";
        return (line, bshow || selected);
    }

    protected override void AwaitPlate(Action write)
    {
        // Kept first, since a plate that is in its pool arrives at once.
        hudCreateFinish = write;
        CreateHeadUI(MonsterPlate);
    }
}
