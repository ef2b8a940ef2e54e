/*
 * Lists the maps for unattended farming, one entry for each usable table row, and shows each map's
 * boss as a model. Init finds the grid and hides the template entry, so it must run before
 * SecretTitle, which Open calls to fill the list. SecretTitle fills labels and travel data at once
 * but only queues the models in m_createList. CreateModelStack then loads the head of that queue,
 * and Arrived removes it and calls CreateModelStack again until the queue is empty.
 */
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

/// <summary>The maps to farm on unattended, with their bosses, marked where they suit the character's level.</summary>
public sealed class UIHangUp : WorldWindow<UIHangUp>
{
    private const string SuitedName = "Item_1";
    private const string ItemPrefix = "Item_";
    private const int ExperienceText = 700221;
    private const int EquipmentText = 700220;
    private static readonly Vector3 ListStart = new(-13, 0, 0);
    /// <summary>
    /// A half turn (pi radians) about the vertical axis.
    /// </summary>
    private static readonly Quaternion FacingTheViewer = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);

    public readonly List<HungUpTemplate> hungUpTemplate = [.. HungUpTemplateData.Rows];
    /// <summary>
    /// x, y and z are the boss model root's local position in its entry, read anew each time a boss
    /// is queued.
    /// </summary>
    public float x;
    public float y = -100;
    public float z = -200;
    public float size = 140;
    public int transmit;

    /// <summary>
    /// These four fields are overwritten for each entry, so after filling they refer to the last
    /// entry only.
    /// </summary>
    private Label? secretTitleLb;
    private Label? experienceLb;
    private Label? equptmentLb;
    private Transform? bossModelRoot;
    private Grid ItemGrid = null!;
    private SceneObject MapItemModel = null!;
    private Transform scroll = null!;
    private SpringPanel sPanel = null!;
    /// <summary>
    /// Models still to load, in list order; the one at the head is the one being loaded.
    /// </summary>
    private readonly List<CreateData> m_createList = [];

    public override bool Init()
    {
        m_createList.Clear();
        MapItemModel = Transform.Require("MapList/MapItemModel").SceneObject;
        // The template stays hidden, which is why SecretTitle activates each entry made from it.
        MapItemModel.SetActive(false);
        ItemGrid = Transform.Require("MapList/ScrollView/Grid").GetAddComponent<Grid>();
        scroll = Transform.Require("MapList/ScrollView");
        sPanel = scroll.GetAddComponent<SpringPanel>();
        sPanel.Target = ListStart;
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        SecretTitle();
        sPanel.Target = ListStart;
        sPanel.Enabled = true;
    }

    protected override string CloseButton => "Btn_close";

    /// <summary>Fills an entry for every map of the table, and queues the bosses' models.</summary>
    public void SecretTitle()
    {
        var level = Player.MainPlayer.Level;
        var listed = 0;
        foreach (var row in hungUpTemplate.Where(row => row.q_id != 0))
        {
            // The index counts listed rows only, so a skipped row with q_id 0 leaves no gap.
            var entry = Helper.Instance.Instatiate(ItemGrid.Transform, MapItemModel, listed++);
            entry.SetActive(true);
            // Both bounds count: for a map of levels 30 to 40, level 40 suits and 41 does not.
            var suits = level >= row.q_minlevel && level <= row.q_maxlevel;
            entry.Name = suits ? SuitedName : ItemPrefix + row.q_id;
            entry.Transform.Require("sp_prefect").SceneObject.SetActiveScale(suits);
            FillLabels(entry.Transform, row);
            QueueBoss(entry.Transform, row);
            // The entry's own controller sends this value as the map to travel to when its button
            // is clicked.
            entry.Transform.GetAddComponent<UIHangUpItemModel>().transmitType = row.q_transmit;
        }
        ItemGrid.Reposition();
        CreateModelStack();
    }

    /// <summary>Loads the first waiting model; each arrival loads the next, so they come in list order.</summary>
    public void CreateModelStack()
    {
        if (m_createList.Count == 0)
            return;
        // The model stays in the list while it loads; Arrived takes it out.
        var next = m_createList[0];
        ModelManager.Instance.CreateModel(next.modelName, next.callback, next.parent, destroyOnChangeScene: true);
    }

    private void FillLabels(Transform entry, HungUpTemplate row)
    {
        secretTitleLb = entry.Require<Label>("Lb_name");
        experienceLb = entry.Require<Label>("disc_exp");
        equptmentLb = entry.Require<Label>("disc_equptment");
        secretTitleLb.Text = LanguageTemplateData.GetString(row.q_mapname);
        experienceLb.Text = LanguageTemplateData.Format(ExperienceText, row.q_expdesc);
        equptmentLb.Text = LanguageTemplateData.Format(EquipmentText, row.q_equptmentdesc);
    }

    private void QueueBoss(Transform entry, HungUpTemplate row)
    {
        bossModelRoot = entry.Require("boosModel/ModelPos");
        bossModelRoot.Rotation = FacingTheViewer;
        bossModelRoot.LocalPosition = new Vector3(x, y, z);
        // Clears what hangs under the root, so that the new boss does not stand among older
        // models.
        bossModelRoot.SceneObject.DestroyChildsPool();
        var data = new CreateData(ModelTemplateData.GetModelName(row.q_model), null, bossModelRoot);
        // The callback captures the first copy of data, whose own callback is null, so the queued
        // copy is not equal to it.
        m_createList.Add(data with { callback = model => Arrived(data, model) });
    }

    private void Arrived(CreateData data, SceneObject? model)
    {
        // The model can be null here; clipping is then skipped, but the queue still moves on.
        if (model.Exists() && model.Transform.FindInParents<ParticleSystemClipper>() is { } clipper)
            clipper.Clip(model);
        // Matches by parent and model name, because comparing whole records would fail on the
        // differing callbacks.
        m_createList.Remove(m_createList.Find(each => each.parent == data.parent && each.modelName == data.modelName));
        CreateModelStack();
    }
}

/// <summary>A model waiting to be loaded under a parent.</summary>
public readonly record struct CreateData(string modelName, Action<SceneObject?>? callback, Transform? parent);
