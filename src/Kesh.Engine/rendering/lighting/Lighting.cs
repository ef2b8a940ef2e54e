/*
 * Picks a sun and the point lights for one camera and writes them, with fog and ambient colours,
 * into the shader globals. Apply runs the whole sequence and sets every value on each call, so
 * nothing chosen for an earlier camera lingers. The list of nearest lights is scratch space shared
 * between its steps, filled and emptied within one call.
 */
namespace Kesh.Engine;

/// <summary>Chooses the lights for a camera and hands them, with the atmosphere, to the shaders.</summary>
internal sealed class Lighting(RenderScene scene, ShaderValues globals)
{
    private const int MostPointLights = 4;

    // With no sun of its own a camera lights things from over its left shoulder, so that shapes still read.
    private static readonly Vector3 towardsStandInSun = new Vector3(-0.4f, 0.6f, -0.7f).Normalized;
    private static readonly Color standInSunColor = new(0.6f, 0.6f, 0.6f);

    private readonly List<Light> nearest = [];

    /// <returns>The camera's sun, if it has one.</returns>
    public Light? Apply(Camera camera)
    {
        var sun = ChooseSun(camera);
        var towardsSun = sun is null ? camera.Transform.TransformDirection(towardsStandInSun) : -sun.Transform.Forward;
        globals.SetVector(EngineProperties.TowardsSun, new Vector4(towardsSun, 0));
        globals.SetColor(EngineProperties.SunColor, sun is null ? standInSunColor : sun.Color * sun.Intensity);
        ApplyAtmosphere(scene.Atmosphere, camera);
        ApplyPointLights(camera);
        return sun;
    }

    private void ApplyAtmosphere(Atmosphere atmosphere, Camera camera)
    {
        // A fog from 40 to 160 gives 1/120 per unit. The floor keeps the slope finite and positive
        // when the end is not beyond the start.
        var slope = atmosphere.Fog && !camera.Orthographic
            ? 1 / Math.Max(atmosphere.FogEnd - atmosphere.FogStart, Maths.Tolerance)
            : 0;
        globals.SetColor(EngineProperties.AmbientAbove, atmosphere.AmbientAbove);
        globals.SetColor(EngineProperties.AmbientBelow, atmosphere.AmbientBelow);
        globals.SetColor(EngineProperties.FogColor, atmosphere.FogColor);
        globals.SetVector(EngineProperties.FogRamp, new Vector4(atmosphere.FogStart, slope, 0, 0));
    }

    private Light? ChooseSun(Camera camera)
    {
        Light? best = null;
        foreach (var light in scene.Lights)
        {
            if (Shines(light, LightKind.Directional, camera)
                && (best is null || Fit(light, camera).CompareTo(Fit(best, camera)) > 0))
                best = light;
        }
        return best;
    }

    private void ApplyPointLights(Camera camera)
    {
        FindNearestPointLights(camera);
        // Row i of both matrices describes one light, so the four rows cap MostPointLights.
        Matrix4x4 places = default, colors = default;
        for (var i = 0; i < nearest.Count; i++)
        {
            places[i] = new Vector4(nearest[i].Transform.Position, Math.Max(nearest[i].Range, Maths.Tolerance));
            colors[i] = (nearest[i].Color * nearest[i].Intensity).ToVector();
        }
        globals.SetInt(EngineProperties.PointLightCount, nearest.Count);
        globals.SetMatrix(EngineProperties.PointLightPlaces, places);
        globals.SetMatrix(EngineProperties.PointLightColors, colors);
        nearest.Clear();
    }

    private void FindNearestPointLights(Camera camera)
    {
        foreach (var light in scene.Lights)
        {
            if (!Shines(light, LightKind.Point, camera))
                continue;
            // Insertion keeps the list sorted by gap, so whatever falls off the end is the
            // farthest.
            var place = nearest.Count;
            while (place > 0 && Gap(nearest[place - 1], camera) > Gap(light, camera))
                place--;
            nearest.Insert(place, light);
            if (nearest.Count > MostPointLights)
                nearest.RemoveAt(MostPointLights);
        }
    }

    private static bool Shines(Light light, LightKind kind, Camera camera) =>
        light.Kind == kind && (light.CullingMask & camera.CullingMask) != 0;

    /// <summary>
    /// Compared left to right: for camera mask 0011, a sun masked 0011 scores (2, -2) and beats one
    /// masked 1111 at (2, -4), whatever their intensities.
    /// </summary>
    private static (int SharedLayers, int Narrowness, float Intensity) Fit(Light light, Camera camera) =>
        (int.PopCount(light.CullingMask & camera.CullingMask), -int.PopCount(light.CullingMask), light.Intensity);

    /// <summary>
    /// Measured to the edge of the light's reach, and negative inside it: range 10 at distance 12
    /// gives 2, ahead of range 1 at distance 5, which gives 4.
    /// </summary>
    private static float Gap(Light light, Camera camera) =>
        Vector3.Distance(light.Transform.Position, camera.Transform.Position) - light.Range;
}
