/// <summary>Scales the sizes, speeds and distances of the particles and trails below it.</summary>
public class ParticleScaler : Component
{
    public float particleScale = 1;

    /// <summary>Whether the object is scaled too, and with it the meshes and the places of the emitters.</summary>
    public bool alsoScaleGameobject = true;

    private float prevScale = 1;

    public override void OnFrame()
    {
        if (particleScale == prevScale || particleScale <= 0)
            return;
        var factor = particleScale / prevScale;
        prevScale = particleScale;

        if (alsoScaleGameobject)
            Transform.LocalScale = new Vector3(particleScale);
        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            if (!alsoScaleGameobject || !FollowsObjectScale(system))
                system.Scale *= factor;
        }
        foreach (var trail in GetComponentsInChildren<TrailRenderer>(includeInactive: true))
            trail.Width *= factor;
    }

    private bool FollowsObjectScale(ParticleSystem system) =>
        system.Scaling == ParticleScaling.Hierarchy || system.Transform == Transform;
}
