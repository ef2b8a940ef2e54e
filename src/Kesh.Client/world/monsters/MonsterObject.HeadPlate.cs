public partial class MonsterObject
{
    protected const string MonsterPlate = "MonsterHeadUI";

    /// <summary>The last update that was asked for while there was no plate.</summary>
    private Action? hudCreateFinish;

    // The line of that update, which the monster's one action for it writes.
    private PlateUpdate waitingLine;
    private Action? writeWaitingLine;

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

    protected override void AwaitPlate(in PlateUpdate line)
    {
        // Kept first, since a plate that is in its pool arrives at once.
        waitingLine = line;
        hudCreateFinish = writeWaitingLine ??= WriteWaitingLine;
        CreateHeadUI(MonsterPlate);
    }

    private void WriteWaitingLine()
    {
        (var line, waitingLine) = (waitingLine, default);
        if (line.Line is not null)
            line.WriteOn(this);
    }
}
