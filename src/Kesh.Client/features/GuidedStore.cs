/// <summary>A store whose window can be told, before it opens, on which page to start.</summary>
public abstract class GuidedStore<T> : Singleton<T> where T : GuidedStore<T>, new()
{
    /// <summary>The page, the sub-page and the entry, joined by ",".</summary>
    public string startSequence = "";

    public int GetTotalType() => Step(0);

    public int GetSecondaryType() => Step(1);

    public int GetDetailedTarget() => Step(2);

    public void ResetStartSequence() => startSequence = "";

    private int Step(int index) => startSequence.Parts(',').ElementAtOrDefault(index).ToIntOrZero();
}
