public partial class Helper
{
    // TODO: pick one of the sounds, or none, by chance.
    public string IsPlaySoundProbability(string str) => "";

    // TODO: read the occupation's row.
    public string GetHeadIconByOcc(int occ, int sex) => "";

    // TODO: look up the post's text.
    public static string GetPostNameByUnionPost(com.proto.UnionPost post) => "";

    // TODO: pick one of the ids at random.
    public static int GetDialogTalkID(string? strs) => 0;

    // TODO: look up the object's quest mark.
    public static string GetQuestStateIconName(long id) => "";

    public string GetOccNameByOcc(int occ) =>
        LanguageTemplateData.GetString(CreateTemplateData.Find(occ)?.q_profession_name ?? 0);
}
