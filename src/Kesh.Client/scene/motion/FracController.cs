/// <summary>A thing that breaks, into flying chunks of its mesh or in an effect.</summary>
public class FracController : Component
{
    private const string ShatterEffect = "E_SuiTanzi";
    private const float EffectSeconds = 0.6f;

    public EXP_TYPE TYPE;
    /// <summary>
    /// The unbroken object of the FRAC_ANIMATION type: shown when readied and hidden by Explode.
    /// </summary>
    public SceneObject? SouceObj;
    public float fracForce = 1000;
    public float minTime = 2;
    public float maxTime = 3;

    private Transform? parent;
    private Vector3 startPos, startRot;

    public enum EXP_TYPE { FRAC_PHSIC, FRAC_ANIMATION }

    public Fracturable? fracturedObject { get; private set; }

    public List<SceneObject> listGameObjects { get; private set; } = [];

    public SceneObject? ExpEffect { get; private set; }

    /// <summary>Readies it for <see cref="Explode"/>.</summary>
    public void SetFracturedObject()
    {
        // This type breaks by an effect alone, so it needs neither a Fracturable nor chunks.
        if (TYPE == EXP_TYPE.FRAC_ANIMATION)
        {
            SouceObj?.SetActive(true);
            return;
        }
        fracturedObject = RequireComponent<Fracturable>();
        (fracturedObject.MinLife, fracturedObject.MaxLife) = (minTime, maxTime);
        // The parent's pose is saved before PlaceParent zeroes it, because CreateMesh needs these
        // values to put it back.
        if ((parent = Transform.Parent) is not null)
            (startPos, startRot) = (parent.LocalPosition, parent.LocalEulerAngles);
        PlaceParent(Vector3.Zero, Vector3.Zero);
        CreateMesh();
    }

    public void CreateMesh()
    {
        try
        {
            // Cuts while the parent still stands at zero, so the saved pose may return only after
            // this call. Without a Fracturable the list is empty.
            listGameObjects = fracturedObject?.Fracture() ?? [];
            PlaceParent(startPos, startRot);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception computing chunks ({exception.Message}):\n{exception.StackTrace}");
        }
    }

    /// <summary>
    /// The direction matters only to FRAC_PHSIC, which throws the chunks that SetFracturedObject
    /// had made; without that call nothing happens. The other type swaps the whole object for the
    /// effect.
    /// </summary>
    public void Explode(Vector3 direction)
    {
        if (TYPE == EXP_TYPE.FRAC_PHSIC)
        {
            fracturedObject?.Explode(direction, fracForce);
            return;
        }
        SouceObj?.SetActive(false);
        LoadEffect(ShatterEffect, Transform);
    }

    /// <summary>Shows an effect for a moment, under this object whatever the parent given.</summary>
    public void LoadEffect(string name, Transform? parent) => AssetLoader.LoadAsset<SceneObject>(name, template =>
    {
        // The asset may arrive after this object has been destroyed, and then there is nothing
        // left to hang the effect on.
        if (IsDestroyed || template is null)
            return;
        ExpEffect = template.Instantiate(Transform);
        ExpEffect.Transform.LocalPosition = Vector3.Zero;
        ExpEffect.GetAddComponent<DelayedDestroy>().Seconds = EffectSeconds;
    });

    /// <summary>
    /// Leaves the parent's scale as it is, and does nothing when there is no parent.
    /// </summary>
    private void PlaceParent(Vector3 position, Vector3 angles) =>
        parent?.SetLocal(position, Quaternion.Euler(angles), parent.LocalScale);
}
