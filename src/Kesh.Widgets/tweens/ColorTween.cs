namespace Kesh.Widgets;

/// <summary>Changes the colour of the widget on its object, or of the first one below.</summary>
public sealed class ColorTween() : WidgetTween<Color>(Color.White)
{
    public override Color Value
    {
        get => GetComponentInChildren<Widget>()?.Color ?? Color.White;
        set => GetComponentInChildren<Widget>()?.Color = value;
    }

    private protected override void Show(float eased) => Value = From * (1 - eased) + To * eased;
}
