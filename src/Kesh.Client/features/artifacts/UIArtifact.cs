/// <summary>The artifact window, whose script answers for it.</summary>
public class UIArtifact : WindowSingleton<UIArtifact>
{
    private ScriptMethod? GetArtifactCountMethod;
    private ScriptMethod? ShowArtifactInfoMethod;

    /// <summary>How many artifacts the script counts; 0 while there is no artifact window.</summary>
    public static int GetArtifactCount() =>
        InstanceOrNull is { } window ? window.AskScript<int>(ref window.GetArtifactCountMethod, "GetArtifactCount") : 0;

    /// <summary>The artifact that the script's window shows, if any.</summary>
    public ArtifactTemplate? artifactTemplate => ScriptField<ArtifactTemplate>(nameof(artifactTemplate));

    public void ShowArtifactInfo(com.proto.Artifact artifact, bool isUpdate) =>
        AskScript<object>(ref ShowArtifactInfoMethod, "ShowArtifactInfo", artifact, isUpdate);
}
