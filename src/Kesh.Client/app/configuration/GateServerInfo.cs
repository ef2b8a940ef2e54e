/// <summary>The address of one gateway.</summary>
public sealed class GateServerInfo
{
    public string ServerIP = "";
    public int ServerPort;
}
