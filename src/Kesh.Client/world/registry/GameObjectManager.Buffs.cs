/*
 * Applies the server's buff changes to live animals. BuffChangeMessage matches each entry to its
 * carrier by personId, and ChangeBuff then removes by buffId alone or passes a BasicBuff to
 * AddBuff.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int BuffAdded = 1;
    private const int BuffRenewed = 2;
    private const int BuffRemoved = 3;

    // A renewal is only read, into the record that the carrier keeps, so one record serves them all.
    private BasicBuff? renewal;

    [HubHandler]
    public void BuffChangeMessage(ResBuffChangeMessage message)
    {
        foreach (var entry in message.buffInfo)
        {
            if (FindMapObject<AnimalObject>(entry.personId) is not { } target)
                Log.Info("Not found this role OnBuffAdd.");
            else if (entry.buff is { } buff)
                ChangeBuff(target, entry.type, buff);
        }
    }

    public void BuffEffectHint(BuffAttribute buff)
    {
        if (BuffTemplateData.GetTemplate(buff.modelId, buff.bufflv) is { q_bufftxt.Length: > 0 } row)
            WindowEffectCenter.InstanceOrNull?.ShowEffectHint(row);
    }

    public void BuffAnimaction(MapObject target, long id) { }

    private void ChangeBuff(AnimalObject target, int type, BuffAttribute buff)
    {
        if (type == BuffRemoved)
        {
            target.RemoveBuff(buff.buffId);
            return;
        }

        // The hint comes before the type check, so it depends only on the carrier being the main
        // player and the change not being a removal.
        if (target.ID == Me.ID)
            BuffEffectHint(buff);
        if (type is not (BuffAdded or BuffRenewed))
            return;
        // A buff that the carrier lacks needs an object of its own. The first renewal creates the
        // shared record, and later ones refill it.
        var added = !target.HasBuff(buff.buffId) ? new BasicBuff(buff)
            : renewal = renewal?.Refill(buff) ?? new BasicBuff(buff);
        added.RemainderTime = Math.Max(added.RemainderTime, 0);
        target.AddBuff(added);
    }
}
