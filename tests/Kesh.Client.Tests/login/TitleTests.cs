using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>The game's name and crest, on each screen that shows them.</summary>
public sealed class TitleTests : WindowTest
{
    [Fact]
    public void TheLoadingScreenSetsTheCrestBesideTheNameAsTheFormsDo()
    {
        var form = Template("login_panel");
        var expected = Offset(form, form.Require("fream"), form.Require("title/wordmark/name"));
        var register = Template("login_register");
        Assert.Equal(expected, Offset(register, register.Require("title/crest"), register.Require("title/wordmark/name")));

        var screen = Open(UI_ID_ENUM.UILoading).Transform;
        var crest = screen.Require<TextureWidget>("title/crest");
        var name = screen.Require<Label>("title/wordmark/name");
        Assert.Equal(expected, Offset(screen, crest.Transform, name.Transform));
        var (crestBounds, nameBounds) = (crest.Transform.WidgetBounds(screen), name.Transform.WidgetBounds(screen));
        Assert.True(crestBounds.Max.X < nameBounds.Center.X - name.PrintedSize.X / 2,
            $"The crest ({crestBounds}) reaches into the name, {name.PrintedSize.X} wide about {nameBounds.Center}");
    }

    private Transform Template(string name)
    {
        SceneObject? loaded = null;
        ModelManager.Instance.CreatePrefab(name, made => loaded = made);
        Until(() => loaded is not null, $"'{name}' is loaded");
        return loaded!.Transform;
    }

    /// <summary>Where the name stands from the crest, in the screen's own units.</summary>
    private static Vector2 Offset(Transform screen, Transform crest, Transform name) =>
        Vector2.Round(PlaceIn(screen, name) - PlaceIn(screen, crest));

    // A loaded template is not in the scene, so its places are summed along the way up.
    private static Vector2 PlaceIn(Transform screen, Transform part)
    {
        var place = Vector3.Zero;
        for (var each = part; each != screen; each = each.Parent!)
            place = each.LocalPosition + place * each.LocalScale;
        return place.AsVector2();
    }
}
