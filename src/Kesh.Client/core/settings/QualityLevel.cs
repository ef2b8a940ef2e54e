/// <summary>The presets of picture quality.</summary>
public enum QualityLevel : byte
{
    Fast,
    Default,
    Fantastic,
    Custom,
}
