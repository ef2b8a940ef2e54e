/// <summary>Finds the way across maps.</summary>
public class AIFindPath : AIBase
{
    // TODO: the search, and the walk from door to door.

    public int targetID { get; set; }
}
