/// <summary>One of the pieces of music that a map chooses from.</summary>
public sealed class SceneBgMusic
{
    public string Name = "";
    public int Time;
}
