/// <summary>The main player's pet.</summary>
public class PetMain : Pet
{
    // TODO: following and fighting.
}
