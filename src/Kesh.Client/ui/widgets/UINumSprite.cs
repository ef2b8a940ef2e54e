/*
 * Lays out a number's characters on ten child sprites. OnCreate collects the sprites, and a change
 * of Value runs SetValue, which picks each character's image, spaces them by xOne and switches off
 * the rest.
 */
using Kesh.Widgets;

/// <summary>Draws a number with a sprite for each character, from the children "n0" to "n9".</summary>
public sealed class UINumSprite : Component
{
    private const int MostCharacters = 10;

    public bool usePlusMinus;
    public float xOne = 31; // From one character to the next.

    private Sprite[] nums = [];

    [Stored]
    public Pivot pivot { get; set; }

    public int numCount { get; private set; }

    public int Value
    {
        get;
        set
        {
            // An equal value is not redrawn, so after changing usePlusMinus, pivot or xOne alone,
            // call SetValue.
            if (field == value)
                return;
            field = value;
            SetValue();
        }
    }

    public override void OnCreate() =>
        nums = [.. Enumerable.Range(0, MostCharacters).Select(i => Transform.Require<Sprite>($"n{i}"))];

    public void SetValue()
    {
        var text = usePlusMinus && Value >= 0 ? $"+{Value}" : $"{Value}";
        numCount = text.Length;
        // In steps of xOne: three characters start at -1 when centred (-31, 0, 31 with xOne 31),
        // at -2 for Right and at 0 otherwise.
        var first = -(numCount - 1) * pivot switch { Pivot.Center => 0.5f, Pivot.Right => 1, _ => 0 };
        foreach (var (i, sprite) in nums.Index())
        {
            sprite.Enabled = i < numCount;
            if (!sprite.Enabled)
                continue;
            sprite.SpriteName = $"getafont_0{text[i]}";
            sprite.Transform.LocalPosition = Vector3.Right * ((first + i) * xOne);
        }
    }
}
