namespace Kesh.Widgets;

/// <summary>Fades the panel or widget on its object or, if there is neither, the nearest ones below.</summary>
public sealed class AlphaTween() : WidgetTween<float>(1)
{
    public override float Value
    {
        get => (ElementOf(Transform) ?? GetComponentInChildren<Element>())?.Alpha ?? 1;
        set => Fade(Transform, value);
    }

    private protected override void Show(float eased) => Value = float.Lerp(From, To, eased);

    private static Element? ElementOf(Transform place) => place.GetComponent<Panel>() ?? place.GetComponent<Element>();

    private static void Fade(Transform place, float alpha)
    {
        if (ElementOf(place) is { } element)
        {
            element.Alpha = alpha;
            return;
        }
        foreach (var child in place)
            Fade(child, alpha);
    }
}
