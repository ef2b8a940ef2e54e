using com.proto;

// The characters that windows show: world objects that are nothing but their model.
public partial class UIManager
{
    private const string PreviewName = "Player";
    private const string PreviewLayer = "UI";
    private const int WeaponSlot = (int)EquipPos.Weapon;

    /// <summary>The preview that windows share.</summary>
    [NotStored] public MapObject? uiObject;

    /// <summary>A preview for each team member, by player id.</summary>
    [NotStored] public Dictionary<long, MapObject?> uiObjects = [];

    /// <summary>Dresses the shared preview, and hands it over once its model has loaded.</summary>
    /// <param name="newRoot">Whether to start a new one, leaving the old one's object to whoever holds it.</param>
    public void ShowUIPlayer<T>(PlayerAttribute? attribute, Action<T>? loaded, bool newRoot = false)
        where T : MapObject, new() => Preview(attribute, record =>
    {
        if (uiObject.OrNull() is { } other and not T)
            other.Destroy();
        else if (newRoot)
            uiObject?.DestroyNow();

        var preview = uiObject.OrNull() as T ?? NewPreview<T>();
        uiObject = preview;
        Dress(preview, record, loaded);
    });

    /// <summary>Dresses a preview under a parent, and hands it over once its model has loaded.</summary>
    /// <param name="preview">The one to reuse; without it a new one replaces what the parent showed.</param>
    public void ShowUIPlayer<T>(PlayerAttribute? attribute, Action<T>? loaded, MapObject? preview, Transform parent)
        where T : MapObject, new() => Preview(attribute, record =>
    {
        if (!preview.Exists())
        {
            if (parent.Find(PreviewName) is not null)
                parent.SceneObject.DestroyChildsPool(destroyAllChildren: true);
            preview = NewPreview<T>();
        }

        // A pooled model arrives at once, and whoever is told so must find the preview in its place.
        preview.Transform.SetParentWithLayer(parent, reset: true);
        Dress(preview, record, loaded);
    });

    /// <summary>Dresses a team member's preview, and hands it over at once.</summary>
    public void ShowUIPlayerForTeam<T>(PlayerAttribute? attribute, Action<T>? shown)
        where T : MapObject, new() => Preview(attribute, record =>
    {
        var preview = uiObjects.GetValueOrDefault(record.id).OrNull() ?? NewPreview<T>();
        uiObjects[record.id] = preview;
        Strip(preview);
        Apply(preview, record);
        shown?.Invoke(preview.RequireComponent<T>());
    });

    public void ShowUIPlayerSnap<T>(PlayerSnap snap, Action<T>? loaded, MapObject? preview, Transform parent)
        where T : MapObject, new() => ShowUIPlayer(RecordOf(snap), loaded, preview, parent);

    /// <summary>The character record that a preview of another player is dressed from: no mount, no hero.</summary>
    public static PlayerAttribute RecordOf(PlayerSnap snap)
    {
        var record = new PlayerAttribute
        {
            id = snap.id,
            name = snap.name,
            icon = snap.icon,
            modelId = snap.modelId,
            level = snap.level,
            job = snap.job,
            fight = snap.fight,
            sex = snap.sex,
            intimacy = snap.intimacy,
        };
        if (snap.weaponId != 0)
            record.equipment.Add(new Equipment { CharEuipID = snap.weaponId, EuipPOS = WeaponSlot });
        record.artifactWear.AddRange(snap.arts?.artifactWear ?? []);
        return record;
    }

    private static void Preview(PlayerAttribute? attribute, Action<PlayerAttribute> show)
    {
        try
        {
            if (attribute is not null)
                show(attribute);
        }
        catch (Exception exception)
        {
            Log.Error($"ShowUIPlayer {exception}");
        }
    }

    private static T NewPreview<T>() where T : MapObject, new()
    {
        var preview = new SceneObject(PreviewName).AddComponent<T>();
        preview.SetLayer(PreviewLayer);
        return preview;
    }

    private static void Dress<T>(MapObject preview, PlayerAttribute attribute, Action<T>? loaded) where T : MapObject
    {
        preview.SceneObject.SetActive(true);
        Strip(preview);
        if (loaded is not null)
            preview.onLoadedCallback = _ => loaded(preview.RequireComponent<T>());
        Apply(preview, attribute);
    }

    private static void Strip(MapObject preview)
    {
        // Models first: clearing the data forgets the look that they are to be returned with.
        preview.DestroyChildsModels();
        preview.ClearChildsData();
    }

    private static void Apply(MapObject preview, PlayerAttribute attribute)
    {
        preview.ShowModelOnly = true;
        preview.SetAttribute(attribute);
        preview.GetComponent<NavAgent>()?.Enabled = false;
    }
}
