/// <summary>Short-lived texts that float over a world object.</summary>
public class FloatingText : Component
{
    public void Add(
        object obj, Color c, float stayDuration, ShowHUDType showPos, Color top, Color bot, bool isGrident,
        Color bordor, int effect, int fontSize)
    {
        // TODO: float the text.
    }

    public void Clear()
    {
        // TODO: drop every entry.
    }
}

public enum ShowHUDType
{
    CENTER,
    TOPLEFT,
    TOPRIGHT,
    BOTTOMLEFT,
    BOTTOMRIGHT,
    TALK,
}
