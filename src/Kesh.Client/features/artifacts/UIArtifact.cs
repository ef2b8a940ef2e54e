/// <summary>The artifact window.</summary>
public class UIArtifact : WindowSingleton<UIArtifact>
{
    public void ShowArtifactInfo(com.proto.Artifact artifact, bool isUpdate)
    {
        // TODO: pass it to the script.
    }
}
