/// <summary>Where a floating text drifts to. Centred texts and talk stay, and stack upwards.</summary>
public enum ShowHUDType
{
    CENTER,
    TOPLEFT,
    TOPRIGHT,
    BOTTOMLEFT,
    BOTTOMRIGHT,
    TALK,
    LEFT,
    RIGHT,
}
