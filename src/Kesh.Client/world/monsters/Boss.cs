/// <summary>A boss. The HUD shows its name and health, so its plate carries only the floating numbers.</summary>
public class Boss : Monster
{
    public override void CreateHeadUI() => CreateHeadUI(MonsterPlate);

    protected override (string Line, bool Shown)? WordPlateLine(string disName, Hud_Type type, bool bshow) => null;

    public override void BeatBacktest(int distance) { }
}
