/*
 * Turns the rows of cut-scene dialogue into DialogueModel objects, grouped by q_Groupid.
 * OnFinished rebuilds the groups from the loaded rows, and GetMovieTalkList then hands out one
 * group by its id. The groups are static, so a look-up finds nothing until OnFinished has run.
 */
using DialogueModel = com.proto.DialogueModel;

/// <summary>A line of a cut-scene's dialogue.</summary>
[ConfigStructAttr]
public sealed class MovieTalkTemplate : ITemplate<int>
{
    public int q_id;
    public int q_Groupid;
    public long q_roleID;
    public string q_roleName = "";
    public int q_roleModel;
    public string q_soundID = "";
    public int q_dialogueID;
    public int q_cameraAct;
    public int q_cameraShader;
    public int q_roleAnimation;
    public int q_timelimit;

    public int GetKey() => q_id;
}

public sealed class MovieTalkTemplateData : TemplateDict<int, MovieTalkTemplate>
{
    private static readonly OrderedDictionary<int, List<DialogueModel>> movieTalkDic = [];

    /// <summary>
    /// The copy lets a caller remove or add lines without harming the stored dialogue. An unknown
    /// id gives null.
    /// </summary>
    public static List<DialogueModel>? GetMovieTalkList(int talkId) => movieTalkDic.GetValueOrDefault(talkId)?.ToList();

    public override void Clear() => movieTalkDic.Clear();

    protected override void OnFinished()
    {
        // Without this, a second load would add each line to its group again.
        Clear();
        foreach (var line in Rows)
        {
            // Lines join their group in row order, so the table's order is the order of the talk.
            movieTalkDic.Branch(line.q_Groupid).Add(new DialogueModel
            {
                roleID = line.q_roleID,
                roleName = line.q_roleName,
                roleModel = line.q_roleModel,
                soundSourceName = line.q_soundID,
                dialogueID = line.q_dialogueID,
                cameraAct = line.q_cameraAct,
                cameraShader = line.q_cameraShader,
                roleAnimation = line.q_roleAnimation,
                timelimit = line.q_timelimit,
            });
        }
    }
}
