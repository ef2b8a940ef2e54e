/*
 * Sends the guild battle's requests and turns the server's map reports into an icon that offers
 * the flag. Clicking the icon runs CaptureFlag, which sends the player to the flag and then asks
 * the server to use the goods. No flag state is kept here; each report decides anew whether to
 * show or close the icon.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

public partial class MsgManager
{
    private const int FlagTip = 100;
    private const int BusyText = 831374;

    public void ReqUnionTransmitMessage(int mapId) =>
        ProtobufExtension.Send(new ReqUnionTransmitMessage { mapId = mapId });

    public void ReqUnionBattleUseGoodsMessage() => ProtobufExtension.Send(new ReqUnionBattleUseGoodsMessage());

    public void ReqUnionBattleRewardsMessage(int mapId) =>
        ProtobufExtension.Send(new ReqUnionBattleRewardsMessage { mapId = mapId });

    [HubHandler]
    private void ResUnionMapinfoMessage(ResUnionMapinfoMessage res) =>
        WindowEffectCenter.InstanceOrNull?.ShowOccupyInfoPanel(res.uniondName);

    /// <summary>Offers the flag for as long as no guild holds it.</summary>
    [HubHandler]
    private void ResUnionBattleMapinfoMessage(ResUnionBattleMapinfoMessage res)
    {
        // Guild id 0 with timeEnd 5000 shows the icon; id 0 with timeEnd -1, or id 7 with any
        // time, goes to the closing branch.
        if (res is { uniondId: 0, timeEnd: not -1 })
        {
            var flag = new Vector3(res.uniondPX, 0, res.uniondPZ);
            UIManager.Instance.ShowIconTips("203", "c", () => CaptureFlag(flag), FlagTip, "234,220,-500");
        }
        else if (UIIconTip.InstanceOrNull is { IsShown: true, iconTipType: FlagTip } tip)
        {
            // Reached only while the tip on show is of type FlagTip, so icons of other types stay
            // up.
            tip.Close();
        }
    }

    // The flag's state, which these two would change, is pushed anyway.
    [HubHandler]
    private void ResUnionBattleUseGoodsMessage(ResUnionBattleUseGoodsMessage res) { }

    [HubHandler]
    private void ResUnionQizhiTimeEndMessage(ResUnionQizhiTimeEndMessage res) { }

    private void CaptureFlag(Vector3 place)
    {
        Player.MainPlayer.AiTaskContainer?.StopAllAI();
        Player.MainPlayer.InsertFlag(place, () =>
        {
            // Checked on arrival, not at the click. A missing progress bar counts as busy too.
            if (UIMyProgressBar.InstanceOrNull is { IsLoading: false })
                ReqUnionBattleUseGoodsMessage();
            else
                UINormalTips.ShowText(BusyText);
        });
    }
}
