/// <summary>The slots for an object's state components.</summary>
public enum StatusType
{
    Run,
    Jump,
    Mount,
    Fly,
}
