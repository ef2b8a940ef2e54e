/// <summary>A badge that lights up when there is something to do behind its button.</summary>
public class FunctionLimitRedpoint : Component
{
    // TODO: the gate that it is, its dot, and its parent and children.

    public int ParentRedpointID { get; set; }

    public bool RedPointActive { get; private set; }
}
