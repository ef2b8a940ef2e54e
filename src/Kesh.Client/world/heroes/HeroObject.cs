/// <summary>The figure that stands in for a role in a hero's form.</summary>
public class HeroObject : AnimalObject
{
    public RoleObject? Role { get; set; }

    // TODO: load the row's model, and swap the bodies.
    public HeroTemplate? HeroData { get; set; }
}
