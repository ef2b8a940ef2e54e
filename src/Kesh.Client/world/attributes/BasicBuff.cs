/// <summary>A timed effect that the server has put on a character.</summary>
public sealed class BasicBuff
{
    /// <summary>The buff's row. A buff without one is taken to forbid everything.</summary>
    public BuffTemplate? buffData;

    /// <summary>When the buff ends, by the server's clock.</summary>
    public long endTime;

    public string Icon = "";

    public BasicBuff(
        long id, int modelID, int buffType, int level, long remainderTime, int overlay, long value, long endTime) =>
        Set(id, modelID, buffType, level, remainderTime, overlay, value, endTime);

    public BasicBuff(com.proto.BuffAttribute record) => Refill(record);

    public long ID { get; set; }

    public int ModelID { get; set; }

    public int BuffType { get; set; }

    public int Level { get; set; }

    /// <summary>The seconds that were left when the record arrived.</summary>
    public long RemainderTime { get; set; }

    /// <summary>The number of stacks.</summary>
    public int BuffOverlay { get; set; }

    public long BuffValue { get; set; }

    public MapObject? Owner { get => field.OrNull(); set; }

    public bool CanBeSelect => buffData is { CanBeSelect: true };

    public bool CanMove => buffData is { CanMove: true };

    /// <summary>The extra experience given, in ten-thousandths.</summary>
    public float ExpRate =>
        AddonInfo.GetAddonInfoList(buffData?.q_ability, 0).Find(entry => entry.Kind == EGOODS_ADDON_PRO.EXP_RATE)?.min
        ?? 0;

    /// <summary>Takes every value of a server's record, as a buff made from it would have them.</summary>
    public BasicBuff Refill(com.proto.BuffAttribute record)
    {
        Set(record.buffId, record.modelId, record.bufftype, record.bufflv,
            (int)((record.remain - GameApp.ServerTime) / 1000), record.overlay, record.value, record.remain);
        return this;
    }

    /// <summary>Takes over what a newer record of the same buff may change.</summary>
    public void Update(BasicBuff buff) =>
        (RemainderTime, BuffValue, Level, endTime) = (buff.RemainderTime, buff.BuffValue, buff.Level, buff.endTime);

    public void PlayBuffEffect() => Owner?.PlayBuffEffect(this);

    public void Clear()
    {
        Owner?.DestroyBuffEffects(ID);
        PlayEffectByExit();
    }

    public void PlayEffectByExit()
    {
        if (buffData is { q_overeffect: not 0 })
            Owner?.PlayEffect(buffData.q_overeffect, null, BindPoint.Down);
    }

    private void Set(
        long id, int modelID, int buffType, int level, long remainderTime, int overlay, long value, long endTime)
    {
        (ID, ModelID, BuffType, Level) = (id, modelID, buffType, level);
        (RemainderTime, BuffOverlay, BuffValue, this.endTime) = (remainderTime, overlay, value, endTime);
        buffData = BuffTemplateData.GetTemplate(modelID, level);
        if (buffData is null)
            Log.Warning($"找不到BUFF {id}");
        Icon = buffData?.q_bufficon ?? "";
    }
}
