/*
 * Finds mistakes in the sample content that would otherwise surface only in play, since names and
 * positions in the tables are plain text. One test looks up each named template and sound. The
 * others open a map and check on its navigation mesh that places can be reached and that props and
 * jump ends touch the ground. Tables are loaded first, as the checks read their records.
 */
using Kesh.Play;

namespace Kesh.Client.Tests;

/// <summary>Checks the sample's maps and models against the tables, which name them only as text.</summary>
public sealed class SampleWorldTests : ClientTest
{
    [Fact]
    public void EveryAssetThatTheTablesNameExists()
    {
        Tables.LoadSample();
        string[] templates =
        [
            .. ModelTemplateData.Records.SelectMany(model => (string[])[model.Name, model.Relatedness]),
            .. EffectTemplateData.Records.Select(effect => effect.EffectName),
            .. MapTemplateData.Records.SelectMany(map => map.q_anquanqu.Split(':')),
        ];
        // Except drops the blank names, which stand for no asset, and repeated names as well.
        Assert.All(templates.Except([""]), name => Assert.NotNull(Assets.Find<SceneObject>(name)));

        var sounds = MonsterTemplateData.Records
            .SelectMany(row => (string[])[row.q_underfire_soundid, row.q_die_soundid, row.q_trigger_sound])
            .Concat(MapTemplateData.Records.Select(map => map.q_music.Split(':')[0]));
        // Sound names in the tables lack the "_sud" ending that the clips carry.
        Assert.All(sounds.Except([""]), name => Assert.NotNull(Assets.Find<AudioClip>($"{name}_sud")));
    }

    // The places are pairs of X and Z: where heroes arrive, then gates, townsfolk, monsters and herbs.
    [Theory]
    [InlineData(1001, "100,97;100,119.5;100,125;96.5,101.5;117,96;83,114;92.5,90;91,93.2;92,86.5;86,94")]
    [InlineData(1002, "200,183;200,177;196,187;209,193.5;205.5,200.5;212.5,199.5;198,216")]
    public void AMapsPlacesCanBeWalkedToAndItsPropsStandOnTheGround(int map, string places)
    {
        Tables.LoadSample();
        OpenMap(map);
        var spots = places.Split(';').Select(place => place.Split(',').Select(float.Parse).ToArray())
            .Select(place => new Vector3(place[0], 0, place[1])).ToList();

        var route = new NavRoute();
        Assert.All(spots, spot =>
        {
            // The first place is where heroes arrive, so each of the others must be reachable from
            // there.
            Navigation.FindRoute(spots[0], spot, route);
            Assert.Equal(RouteStatus.Complete, route.Status);
            // The route's last corner has to lie on the place itself, not just near it.
            Near.Equal(spot, route.Corners[^1].Flat, 0.05f);
        });
        Assert.All(SceneModelTemplateData.GetSceneModels(map)!, prop =>
        {
            // Searches up to 2 units away so that a misplaced prop still finds ground, then fails
            // it if that ground is over 0.1 off.
            Assert.True(Navigation.Sample(prop.q_Position, 2, out var ground));
            Near.Equal(ground, prop.q_Position, 0.1f);
        });
    }

    [Fact]
    public void BothEndsOfEveryJumpRouteLieOnTheGround()
    {
        Tables.LoadSample();
        var routes = TriggerTransmitTemplateData.GetTriggerTransmits(1001)!;
        OpenMap(1001);
        var way = new NavRoute();
        Assert.All(routes, route => Assert.All(
            (string[])[route.q_initial_position, route.q_target_position], end =>
            {
                var point = end.ParseVector3();
                Assert.True(Navigation.Sample(point, 2, out var ground), $"{point} is on the walkable ground");
                Near.Equal(ground, point, 0.1f);
                // Starts from the arrival place of map 1001, so a jump end on a cut-off patch of
                // ground fails too.
                Navigation.FindRoute(new Vector3(100, 0, 97), point, way);
                Assert.Equal(RouteStatus.Complete, way.Status);
            }));
    }

    /// <summary>
    /// Loads the bundles before the scene that draws on them, then takes the appearance of a main
    /// camera as the sign that the map is ready.
    /// </summary>
    private void OpenMap(int map)
    {
        var served = Path.Combine(SampleContent.Shared.ServedFolder, "Android");
        foreach (var name in (string[])["gloamwood", "crickets", "map1002"])
            Bundle.LoadFromFile(Path.Combine(served, $"{name}.kbundle"));
        Scenes.LoadAsync($"map{map}");
        Until(() => Camera.Main is not null, "the map loads");
    }
}
