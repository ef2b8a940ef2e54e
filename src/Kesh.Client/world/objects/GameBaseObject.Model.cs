public partial class GameBaseObject
{
    private const string EmptyModel = "m_empty";
    public const string PlaceholderModel = "m_preLoad";
    private const int NoModel = 0;

    /// <summary>Runs once, when the next model is in place.</summary>
    [NotStored] public Action<SceneObject?>? onLoadedCallback;

    /// <summary>Whether a request for a model has been answered, well or badly.</summary>
    [NotStored] public bool loadFinish;

    protected string modelName = "";
    protected int modelID;
    protected SceneObject? mainModel;
    protected BodyPoint? bodyPoint;
    protected Material? material;
    protected Shader? shader;
    protected Color materColor = Color.White;

    /// <summary>If not empty, what is loaded in place of the model.</summary>
    protected string preLoadName = "";

    /// <summary>Whether a request is outstanding. Further ones are ignored meanwhile.</summary>
    public bool IsLoadingModel { get; set; }

    public SceneObject? MainModel { get => mainModel.OrNull(); set => mainModel = value; }

    /// <summary>The model that is seen, which for a character in another form is not its own.</summary>
    public virtual SceneObject? CurModel => MainModel;

    /// <summary>Writing this loads nothing; <see cref="SetModelID"/> does.</summary>
    public int ModelID { get => modelID; set => modelID = value; }

    /// <summary>Writing a name loads that model, and writing an empty one gives the present model back.</summary>
    public string ModelName
    {
        get => string.IsNullOrEmpty(modelName) ? ModelTemplateData.GetModelName(modelID) : modelName;
        set
        {
            if (string.IsNullOrEmpty(value) && MainModel is not null)
            {
                DestroyModel();
                modelName = "";
            }
            else if (!IsLoadingModel && MainModel?.Name != value)
            {
                modelName = value;
                LoadModel();
            }
        }
    }

    public Material? SkinMaterial
    {
        get => material;
        set
        {
            material = value;
            materColor = value?.Color ?? materColor;
        }
    }

    /// <summary>The skin's shader as the model brought it.</summary>
    public Shader? SkinShader { get => shader; set => shader = value; }

    /// <summary>The skin's colour as the model brought it.</summary>
    public Color MaterColor => materColor;

    /// <summary>The bind points of the present model, bound when they are first asked for.</summary>
    public BodyPoint? BodyPoint
    {
        get
        {
            if (MainModel is { } model && bodyPoint.OrNull()?.SceneObject != model)
            {
                bodyPoint = model.GetAddComponent<BodyPoint>();
                InitBind(model);
            }
            return bodyPoint.OrNull();
        }
    }

    public virtual void SetModelID(int modelID)
    {
        // 0 is no model yet, as before a record is applied, rather than one that the table lacks.
        if (modelID == NoModel || ModelTemplateData.GetModelName(modelID) is not { Length: > 0 } name)
            return;
        this.modelID = modelID;
        ModelName = name;
    }

    public virtual bool LoadModel(Action<SceneObject>? callback = null, string preLoadName = "")
    {
        if (IsDestroyed || !SceneObject.ActiveSelf)
            return false;
        this.preLoadName = preLoadName;
        _LoadModel(ModelName, callback, poolCallback: null);
        return true;
    }

    /// <summary>Wakes the body, and tells whether there is anything to load.</summary>
    public virtual bool _PreLoadModel(string modelName)
    {
        CancelDelayDestroy();
        SceneObject.SetActive(true);
        if (modelName is null or "" or EmptyModel || MainModel?.Name == modelName)
            return false;
        (IsLoadingModel, this.modelName) = (true, modelName);
        return true;
    }

    public virtual void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback)
    {
        if (IsLoadingModel || !_PreLoadModel(modelName))
            return;
        var asset = string.IsNullOrEmpty(preLoadName) ? modelName : preLoadName;
        if (ModelManager.TryTakeModel(asset, out var ready, parent: null, poolCallback))
        {
            if (ready is not null)
                Receive(ready, modelName, callback);
        }
        else
        {
            AwaitModel(asset, modelName, callback, poolCallback);
        }
    }

    // Apart, so that the closure is made only for a model whose pool must be loaded first.
    private void AwaitModel(string asset, string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback) =>
        ModelManager.Instance.CreateModel(asset, go => Receive(go, modelName, callback), null, true, poolCallback);

    /// <summary>Takes a model that has arrived, or sends it back if nobody wants it any more.</summary>
    public virtual bool OnModelLoad(SceneObject? go)
    {
        try
        {
            if (!go.Exists())
                return false;
            if (!IsLoadingModel && MainModel is { Name: not PlaceholderModel })
            {
                go.BackPool();
                return false;
            }
            Wear(go);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"=============GBO==Error==监听模型初始化异常OnModelLoad Exception:{exception}");
            return false;
        }
        finally
        {
            IsLoadingModel = false;
        }
    }

    public virtual void OnModelLoadSuccess(SceneObject? go)
    {
        if (!go.Exists())
            DestroyModel();
        (LocalRotation, LocalPosition, LocalScale) = (LocalRotation, LocalPosition, LocalScale);

        (var loaded, onLoadedCallback) = (onLoadedCallback, null);
        loaded?.Invoke(go);

        bodyPoint.OrNull()?.Clear();
        if (!go.Exists())
            return;
        bodyPoint = go.GetComponent<BodyPoint>();
        bodyPoint?.InitBind(this, go, isEditor: false);
    }

    public virtual void InitBind(SceneObject go)
    {
        if (bodyPoint.Exists() && mainModel.Exists())
            bodyPoint.InitBind(this, go, isEditor: false);
    }

    public virtual void HideCurModel(bool hide) => MainModel?.SetActive(!hide);

    /// <summary>Hides or shows the model, and loads it if there is none.</summary>
    public virtual void HideModel(bool hide)
    {
        if (MainModel is null)
            SetModelID(modelID);
        else
            ShowAtScale(!hide);
    }

    public virtual void HideAllModel(bool hide) => ShowAtScale(!hide);

    public virtual void DestroyModel()
    {
        IsLoadingModel = false;
        if (MainModel is { } model)
            OnModelDestroy(model);
        mainModel = null;
    }

    /// <summary>Gives a model back with the look it came with, whatever flash or fade it was in.</summary>
    public virtual void OnModelDestroy(SceneObject? old)
    {
        if (!old.Exists())
            return;
        if (SkinOf(old) is { Material: { } worn } skin && shader.Exists())
        {
            worn.Shader = shader;
            skin.Material = material ?? worn;
        }
        DestroyMainModel(old);
        (SkinMaterial, shader) = (null, null);
    }

    /// <summary>Strips a model of its attachments and returns it to its pool.</summary>
    public virtual void DestroyMainModel(SceneObject obj)
    {
        ForEachWorldObjectIn(obj, static attachment => attachment.DestroyChildModel());
        obj.BackPool();
    }

    /// <summary>Ends an attachment whose carrier's model is leaving.</summary>
    public virtual void DestroyChildModel()
    {
        mainModel.BackPool();
        mainModel = null;
        SceneObject.DestroyNow();
    }

    public virtual void DestroyChildsModels()
    {
        ForEachWorldObjectIn(SceneObject, static each => each.DestroyModel());
    }

    private static SkinnedMeshRenderer? SkinOf(SceneObject model) =>
        model.GetAddComponent<BodyPoint>().SkinRender.OrNull()?.GetComponent<SkinnedMeshRenderer>()
        ?? model.GetChildComponent<SkinnedMeshRenderer>();

    private void Receive(SceneObject? go, string requested, Action<SceneObject>? callback)
    {
        try
        {
            if (!go.Exists())
            {
                IsLoadingModel = false;
            }
            else if (IsDestroyed)
            {
                go.BackPool();
            }
            else
            {
                OnModelLoad(go);
                callback?.Invoke(go);
                go.SetActive(this is not HumanObject { IsBeHero: true });
            }
        }
        catch (Exception exception)
        {
            Log.Error($"创建对象ID{ID}:{requested}:模型异常：{exception},");
        }
        loadFinish = true;
    }

    private void Wear(SceneObject model)
    {
        (var old, mainModel) = (MainModel, model);
        if (old is not null && old != model)
            OnModelDestroy(old);
        if (SkinOf(model)?.Material is { } skin)
            (shader, SkinMaterial) = (skin.Shader, skin);
        model.Transform.SetParentWithLayer(Transform, reset: true);
        OnModelLoadSuccess(model);
        SetRadius();
    }

    private void ShowAtScale(bool shown)
    {
        if (MainModel is not { } model)
            return;
        model.SetActive(shown);
        LocalScale = LocalScale;
    }
}
