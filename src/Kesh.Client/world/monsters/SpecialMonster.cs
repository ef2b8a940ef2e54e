/// <summary>
/// Something that the server sends as a monster but that is there to be used. It always shows its name.
/// </summary>
public class SpecialMonster : Monster
{
    public override void CreateHeadUI() => CreateHeadUI(MonsterPlate);

    public override bool OnHudHeadLoad()
    {
        InitPlate();
        UpdateHeadUI(NameColorTag + DisName, Hud_Type.HEAD_DISNAME);
        ShowPlateWithModel();
        return FillPlate();
    }

    public override void UpdateHeadUI(
        string disName,
        Hud_Type type,
        int value = 0,
        float value1 = 0,
        bool bshow = true,
        com.proto.MapObject? serMapObj = null,
        MonsterTemplate? mobj = null) =>
        HudHead?.UpdateHeadUI(this, disName, type, value, value1, bshow, serMapObj, mobj);

    public override void ResetLayer() { }

    public override void BeatBacktest(int distance) { }
}
