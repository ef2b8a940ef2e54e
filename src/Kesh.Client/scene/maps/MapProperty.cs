/// <summary>Values that a map's scene carries about itself.</summary>
public class MapProperty : Component
{
    public float shadowIntensity = 0.2f;
    public float startX;
    public float startZ;
    public float endX = 128;
    public float endZ = 128;
    public float agentRadius = 0.5f;

    public override void OnFirstFrame() => ProjectedShadow.InstanceOrNull?.SetIntensity(shadowIntensity);
}
