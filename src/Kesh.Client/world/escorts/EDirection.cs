/// <summary>The side of its role at which an escort companion stands.</summary>
public enum EDirection
{
    Forward = 0,
    Back = 1,
    Left = 2,
    Right = 3,
}
