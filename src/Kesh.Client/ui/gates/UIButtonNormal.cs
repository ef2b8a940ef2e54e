using Kesh.Widgets;

/// <summary>A button that also greys its caption, lights its badge while enabled, and takes taps even if not.</summary>
public class UIButtonNormal : Button
{
    public Label? menuLabel;
    public Color menuLabelColor = Color.White;
    public int Index;

    private FunctionLimitRedpoint? redpoint;

    [Stored]
    public override bool IsEnabled
    {
        get => base.IsEnabled;
        set
        {
            redpoint?._SetRedPoint(value);
            base.IsEnabled = value;
            if (IsInitialized)
                GetComponent<Collider>()?.Enabled = true;
        }
    }

    public bool isEnabled { get => IsEnabled; set => IsEnabled = value; }

    public void SetMenuText(string text, bool isEnabled)
    {
        Initialize();
        menuLabel?.Text = text;
        IsEnabled = isEnabled;
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>A copy takes its caption's colour from the original, which may have been greyed when copied.</summary>
    public void ResetButton(UIButtonNormal other)
    {
        Initialize();
        menuLabelColor = other.menuLabelColor;
    }

    public override void RefreshColor(bool instant)
    {
        Initialize();
        menuLabel?.Color = IsEnabled ? menuLabelColor : Color.Gray;
        base.RefreshColor(instant);
    }

    protected override void OnInit()
    {
        base.OnInit();
        redpoint = GetComponent<FunctionLimitRedpoint>();
        menuLabel = GetComponentInChildren<Label>();
        menuLabelColor = menuLabel?.Color ?? menuLabelColor;
    }
}
