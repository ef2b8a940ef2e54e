/// <summary>An attribute as a window lists it.</summary>
public sealed class AttributeStr
{
    public int type;
    public string name = "";
    public float value;
    public int percent; // Above 1, what divides the value into a percentage.
    public string displayValue = "";
    public float power;

    /// <summary>Adds into the left line, and returns that.</summary>
    public static AttributeStr operator +(AttributeStr left, AttributeStr right)
    {
        left.value += right.value;
        left.power += right.power;
        left.displayValue = left.percent > 1 ? $"{left.value / left.percent:P1}" : $"{left.value}";
        return left;
    }
}
