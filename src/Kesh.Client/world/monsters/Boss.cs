/// <summary>A boss. The HUD shows its name and health, so its plate carries only the floating numbers.</summary>
public class Boss : Monster
{
    public override void CreateHeadUI() => CreateHeadUI(MonsterPlate);

    public override void UpdateHeadUI(
        string disName,
        Hud_Type type,
        int value = 0,
        float value1 = 0,
        bool bshow = true,
        com.proto.MapObject? serMapObj = null,
        MonsterTemplate? mobj = null)
    {
    }

    public override void BeatBacktest(int distance) { }
}
