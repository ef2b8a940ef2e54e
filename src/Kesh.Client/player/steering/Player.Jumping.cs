public partial class Player
{
    private const int NoJumpingHereText = 720316;

    /// <summary>A jump that the user asks for: off the mount first, where jumping is allowed.</summary>
    public void JumpByUser()
    {
        if (SceneManager.InstanceOrNull is { CurMapNoJump: true })
        {
            UINormalTips.ShowNormalTip(NoJumpingHereText);
            return;
        }
        if (!CanJump() || !IsSteerable || !IsAlive)
            return;
        if (IsRide)
        {
            MountManger.Instance.JumpAfterDownMount = true;
            SetMountOn(false, showTip: true);
        }
        if (!IsRide)
            DoJump();
    }
}
