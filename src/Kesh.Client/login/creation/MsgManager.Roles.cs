public sealed partial class MsgManager
{
    /// <summary>Set once the account's last character has been deleted.</summary>
    public bool isNewRole { get; set; }
}
