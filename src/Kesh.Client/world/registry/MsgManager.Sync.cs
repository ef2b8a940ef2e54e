using com.proto;

public sealed partial class MsgManager
{
    // TODO: apply the state to the live object and return 1, or create the object and return 0.
    public int SyncHander(AbsInfo absinfo) => NothingCreated;
}
