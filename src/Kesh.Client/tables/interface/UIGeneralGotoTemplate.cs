/// <summary>A link that opens a window or walks to a place.</summary>
[ConfigStructAttr]
public sealed class UIGeneralGotoTemplate : ITemplate<int>
{
    public string Name = "";
    public int q_id;
    public UI_ID_ENUM q_uiID; // None and UICampFire mean a walk.
    public string q_ui_subType = ""; // The page handed to the window.
    public int q_funcID; // The feature that must be usable; 0 for none.
    public string q_position = ""; // map:x,y,z and optionally :number.

    public int GetKey() => q_id;
}

public sealed class UIGeneralGotoTemplateData : TemplateDict<int, UIGeneralGotoTemplate>;
