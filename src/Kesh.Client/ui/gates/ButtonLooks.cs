/*
 * Three independent components change how a button looks. UIButtonClickChangeUI and ButtonTwoState
 * react to OnPress, while UIButtonEnabled reacts to its isEnabled property being set.
 */
using Kesh.Widgets;

/// <summary>Swaps two sets of objects while an unlocked button is pressed.</summary>
public class UIButtonClickChangeUI : Component
{
    public List<SceneObject> thisObj = [];
    public List<SceneObject> targetObj = [];

    private bool isOpen;

    public override void OnEnable()
    {
        // The lock is read only here, so a change shows at the next enabling. Without a
        // FunctionLimitRedpoint the button counts as open.
        isOpen = GetComponent<FunctionLimitRedpoint>()?.Active ?? true;
        // Starts from the released look, because OnPress ignores a release that comes while the
        // component is disabled.
        Show(pressed: false);
    }

    public void OnPress(bool pressed)
    {
        if (Enabled && isOpen)
            Show(pressed);
    }

    private void Show(bool pressed)
    {
        thisObj.ForEach(each => each.SetActiveScale(!pressed));
        targetObj.ForEach(each => each.SetActiveScale(pressed));
    }
}

/// <summary>Enables or disables a button, and styles its caption to match.</summary>
public class UIButtonEnabled : Component
{
    private static readonly Color disabledOutline = Color.FromBytes(255, 248, 225);
    private static readonly Color smallText = Color.FromBytes(255, 254, 237);
    private static readonly Color smallOutline = Color.FromBytes(70, 57, 35);

    public bool bigBtn = true;
    /// <summary>
    /// Holds the value behind isEnabled; writing it directly updates neither button nor caption.
    /// </summary>
    public bool IsEnabled = true;

    public bool isEnabled
    {
        get => IsEnabled;
        set
        {
            IsEnabled = value;
            GetComponent<Button>()?.IsEnabled = value;
            if (Transform.FindComponent<Label>("Label") is not { } label)
                return;
            // Only a big button's caption depends on the value: no effect when enabled,
            // disabledOutline when disabled. A small one gets smallText and smallOutline either
            // way.
            label.Color = bigBtn ? Color.White : smallText;
            if (bigBtn && value)
                label.Effect = LabelEffect.None;
            else
                label.EffectColor = bigBtn ? disabledOutline : smallOutline;
        }
    }
}

/// <summary>Shows an object while its button is pressed.</summary>
public class ButtonTwoState : Component
{
    public SceneObject? ButtonDown;

    public void OnPress(bool pressed)
    {
        if (ButtonDown.Exists())
            ButtonDown.SetActive(pressed);
        else
            Log.Warning($"未设置按钮按下状态图！按钮名：{SceneObject.Name}");
    }
}
