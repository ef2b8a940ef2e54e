/// <summary>Keeps the map's auto-jump pads.</summary>
public partial class TriggerTransmitManager : MonoSingleton<TriggerTransmitManager>
{
    // TODO: create, hide and clear the pads.

    public void ShowTTsByMessage(string? message)
    {
        // TODO: show the listed pads, and hide those that are not shown by default.
    }

    public void ClearTriggerTransmitDic()
    {
        // TODO: destroy every pad.
    }
}
