/// <summary>The ways of getting about, each served by one movement state of a map object.</summary>
public enum StatusType
{
    Run,
    Jump,
    Mount,
    Fly,
}
