public partial class AnimalObject
{
    public OrderedDictionary<long, BasicBuff> Buffs { get; } = [];

    /// <summary>The extra experience that the buffs give, where 1 doubles it.</summary>
    public virtual float ExpRate => Buffs.Values.Sum(buff => buff.ExpRate) / 10000;

    public virtual BasicBuff? CampFireBuff =>
        BonfireTemplateData.Records
            .SelectMany(fire => Buffs.Values.Where(
                buff => buff.buffData is { } row && fire.buffList.ContainsKey(row.q_buffID_grade)))
            .FirstOrDefault();

    // Asked at every step of a run, so the buffs are walked without an enumerator of their own.
    private bool IsHeldByBuff
    {
        get
        {
            foreach (var buff in Buffs.Values)
            {
                if (!buff.CanMove)
                    return true;
            }
            return false;
        }
    }

    public virtual void AddBuff(BasicBuff buff)
    {
        if (Buffs.TryAdd(buff.ID, buff))
        {
            buff.Owner = this;
            PlayBuffEffect(buff);
        }
        else
        {
            Buffs[buff.ID].Update(buff);
        }

        if (IsHeldByBuff)
            StopMove();
        UIManager.BroadcastMsgSentry("UpdateBuff", this);
    }

    public virtual void RemoveBuff(long id)
    {
        if (Buffs.Remove(id, out var buff))
            buff.Clear();
        else
            DestroyEffect(effect => effect.ID == id);
        UIManager.BroadcastMsgSentry("UpdateBuff", this);
    }

    public void ClearBuff()
    {
        foreach (var buff in Buffs.Values)
            buff.Clear();
        Buffs.Clear();
    }

    public void ShowBuffEffect()
    {
        foreach (var buff in Buffs.Values)
            buff.PlayBuffEffect();
    }

    public override bool CanMove() => !IsHeldByBuff && base.CanMove();

    public override bool CanBeSelect(MapObject? selectObjcet)
    {
        foreach (var buff in Buffs.Values)
        {
            if (!buff.CanBeSelect)
                return false;
        }
        return base.CanBeSelect(selectObjcet);
    }
}
