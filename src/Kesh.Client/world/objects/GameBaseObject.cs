/// <summary>The root of everything that stands in the world: a body, and under it a model from the pools.</summary>
public partial class GameBaseObject : Component
{
    private const float SmallestRadius = 0.2f;

    private static readonly Stack<List<GameBaseObject>> SpareWalks = [];

    /// <summary>The server's record. Attachments and effects have none.</summary>
    protected com.proto.MapObject? data;

    protected float localScale = 1;
    protected Vector3 localPosition;
    protected float radius = 1;
    protected float height = 2;

    public long ID { get; set; }

    public ObType Type { get; set; }

    /// <summary>How far above the body the camera aims.</summary>
    public float CameraHeight { get; set; }

    /// <summary>The size of the ring under the object while it is selected.</summary>
    public virtual float SelectedEffectSize { get; set; } = 1;

    public virtual Vector3 Position
    {
        get => IsDestroyed ? Vector3.Zero : Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The body's Euler angles. It stays upright: writing takes only the yaw.</summary>
    public virtual Vector3 LocalRotation
    {
        get => IsDestroyed ? Vector3.Zero : Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = new Vector3(0, value.Y, 0);
    }

    /// <summary>The model's offset within the body.</summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MainModel?.Transform.LocalPosition = value;
        }
    }

    /// <summary>The model's scale. The head plate, which hangs on its top, keeps its own size.</summary>
    public virtual float LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MainModel?.Transform.LocalScale = new Vector3(value);
            if (value != 0 && MainModel is not null && BodyPoint?.Up.OrNull() is { } top)
                top.LocalScale = new Vector3(1 / value);
        }
    }

    /// <summary>The capsule by which the object is picked, added if need be and fitted to the present sizes.</summary>
    public virtual CapsuleCollider Collider
    {
        get
        {
            var capsule = SceneObject.GetAddComponent<CapsuleCollider>();
            (capsule.Radius, capsule.Axis, capsule.Height) = (Radius, Axis.Y, Height);
            capsule.Center = new Vector3(0, Height / 2 + LocalPosition.Y, 0);
            return capsule;
        }
    }

    public virtual float Radius
    {
        get => Math.Max(radius, SmallestRadius);
        set
        {
            radius = Math.Max(value, SmallestRadius);
            // A body is given its capsule with its model; a size alone does not make it pickable.
            if (!IsDestroyed && SceneObject.GetComponent<CapsuleCollider>() is { } capsule)
                capsule.Radius = radius;
        }
    }

    public virtual float Height
    {
        get => height;
        set
        {
            height = value;
            if (!IsDestroyed)
                Collider.Height = value;
        }
    }

    public override void OnCreate() => Init();

    public override void OnDestroy() => (mainModel, bodyPoint, material, shader) = (null, null, null, null);

    public virtual void Init() => loadFinish = false;

    public virtual void SetRadius() => Collider.Radius = Radius;

    /// <summary>Puts the body and all below it on a layer. An unknown name changes nothing.</summary>
    public virtual void SetLayer(string layerName)
    {
        if (!IsDestroyed && Layers.IndexOf(layerName) is >= 0 and var layer)
            SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Turns the body about the vertical. A point straight above or below leaves it as it is.</summary>
    public virtual void LookAt(Vector3 target) => Transform.LookAt(target with { Y = Transform.Position.Y });

    public virtual Transform GetBindPos(int bindType) => Transform;

    public virtual bool HasBindPos(int bindType) => GetBindPos(bindType) != Transform;

    public virtual void Destroy()
    {
        DestroyModel();
        SceneObject.DestroyNow();
    }

    public virtual void DelayDestroy(float time)
    {
        CancelDelayDestroy();
        CallLater(nameof(_DelayDestroy), time);
    }

    public void CancelDelayDestroy() => CancelCalls(nameof(_DelayDestroy));

    public virtual void _DelayDestroy()
    {
        GameObjectManager.InstanceOrNull?.RemoveMapObject(ID);
        Destroy();
    }

    public virtual void ClearChildsData()
    {
        ForEachWorldObjectIn(SceneObject, static each =>
        {
            each.ClearData();
            each.StopAllRoutines();
        });
    }

    /// <summary>Forgets what the object was. Its model, radius and height stay.</summary>
    public virtual void ClearData()
    {
        (ID, Type) = (0, ObType.None);
        (modelID, modelName, IsLoadingModel) = (0, "", false);
        (material, shader, materColor, bodyPoint) = (null, null, Color.White, null);
        (localScale, localPosition) = (1, Vector3.Zero);
    }

    // Each is tested only when its turn comes, since dealing with one may destroy those below it. Dealing with one
    // may also walk another subtree, so each walk takes a list of its own from the spares and gives it back.
    private static void ForEachWorldObjectIn(SceneObject root, Action<GameBaseObject> deal)
    {
        var found = SpareWalks.TryPop(out var spare) ? spare : [];
        root.CollectComponentsInChildren(found, includeInactive: true);
        try
        {
            foreach (var each in found)
            {
                if (each.Exists())
                    deal(each);
            }
        }
        finally
        {
            found.Clear();
            SpareWalks.Push(found);
        }
    }
}

public enum ObType
{
    None,
    Player,
    Monster,
    Effect,
    Magic,
    Drop,
    Robot,
    Pet,
}
