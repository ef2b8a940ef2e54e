public partial class MonsterObject
{
    protected const string MonsterPlate = "MonsterHeadUI";

    /// <summary>The last update that was asked for while there was no plate.</summary>
    private Action? hudCreateFinish;

    // The line of that update, which the monster's one action for it writes.
    private PlateUpdate waitingLine;
    private Action? writeWaitingLine;

    // Kept while the level and the name stay: auto-fight writes its target's bar at every choice.
    private (int Level, string? Name, string Line) namedLine = (0, null, "");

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
        var line = type == Hud_Type.HEAD_LITTITLE ? disName : selected ? LevelAndName() : "";
        return (line, bshow || selected);
    }

    private string LevelAndName()
    {
        var (level, name) = (Level, DisName);
        if (namedLine.Level != level || !string.Equals(namedLine.Name, name, StringComparison.Ordinal))
            namedLine = (level, name, $"lv{level}.{name}");
        return namedLine.Line;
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
