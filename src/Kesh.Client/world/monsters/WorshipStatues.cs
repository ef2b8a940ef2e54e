/// <summary>The statue of a champion, built from that player's record.</summary>
public class WorshipStatues : RoleObject
{
    private const int StatueRow = 1;

    /// <summary>
    /// Only a row that was found is kept; after a failed lookup the next read tries again.
    /// </summary>
    private StatueTemplate? statueTemplats => field ??= StatueTemplateData.GetTemplate(StatueRow);

    public override bool CanBeSelect(MapObject? selectObjcet) => true;

    public override bool CanBeHurt() => false;

    public override void OnClick()
    {
        UIManager.Instance.SendTouchNPC(ID, MonsterType.MOBAIDIAOXIANG);
        base.OnClick();
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        // Written after the base has run, because loading a model writes the scale as well.
        if (statueTemplats is { } row)
            LocalScale = row.q_size;
    }

    public override bool OnHudHeadLoad()
    {
        // When the base reports failure, the title is left alone and the failure is passed on.
        if (!base.OnHudHeadLoad())
            return false;
        if (statueTemplats is { } row)
            TitleData = TitleTemplateData.GetTitleData(row.q_title);
        return true;
    }
}
