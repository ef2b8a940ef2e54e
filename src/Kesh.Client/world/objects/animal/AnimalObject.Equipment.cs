public partial class AnimalObject
{
    // A monster wears nothing, so each table is made when something is put in it or somebody asks for it.
    private OrderedDictionary<EquipPos, Goods>? equipment;

    public OrderedDictionary<EquipPos, Goods> Equipment => equipment ??= [];

    /// <summary>How far each position is strengthened.</summary>
    public Dictionary<EquipPos, GoodsUpTemplate?> WeaponStrongData => field ??= [];

    public Goods? GetEquip(EquipPos pos) => equipment?.GetValueOrDefault(pos);

    public Goods? GetEquip(long id) => Equipment.Values.FirstOrDefault(goods => goods.ID == id);

    public virtual GoodsUpTemplate? GetWeaponStrongData() => null;

    /// <summary>Takes an item off, and returns it.</summary>
    public virtual Goods? DeleteEquip(EquipPos pos)
    {
        if (!Equipment.Remove(pos, out var goods))
            return null;
        // The server's record for the position goes together with the item.
        if (FindEquipmentRecord(pos) is { } record)
            Attribute.equipment.Remove(record);
        return goods;
    }

    /// <summary>
    /// The parameter hides the field of the same name: it holds server records, while the worn
    /// items reach the table through the overload for Goods. SetAttribute passes a record's own
    /// equipment list, so the loop must only change entries in place; adding or removing one would
    /// break the enumeration.
    /// </summary>
    public virtual void AddEquipment(List<com.proto.Equipment> equipment)
    {
        foreach (var record in equipment)
        {
            var goods = new Goods();
            goods.SetBaseInfo(record);
            if (goods.GoodsBaseInfo is null)
                continue;
            AddEquipment(goods);
            if ((EquipPos)record.EuipPOS == EquipPos.EXP_Bead)
                GetEquip(EquipPos.EXP_Bead)?.experiencePearlExp = record.exp;
        }
    }

    public virtual void AddEquipment(Goods goods)
    {
        var pos = (EquipPos)goods.equipPos;
        Equipment[pos] = goods;
        // Without a record for the position the item is still worn, but its strengthening is left
        // as it was, because the level comes from the record and not from the goods.
        if (FindEquipmentRecord(pos) is { } record)
        {
            record.id = goods.ID;
            record.CharEuipID = goods.goodindex;
            record.useCount = goods.haveUseTimes;
            record.useMaxCount = goods.MaxUseTimes;
            record.suitType = goods.suitType;
            record.losttime = goods.lasthastime;
            WeaponStrongData[pos] = GoodsUpTemplateData.GetGoodsUpTemplate(record.EuipPOS, record.strengLevel);
        }

        if (pos == EquipPos.Weapon)
            WeaponData = goods.GoodsBaseInfo;
    }

    private com.proto.Equipment? FindEquipmentRecord(EquipPos pos) =>
        Attribute.equipment.Find(record => record.EuipPOS == (int)pos);

    /// <summary>
    /// Writes the fields directly, since the setters of WeaponData and the artifact would change
    /// the attachments. Clearing oldWeaponModelID matters: if it stayed at 7, a later
    /// SetWeaponModelID(7) could return early as already shown.
    /// </summary>
    private void ForgetEquipment()
    {
        equipment?.Clear();
        WeaponModelID = WeaponShowID = oldWeaponModelID = artifactWeaponID = artifactWeaponModelId = 0;
        weaponData = null;
        ShieldModelName = "";
    }
}
