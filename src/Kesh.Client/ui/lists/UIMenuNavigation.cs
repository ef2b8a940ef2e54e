using Kesh.Widgets;

/// <summary>Gives a menu entry the sprites that go with its place among its siblings.</summary>
public sealed class UIMenuNavigation : Component
{
    public List<MenuIcon> MenuIcons = [];

    public override void OnEnable() => Init();

    public override void OnFirstFrame() => Init();

    public void Init()
    {
        foreach (var icon in MenuIcons)
        {
            if (icon.navigationSprite.OrNull() is not { } sprite)
                continue;
            sprite.SpriteName = icon.navigationNames.ElementAtOrDefault(Transform.SiblingIndex) ?? sprite.SpriteName;
            sprite.MakePixelPerfect();
        }
    }
}

/// <summary>A sprite, and its picture for each place.</summary>
[Stored]
public sealed class MenuIcon
{
    public List<string> navigationNames = [];
    public Sprite? navigationSprite;
}
