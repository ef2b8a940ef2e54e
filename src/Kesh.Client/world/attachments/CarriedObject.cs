/// <summary>A model that hangs on a point of a character's body.</summary>
public abstract class CarriedObject : GameBaseObject
{
    /// <param name="modelID">Zero, or an id without a model, empties the attachment.</param>
    public override void SetModelID(int modelID)
    {
        ModelID = modelID;
        ModelName = ModelTemplateData.GetModelName(modelID);
    }

    // The player's own are carried from map to map, so their pools must outlast a change of map.
    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback) =>
        base._LoadModel(modelName, callback, pool => pool.DestroyOnChangeScene = false);

    /// <summary>What is carried cannot be picked, and gets no collider.</summary>
    public override void SetRadius() { }
}
