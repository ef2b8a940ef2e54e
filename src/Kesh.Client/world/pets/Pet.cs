/// <summary>A small companion that fights beside its master.</summary>
public class Pet : HumanObject
{
    // TODO: the master and the looks.
}
