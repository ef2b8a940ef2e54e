/// <summary>
/// Something that the server sends as a monster but that is there to be used. It always shows its name.
/// </summary>
public class SpecialMonster : Monster
{
    public override void CreateHeadUI() => CreateHeadUI(MonsterPlate);

    public override bool OnHudHeadLoad()
    {
        InitPlate();
        UpdateHeadUI(TaggedName, Hud_Type.HEAD_DISNAME);
        ShowPlateWithModel();
        return FillPlate();
    }

    protected override (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow) =>
        (disName, bshow);

    // Its plate is made with the object, not when a line first needs one.
    protected override void AwaitPlate(in PlateUpdate line) { }

    public override void ResetLayer() { }

    public override void BeatBacktest(int distance) { }
}
