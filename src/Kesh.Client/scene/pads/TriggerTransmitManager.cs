/// <summary>Keeps the map's auto-jump pads.</summary>
public partial class TriggerTransmitManager : MonoSingleton<TriggerTransmitManager>
{
    // TODO: create, hide and clear the pads.

    public void ClearTriggerTransmitDic()
    {
        // TODO: destroy every pad.
    }
}
