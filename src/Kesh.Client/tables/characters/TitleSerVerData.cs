/// <summary>Whether, since when and for how long the character has a title.</summary>
public sealed class TitleSerVerData
{
    public const int NotOwned = 0;
    public const int Shown = 1;
    public const int OwnedForGood = 2;
    public const int OwnedForAWhile = 3;

    public TitleTemplate? templateData;
    public int titleID;
    public bool isShow;
    public long getTitleTime; // 0 while it is not owned.
    public long effectiveTime; // 0 or less for no limit.

    public TitleSerVerData(int titleID, bool isShow, long getTime, long timeLimit) =>
        SetData(titleID, isShow, getTime, timeLimit);

    public TitleSerVerData(TitleTemplate templateData) =>
        (this.templateData, titleID) = (templateData, templateData.q_title_id);

    public int titleState =>
        getTitleTime == 0 ? NotOwned : isShow ? Shown : effectiveTime > 0 ? OwnedForAWhile : OwnedForGood;

    public void SetData(int titleID, bool isShow, long getTime, long timeLimit)
    {
        (this.titleID, this.isShow, getTitleTime, effectiveTime) = (titleID, isShow, getTime, timeLimit);
        templateData = TitleTemplateData.GetTemplate(titleID);
    }
}
