/// <summary>The named points of a model, at which things are hung.</summary>
public class BodyPoint : Component
{
    public Transform? SkinRender;
    public Transform? Up;
    public Transform? Down;

    public void InitBind(GameBaseObject bo, SceneObject? MainModel, bool isEditor)
    {
        // TODO: the other points, and finding those that the model does not assign.
    }

    public void Clear()
    {
        // TODO: forget the points that depend on the owner.
    }
}
