/// <summary>A shot in a chain of cut-scenes.</summary>
[ConfigStructAttr]
public sealed class MovieTemplate : ITemplate<int>
{
    public int q_GroupID; // 0 for a shot that stands alone.
    public int q_Index;
    public string q_MovieName = "";
    public int q_Trigger;
    public int q_count;
    public string q_NextMovieName = ""; // "0" ends the chain.
    public int q_SceneID;
    public int q_Fading;
    public int q_Rotation;
    public int q_talkId; // Its dialogue; 0 for none.
    public int q_hasmovie;
    public float q_nextDelay; // The pause before the next shot.

    public int GetKey() => q_Index;
}

public sealed class MovieTemplateData : TemplateDict<int, MovieTemplate>;
