/*
 * Compares the client's safe areas with the realm's rules, then checks what the player is told
 * when crossing the edge of one. The first test loads each map's area template and matches its
 * centre and radius. The second jumps inside the village's area and then walks out, while a
 * watcher run at each game step collects the tips that newly appear.
 */
using Kesh.Realm;
using Kesh.Widgets;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>The safe areas of the sample's maps, the village green around where the player first stands among them.</summary>
public sealed class SafeAreaTests : GameTest
{
    private const int Village = 1001;

    private static readonly Vector3 OutOnTheRoad = new(100, 0, 114);

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void Every_map_is_safe_where_the_realm_keeps_it_safe()
    {
        Game.EnterWorld(Realm);
        var maps = MapTemplateData.GetAll()!;
        Assert.Equal(Rules.Maps.Keys.Order(), maps.Select(map => map.s_modelid).Order());
        foreach (var map in maps)
        {
            // A map without area data gives an empty list here, so it fails as a missing area and
            // not as a null.
            var area = Assert.Single(Helper.GetSafeAreaData(map.q_anquanqu) ?? []);
            SceneObject? template = null;
            AssetLoader.LoadAsset<SceneObject>(area.Name, loaded => template = loaded);
            Game.Until(() => template is not null, $"the safe area of map {map.s_modelid} loads");

            var safe = Rules.Maps[map.s_modelid].SafeArea;
            // The realm keeps its centres on the ground plane, so the height is dropped and Z
            // becomes the second coordinate.
            var centre = template!.Transform.LocalPosition;
            Assert.Equal((safe.Centre, safe.Radius),
                (new Vector2(centre.X, centre.Z), template.GetComponent<CapsuleCollider>()!.Radius));
        }
    }

    [Fact]
    public void A_high_jump_stays_inside_and_walking_out_after_it_is_told_once()
    {
        Game.EnterWorld(Realm);
        Game.UntilOnMap(Village);
        var left = LanguageTemplateData.GetString(690023);
        var entered = LanguageTemplateData.GetString(690022);
        var shown = new List<string>();
        // What shows by now came with the arrival.
        Game.Run(1);
        // Slots that already show a tip are noted first, so the watcher does not count them as
        // new.
        var showing = UINormalTips.normaltipPointDic.Where(slot => slot.Value.bShow).Select(slot => slot.Key)
            .ToHashSet();
        Game.Stepping += Watch;

        // The jump switches on a second collider of the player's, which goes off again, unreported, on landing.
        Me.DoJump();
        // Each further jump is made while falling from the one before, up to stage 4, to get as
        // high as possible.
        for (var stage = 2; stage <= 4; stage++)
        {
            Game.Until(() => Me.Animator!.Current.IsName("jumpdown"), $"it falls before stage {stage}");
            Me.DoJump();
            Game.Until(() => Me.Animator!.Current.IsName($"jump{stage}"), $"stage {stage} begins");
        }
        Game.Until(() => Me.CurStatusBase is not StatusJump, "it is back on its feet");
        Assert.Empty(shown);

        Me.RunTo(OutOnTheRoad);
        Game.Until(() => Me.Position.DistanceXZ(OutOnTheRoad) < 0.5f, "it walks out");
        Game.Run(0.5f);
        Game.Stepping -= Watch;
        // Other tips may show on the way, so only the two safe area texts are kept: one for
        // leaving and none for entering.
        Assert.Equal([left], shown.Where(text => text == left || text == entered));

        void Watch()
        {
            // A slot is recorded when it turns visible and forgotten when it hides, so a tip that
            // stays up for many steps counts once.
            foreach (var (slot, item) in UINormalTips.normaltipPointDic)
            {
                if (!item.bShow)
                    showing.Remove(slot);
                else if (showing.Add(slot))
                    shown.Add(item.Transform.Require<Label>("label").Text);
            }
        }
    }
}
