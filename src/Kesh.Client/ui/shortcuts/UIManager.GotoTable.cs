// The go-to table, whose rows lead to a window or to a place in the world.
public partial class UIManager
{
    private const int AutoFightOn = 2;

    public void GeneralGotoConfig(int gotoId, int goodsId) =>
        GeneralGotoConfig(UIGeneralGotoTemplateData.GetTemplate(gotoId), goodsId);

    public void GeneralGotoConfig(UIGeneralGotoTemplate? row, int goodsId)
    {
        // A q_funcID of 0 means that the row is tied to no feature and skips the check.
        if (row is null || (row.q_funcID != 0 && !GameApp.Account.FunctionCanUse(row.q_funcID, true)))
            return;
        // A window wins over a position when a row has both. CommonGotoConfig may then check a
        // second feature, the one behind the window.
        if (row.q_uiID is not (UI_ID_ENUM.None or UI_ID_ENUM.UICampFire))
            CommonGotoConfig(row.q_uiID, row.q_ui_subType, goodsId);
        else if (row.q_position != "")
            WalkTo(row.q_position.Split(':'));
        else
            Log.Warning("通用跳转寻路配置为空！");
    }

    /// <param name="place">The map, "x,y,z", and optionally whom to look for there.</param>
    private void WalkTo(string[] place)
    {
        // "12:1.5,0,3:40" gives map 12, position (1.5, 0, 3) and target 40. With fewer than two
        // parts all stay zero, and RunTo is still called.
        var (map, position, target) = (0, Vector3.Zero, 0);
        if (place.Length >= 2)
        {
            (map, target) = (place[0].ToIntOrZero(), place.Length > 2 ? place[2].ToIntOrZero() : 0);
            // Take(3) keeps the index within the vector's three axes; an axis left out stays 0.
            foreach (var (axis, text) in place[1].Split(',').Take(3).Index())
                position[axis] = text.ToFloatOrZero();
        }
        Player.MainPlayer.OrNull()?.RunTo(map, position, MeetNearest, target);
    }

    private void MeetNearest()
    {
        if (Player.MainPlayer.OrNull() is not { } player
            || GameObjectManager.Instance.GetNearMapObject<MonsterObject>() is not { MonsterBase: { } row } nearest)
        {
            return;
        }
        var kind = (MonsterType)row.q_type;
        // These kinds are only fought: the next check returns for them, so they are neither
        // selected nor clicked.
        if (kind is MonsterType.MONSTER or MonsterType.BOSS or MonsterType.ELITE)
            player.SetAutoFight(AutoFightOn);
        if (kind is not (MonsterType.NPC or MonsterType.HIDE or MonsterType.GATHER))
            return;
        // Must come before OnClick, so that the player is told to dismount before the gathering
        // object is clicked.
        if (kind == MonsterType.GATHER && player.IsRide)
            player.SetMountOn(on: false, showTip: false);
        SetSelectObject(nearest, clickSelect: false);
        nearest.OnClick();
        AutoIcon.Show(AutoIcon.Arrived);
    }
}
