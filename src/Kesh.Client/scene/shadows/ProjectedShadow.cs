/// <summary>Projects the shadows of the characters around the main player.</summary>
public class ProjectedShadow : MonoSingleton<ProjectedShadow>
{
    public void SetQualitySettings(int qualityLevel)
    {
        // TODO: size the shadow texture and choose the casters for the level.
    }
}
