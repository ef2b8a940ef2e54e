/// <summary>The root of everything that stands in the world.</summary>
public partial class GameBaseObject : Component
{
    // TODO: the model, the body and the picking collider.

    public long ID { get; set; }
}
