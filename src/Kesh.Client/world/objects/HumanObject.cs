/// <summary>A character that walks and can ride.</summary>
public partial class HumanObject : AnimalObject
{
    // TODO: running, riding and the attribute record.
}
