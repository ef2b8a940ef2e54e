/*
 * Shows one account character, or an invitation to create one, in a row of the selection list.
 * SetData does the switching: it keeps the character, renames the scene object and shows one of
 * two child objects. The panel's click handler sees only that name, so the prefix and the slot
 * name here must stay the ones it compares with.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>A row in the list of characters: one of them, or an empty slot. Its name tells the panel which.</summary>
public sealed class UIEnterGameItem : WindowMainMenu
{
    public const string RolePrefix = "ChooseRole_";
    public const string EmptySlotName = "CreateRole";

    private const int LevelText = 705000;

    private SceneObject haveCreateObj = null!;
    private SceneObject createObj = null!;
    private Label labelRoleName = null!;
    private Label labelRoleLv = null!;
    private Sprite spriteHeadIcon = null!;
    private Sprite spriteOccIcon = null!;

    /// <summary>The row's character; null for an empty slot.</summary>
    public PlayerAttribute? attribute { get; private set; }

    public override bool Init()
    {
        haveCreateObj = Transform.Require("haveCreate").SceneObject;
        createObj = Transform.Require("create").SceneObject;
        labelRoleName = Transform.Require<Label>("haveCreate/name");
        labelRoleLv = Transform.Require<Label>("haveCreate/PlayerLv");
        spriteHeadIcon = Transform.Require<Sprite>("haveCreate/icon");
        spriteOccIcon = Transform.Require<Sprite>("haveCreate/occIcon");
        return base.Init();
    }

    public void SetData(PlayerAttribute? data)
    {
        try
        {
            // The widgets found in Init are used below, so the row must be initialised before it
            // is filled.
            TryInit();
            // The panel pads its list with blank records, whose id is 0; they count as empty
            // slots, as null does.
            attribute = data is { id: > 0 } ? data : null;
            // The character with id 42 makes the row "ChooseRole_42".
            SceneObject.Name = attribute is null ? EmptySlotName : $"{RolePrefix}{attribute.id}";
            if (attribute is not null)
                Describe(attribute);
            haveCreateObj.SetActive(attribute is not null);
            createObj.SetActive(attribute is null);
        }
        catch (Exception exception)
        {
            // A failure is logged and kept within this row, so the caller can go on filling the
            // others.
            Log.Exception(exception);
        }
    }

    private void Describe(PlayerAttribute role)
    {
        labelRoleName.Text = role.name;
        labelRoleLv.Text = string.Format(LanguageTemplateData.GetString(LevelText), role.level);
        // The name and level are set before this check, so they appear even for a job that has no
        // template row.
        if (CreateTemplateData.GetTemplate(role.job) is not { } row)
            return;
        spriteHeadIcon.SpriteName = row.q_head;
        spriteOccIcon.SpriteName = row.q_portrait_Name;
        spriteOccIcon.MakePixelPerfect();
    }
}
