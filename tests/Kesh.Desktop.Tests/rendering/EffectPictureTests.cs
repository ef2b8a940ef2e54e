/*
 * Draws particles and a trail for a short time and checks colours in the picture where each effect
 * should be. Add puts an effect on an object of its own at a given X and hands it back, so that a
 * test can go on moving it.
 */
namespace Kesh.Desktop.Tests;

public sealed class EffectPictureTests() : PictureTest(960, 400)
{
    [Fact]
    public void WithoutMaterialOrTextureAParticleIsASoftRoundGlow()
    {
        var camera = AddCamera(new Vector3(0, 0, -5));
        // One particle that stays put, with a radius of 1. The point (0.8, 0.8) is 1.13 from its
        // middle: inside its square but outside the round, hence black.
        Add(0, new ParticleSystem { EmissionRate = 0, Bursts = [new(0, 1)], Speed = 0, Size = 2, Color = Color.Red });
        Run(0.2);
        var picture = Snap();
        picture.Shows(Color.Red, Middle);
        picture.Shows(new Color(0.42f, 0, 0), camera, new Vector3(0.5f, 0, 0));
        picture.Shows(Color.Black, camera, new Vector3(0.8f, 0.8f, 0));
    }

    [Fact]
    public void FireSparksAndATrailLightUpWhereTheyAre()
    {
        var camera = AddCamera(new Vector3(0, 2, -6), new Vector3(0, 1, 0));
        camera.BackgroundColor = new Color(0.1f, 0.13f, 0.18f);
        Add(-4.5f, new ParticleSystem
        {
            Loop = true,
            EmissionRate = 60,
            Shape = { Kind = EmitterKind.Cone, Radius = 0.4f, Angle = -8 },
            Speed = 2.2f,
            LifetimeSpread = 0.5f,
            Size = 1.2f,
            SizeOverLife = Curve.Linear(0, 1, 1, 0.2f),
            Color = new Color(1, 0.4f, 0.1f, 0.6f),
        });
        Add(0, new ParticleSystem
        {
            Loop = true,
            EmissionRate = 120,
            Shape = { Kind = EmitterKind.Cone },
            Speed = 7,
            Gravity = 9,
            Size = 0.14f,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.1f,
            Color = new Color(1, 0.85f, 0.4f),
        });
        var trail = Add(3, new TrailRenderer { Width = 0.6f, Time = 0.6f, Color = new Color(0.3f, 0.8f, 1) });
        for (var i = 0; i < 70; i++)
        {
            // Seventy turns of 9 degrees make 630, or one and three quarter rounds. Each is
            // followed by a Step, so the trail grows while the fire and sparks run.
            trail.Transform.RotateAround(new Vector3(4, 1, 0), Vector3.Forward, 9);
            Step();
        }
        var picture = Snap("effects");
        foreach (var point in new[] { new Vector3(-4.5f, 0.6f, 0), new Vector3(0, 0.6f, 0) })
            picture.IsDarker(Vector2.One * 5, than: camera.PlaceOf(point));
        // The background's blue is only 0.18, so what passes 0.6 here is the trail.
        Assert.True(picture.Share(new Rect(620, 100, 220, 200), color => color.B > 0.6f) > 0.02f);
    }

    private static T Add<T>(float x, T effect) where T : Component
    {
        new SceneObject().AddComponent(effect).Transform.Position = new Vector3(x, 0, 0);
        return effect;
    }
}
