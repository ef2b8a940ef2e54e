/// <summary>A floor of the rune tower.</summary>
[ConfigStructAttr]
public sealed class RuneTowerTemplate : ITemplate<int>
{
    public int id;
    /// <summary>
    /// Text columns start as "", so a row whose column was never filled in holds an empty string
    /// and not null.
    /// </summary>
    public string completereward = "";
    public string dailyreward = "";
    public string Sfirstreward = "";
    public string unlockinfo = "";
    public int unlockstring1;
    public int unlockstring2;
    public bool isopenunlockui;
    public string Rewarddisplay = "";
    public int passwords;

    /// <summary>
    /// Makes the floor's id the key, so the table is searched by id and not by a row's position.
    /// </summary>
    public int GetKey() => id;
}

public sealed class RuneTowerTemplateData : TemplateDict<int, RuneTowerTemplate>;
