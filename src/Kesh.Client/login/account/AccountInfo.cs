/// <summary>The account's session: who has logged in, and with which character.</summary>
public partial class AccountInfo
{
    // TODO: the rest of the identity, the characters, the feature unlocks and the red points.

    public long userId;
}
