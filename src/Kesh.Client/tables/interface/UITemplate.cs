/// <summary>A window and the asset it is made from.</summary>
[ConfigStructAttr]
public sealed class UITemplate : ITemplate<UI_ID_ENUM>
{
    public UI_ID_ENUM ID;
    public string Name = ""; // The window's asset.
    public string AssetName = "";
    public int SoundID;
    public bool sensitiveUI; // The remote configuration can hide this window.

    public UI_ID_ENUM GetKey() => ID;
}

public sealed class UITemplateData : TemplateDict<UI_ID_ENUM, UITemplate>;
