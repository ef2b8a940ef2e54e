/// <summary>A creature's plate.</summary>
public class AnimalHUDHead : BaseHUDHead
{
    public virtual void ShowFactionName(int faction)
    {
        // TODO: show the faction's icon.
    }

    public virtual void OnHurt(MapObject mapObject, int type, long value, bool isPetCaster)
    {
        // TODO: float the number.
    }

    public virtual void ShowRecoverInfo(long HpMp, Color showcolor)
    {
        // TODO: float the amount.
    }
}
