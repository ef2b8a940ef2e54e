/// <summary>An invitation to a team.</summary>
public sealed class Team_Invite
{
    public uint dwReqUserID;
    public string szName = "";
}
