/// <summary>How the camera circles a boss.</summary>
[ConfigStructAttr]
public sealed class BossCamTemplate : ITemplate<int>
{
    public int q_id;
    public float q_brainTime;
    public string q_trackedObjectOffset = ""; // x,y,z.
    public float q_radius;
    public float q_heightOffset;
    public float q_m_headingBias;
    public float q_maxSpeed;
    public float q_acelTime;
    public float q_decelTime;
    public float q_axisValue;
    public float q_stayTime;

    /// <summary>
    /// Parsed from the text again at each read, so code that needs it in every frame does better to
    /// keep the result.
    /// </summary>
    public Vector3 TrackedObjectOffset => q_trackedObjectOffset.Vector();

    public int GetKey() => q_id;
}

/// <summary>
/// Has no index of its own; a camera setting is found by its q_id.
/// </summary>
public sealed class BossCamTemplateData : TemplateDict<int, BossCamTemplate>;
