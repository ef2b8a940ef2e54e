/// <summary>The name plate over a world object.</summary>
public class BaseHUDHead : Component
{
    public virtual void Init()
    {
        // TODO: find the widgets.
    }

    public virtual void Clear()
    {
        // TODO: empty the name.
    }

    public virtual void Show()
    {
        // TODO: show by scale.
    }

    public virtual void Hide()
    {
        // TODO: hide by scale.
    }

    public virtual void UpdateHeadUI(
        MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
        com.proto.MapObject? serMapObj, MonsterTemplate? mobj)
    {
        // TODO: show the line.
    }

    public virtual void UpdateHeadUIPlatfrom(MapObject mapObject, string disName, long iparam1, long iparam2)
    {
        // TODO: refresh the layout.
    }

    public virtual void UpdateHeadUI(MapObject mapObject, string disName, Hud_Type type, Color color)
    {
        // TODO: show the name in that colour.
    }
}
