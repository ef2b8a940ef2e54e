/// <summary>A character that walks and can ride.</summary>
public partial class HumanObject : AnimalObject
{
    // TODO: running, riding and the attribute record.

    // TODO: true while it has the form of a hero.
    public virtual bool IsBeHero => false;
}
