/*
 * Checks a map visit from arrival to log-out, mostly by calling the client's objects directly and
 * then reading what was drawn. The plates of the player and the elder are filled, compared in
 * drawing order and position, and cleared; then the target is lost, another map is loaded and the
 * log-in scene comes back. The plate checks need both characters on the same map, so they come
 * before the change of map.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>Arriving on a map, its name plates and targets, and leaving it again.</summary>
[Isolated]
public class ScenePlaythrough
{
    private const int Wild = 1002;

    // A plate's name line, in pixels of a 720-high window.
    private const float NameHeight = 16;

    [Fact]
    public void APlayerArrivesReadsThePlatesPicksATargetAndLeaves()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        var (me, ui, registry) = (Player.MainPlayer, UIManager.Instance, GameObjectManager.Instance);
        // The calls below use the plate without checking for null, so nothing may start before it
        // exists.
        game.Until(() => registry.GetNearMapObject<NPC>()?.HudHead is not null, "the elder has a plate");
        var elder = registry.GetNearMapObject<NPC>()!;
        Assert.False(SceneManager.Instance.IsLoadingScene);
        game.Run(1);

        ui.SetSelectObject(elder);
        me.UpdateHeadUI("Lanterns", Hud_Type.HEAD_GUILD);
        me.UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, 1);
        me.OnHurt(0, 12, isPetCaster: false);
        elder.OnHurt(3, 340, isPetCaster: false);
        // Long enough for the labels to appear, yet short enough that the floating damage numbers
        // are still there to be read.
        game.Run(0.25f);
        game.Look("plates");
        Assert.Equal(elder.ID, ui.SelectObjectID);
        // Superset asks only that these texts be among those shown; other labels on the plate
        // don't matter. The hurt of 12 shows as "-12", and the elder's 340 as "Crit 340".
        Assert.Superset(new HashSet<string> { "Ada", "Guild: Lanterns", "-12" }, TextsOn(me));
        Assert.Contains("Crit 340", TextsOn(elder));
        // Comparing the lowest order of one with the highest of the other rules out any
        // interleaving of the two plates. Min and Max throw when a plate has no draw calls, so
        // nothing passes unseen.
        Assert.True(
            SortingOrders(me).Min() > SortingOrders(elder).Max(), "the player's own plate draws over those round it");

        // Standing together, the elder's plate makes way above the player's own, which stays over its owner.
        var standing = me.Position;
        // Puts the two about 0.57 apart on the ground, close enough for their plates to collide.
        me.Position = elder.Position + new Vector3(0.4f, 0, 0.4f);
        game.Run(1);
        game.Look("together");
        var (feet, mine, his) = (OnScreen(me.Transform), OnScreen(NameOn(me)), OnScreen(NameOn(elder)));
        // Screen Y grows upwards here. The player's name must be 16 to 160 pixels above the feet,
        // and the elder's more than 32 above that.
        Assert.InRange(mine.Y - feet.Y, NameHeight, 10 * NameHeight);
        Assert.True(his.Y - mine.Y > 2 * NameHeight, $"the elder's name at {his} stands clear above the player's at {mine}");
        // The reach test below depends on this as well: at 0.57 apart the elder would still be
        // within a distance of 1.
        me.Position = standing;

        me.HudHead!.Clear();
        Assert.Empty(TextsOn(me));

        UIManager.SELECTDIS = 1;
        game.Until(() => ui.SelectObject is null, "a target out of reach is dropped");

        SceneManager.Instance.LoadScene(new MapInfoEnter { MapModelID = Wild, pos = new(200, 50, 183) });
        game.Until(() => !SceneManager.Instance.IsLoadingScene, "the wild has loaded");
        game.Run(1);
        game.Look("wild");
        Assert.Equal(("map1002", Wild), (Scenes.ActiveName, me.MapModelID));
        // The map was entered with a height of 50, so a height near zero shows that the player was
        // set down on the ground.
        Assert.InRange(me.Position.Y, -1, 1);
        Assert.InRange(Camera.Main!.Transform.Position.DistanceXZ(me.Position), 8.5f, 9.5f);

        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
        game.Until(() => SceneManager.Instance.IsLoginScene && game.IsShown("btn_login"), "the log-in is back");
    }

    private static Vector3 OnScreen(Transform place) => Camera.Main!.WorldToScreenPoint(place.Position);

    private static Transform NameOn(MapObject owner) => owner.HudHead!.Transform.Find("Billboard/HUDHead/Grid/NameTable/NameLabel")!;

    private static IEnumerable<int> SortingOrders(MapObject owner) =>
        owner.HudHead!.GetComponentsInChildren<Panel>().SelectMany(panel => panel.DrawCalls)
            .Select(call => call.SortingOrder);

    /// <summary>
    /// Leaves out blank labels, so a cleared plate gives an empty set even if its labels still
    /// exist.
    /// </summary>
    private static HashSet<string> TextsOn(MapObject owner) =>
        [.. owner.HudHead!.GetComponentsInChildren<Label>().Select(label => label.Text).Where(text => text != "")];
}
