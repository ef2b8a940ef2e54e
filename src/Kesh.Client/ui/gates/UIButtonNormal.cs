using Kesh.Widgets;

/// <summary>A button that also tints its caption.</summary>
public class UIButtonNormal : Button
{
    public void ResetButton(UIButtonNormal other)
    {
        // TODO: take over the other button's caption colour.
    }
}
