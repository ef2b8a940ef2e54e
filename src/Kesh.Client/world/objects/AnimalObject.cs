/// <summary>A map object that has a body with bones.</summary>
public partial class AnimalObject : MapObject
{
    // TODO: the bind points and what is worn.
}
