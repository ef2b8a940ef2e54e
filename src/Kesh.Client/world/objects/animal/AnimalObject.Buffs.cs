public partial class AnimalObject
{
    // Most monsters never have a buff, so the table is made when one comes or somebody asks for it.
    private OrderedDictionary<long, BasicBuff>? buffs;

    public OrderedDictionary<long, BasicBuff> Buffs => buffs ??= [];

    /// <summary>The extra experience that the buffs give, where 1 doubles it.</summary>
    public virtual float ExpRate => Buffs.Values.Sum(buff => buff.ExpRate) / 10000;

    public virtual BasicBuff? CampFireBuff =>
        BonfireTemplateData.Records
            .SelectMany(fire => Buffs.Values.Where(
                buff => buff.buffData is { } row && fire.buffList.ContainsKey(row.q_buffID_grade)))
            .FirstOrDefault();

    /// <summary>Whether it carries the buff, asked without making the table.</summary>
    public bool HasBuff(long id) => buffs?.ContainsKey(id) == true;

    // Asked at every step of a run, so the buffs are walked without an enumerator of their own.
    private bool IsHeldByBuff
    {
        get
        {
            if (buffs is null)
                return false;
            foreach (var buff in buffs.Values)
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
        if (buffs?.Remove(id, out var buff) == true)
            buff.Clear();
        else
            DestroyBuffEffects(id);
        UIManager.BroadcastMsgSentry("UpdateBuff", this);
    }

    public void ClearBuff()
    {
        if (buffs is null)
            return;
        foreach (var buff in buffs.Values)
            buff.Clear();
        buffs.Clear();
    }

    public void ShowBuffEffect()
    {
        if (buffs is null)
            return;
        foreach (var buff in buffs.Values)
            buff.PlayBuffEffect();
    }

    public override bool CanMove() => !IsHeldByBuff && base.CanMove();

    public override bool CanBeSelect(MapObject? selectObjcet)
    {
        if (buffs is not null)
        {
            foreach (var buff in buffs.Values)
            {
                if (!buff.CanBeSelect)
                    return false;
            }
        }
        return base.CanBeSelect(selectObjcet);
    }
}
