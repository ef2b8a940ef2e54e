/// <summary>A model that hangs on a point of a character's body.</summary>
public abstract class CarriedObject : GameBaseObject
{
    private string? nextModel;

    /// <param name="modelID">Zero, or an id without a model, empties the attachment.</param>
    public override void SetModelID(int modelID)
    {
        ModelID = modelID;
        SetModelName(ModelTemplateData.GetModelName(modelID));
    }

    /// <summary>Shows a model. One that is asked for while another is loading follows as soon as that is in.</summary>
    public virtual void SetModelName(string name)
    {
        if (IsLoadingModel)
            nextModel = name;
        else if (name.Length == 0 && MainModel is null)
            // Nothing shows, so nothing is to be emptied; written, the empty name would load the model of id 0.
            nextModel = null;
        else
            (nextModel, ModelName) = (null, name);
    }

    public override void OnLateFrame()
    {
        if (nextModel is not null && !IsLoadingModel)
            SetModelName(nextModel);
    }

    // The player's own are carried from map to map, so their pools must outlast a change of map.
    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback) =>
        base._LoadModel(modelName, callback, pool => pool.DestroyOnChangeScene = false);

    /// <summary>What is carried cannot be picked, and gets no collider.</summary>
    public override void SetRadius() { }
}
