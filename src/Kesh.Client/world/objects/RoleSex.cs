/// <summary>A character's sex.</summary>
public enum RoleSex
{
    Null = 0,
    Female = 1,
    Male = 2,
}
