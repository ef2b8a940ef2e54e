/*
 * Keeps the character's magic weapons in two stores, bag and worn, plus the ID of the fielded one,
 * which is looked up in both. AddItem, DeleteItem, ItemSkillChange and the property setters change
 * this state first and then raise DelegateManager events, so listeners read the new values. The
 * list methods build fresh lists from three sources: Fielded, the worn store and Spare. Items are
 * shared with those lists, not copied.
 */
using com.proto;

/// <summary>The magic weapons that the character carries or wears, and the one it has fielded.</summary>
public sealed partial class MagicWeaponManager : GuidedStore<MagicWeaponManager>
{
    public const int InBag = 0;
    public const int Worn = 1;

    public string showSkillTipsId = "";

    /// <summary>
    /// Both stores are keyed by item ID and keep insertion order; replacing an item under a known
    /// ID leaves it in its position.
    /// </summary>
    private readonly OrderedDictionary<long, ItemAttribute> backPackItemDic = [];
    private readonly OrderedDictionary<long, ItemAttribute> equipItemDic = [];
    private long mainItemID;
    private int formationLv;
    private int newWeapon;

    /// <summary>The fielded weapon's item; 0 for none.</summary>
    public long MainItemID
    {
        get => mainItemID;
        set
        {
            // Stored before the events, which are raised even if the value is the same.
            mainItemID = value;
            DelegateManager.OnBattleWeaponChange?.Invoke();
            DelegateManager.OnUserWeaponListChange?.Invoke();
        }
    }

    public int FormationLv
    {
        get => formationLv;
        set
        {
            formationLv = value;
            DelegateManager.OnWeaponFormationLevelUp?.Invoke();
        }
    }

    /// <summary>The model of the weapon last obtained. Setting it shows that weapon off.</summary>
    public int NewWeapon
    {
        get => newWeapon;
        set
        {
            newWeapon = value;
            UIManager.OpenExhibitionUI(EEXhibitionType.EET_Weapon, value);
        }
    }

    /// <summary>
    /// Empty when nothing is fielded or when the ID is in neither store, so callers can join it to
    /// other lists without a check.
    /// </summary>
    private IEnumerable<ItemAttribute> Fielded => GetItemByID(mainItemID) is { } item ? [item] : [];

    /// <summary>
    /// Only the bag is searched, and the fielded weapon is left out even if it lies there.
    /// </summary>
    private IEnumerable<ItemAttribute> Spare => backPackItemDic.Values.Where(item => item.id != mainItemID);

    /// <summary>
    /// Resets the backing fields rather than the properties, so none of the setters' events fire.
    /// The main player's weapon in the scene is kept, as DeleteAllSceneWeapon skips it.
    /// </summary>
    public override void Clear()
    {
        (formationLv, mainItemID, newWeapon) = (0, 0, 0);
        backPackItemDic.Clear();
        equipItemDic.Clear();
        DeleteAllSceneWeapon();
        base.Clear();
    }

    public ItemAttribute? GetItemByID(long itemId) =>
        backPackItemDic.GetValueOrDefault(itemId) ?? equipItemDic.GetValueOrDefault(itemId);

    /// <param name="first">Whether the weapon has only just been obtained.</param>
    public void AddItem(int type, ItemAttribute item, bool first = false)
    {
        // An unknown type stores nothing, yet the list event below is still raised. The other
        // store is not touched, so moving a weapon also takes a DeleteItem.
        if (Place(type) is { } place)
        {
            // Must be read before the item is stored, as afterwards the ID would always be found.
            // A known item only reports a change; a new one is announced as worn or, if just
            // obtained and not worn, shown off.
            var known = place.ContainsKey(item.id);
            place[item.id] = item;
            if (known)
                DelegateManager.OnUserWeaponChange?.Invoke(item.id);
            else if (type == Worn)
                DelegateManager.OnBattleWeaponChange?.Invoke();
            else if (first && !equipItemDic.ContainsKey(item.id))
                NewWeapon = item.modelId;
        }
        DelegateManager.OnUserWeaponListChange?.Invoke();
    }

    public void DeleteItem(int type, long itemId)
    {
        if (Place(type) is not { } place)
            return;
        // The battle event needs an actual removal from the worn store; the list event follows for
        // either store, even if the ID was absent.
        if (place.Remove(itemId) && type == Worn)
            DelegateManager.OnBattleWeaponChange?.Invoke();
        DelegateManager.OnUserWeaponListChange?.Invoke();
    }

    /// <summary>Puts each new skill in the place of the weapon's skill of the same type.</summary>
    public void ItemSkillChange(long itemId, List<string> newSkillIds)
    {
        if (GetItemByID(itemId) is not { } item)
            return;
        List<int> changed = [];
        foreach (var skill in newSkillIds)
        {
            // Skips a skill without a template row, or one whose type the weapon does not have.
            // For a weapon with skills of types 1 and 2, a new type 2 skill replaces the second,
            // and a type 3 skill is ignored.
            if (TypeOf(skill) is not { } type
                || item.skillId.FindIndex(own => TypeOf(own) == type) is not (>= 0 and var index))
                continue;
            item.skillId[index] = skill;
            changed.Add(type);
        }
        DelegateManager.OnUserWeaponChange?.Invoke(itemId);
        DelegateManager.OnWeaponSkillChange?.Invoke(changed);

        static int? TypeOf(string skill) => PassiveSkillTemplateData.GetTemplate(skill)?.q_skilltype;
    }

    /// <summary>The fielded weapon, then the worn ones; it is listed twice if it is worn too.</summary>
    public List<ItemAttribute> GetBattleItem() => [.. Fielded, .. equipItemDic.Values];

    /// <summary>
    /// OrderBy is stable, so spare weapons stay best first within their slot. Models 30 (slot 2),
    /// 20 (slot 1) and 10 (slot 1) come out as 20, 10, 30.
    /// </summary>
    public List<ItemAttribute> GetAllItem() =>
        [.. Fielded, .. equipItemDic.Values.OrderBy(SlotOf), .. BestFirst(Spare).OrderBy(SlotOf)];

    /// <summary>The spare weapons that can be fed to this one, the weakest first.</summary>
    public List<ItemAttribute> GetIdenticalModelIdByModelId(int modelId, long itemId) =>
        [.. Spare.Where(item => item.modelId == modelId && item.id != itemId)
            .OrderBy(item => (item.level, SkillSum(item)))];

    /// <summary>
    /// Here type is the slot, not the bag or worn type that AddItem takes.
    /// </summary>
    public List<ItemAttribute> GetIdenticalTypeByType(int type) =>
        [.. Fielded.Concat(equipItemDic.Values).Concat(BestFirst(Spare)).Where(item => SlotOf(item) == type)];

    /// <summary>
    /// Sorted by slot, then higher model IDs first, then lowest level and skill sum first. A weapon
    /// without a goods row matches no quality.
    /// </summary>
    public List<ItemAttribute> GetIdenticalQualityByQuality(int quality) =>
    [
        .. Spare.Where(item => GoodsTemplateData.GetTemplate(item.modelId)?.s_quality == quality)
            .OrderBy(item => (SlotOf(item), -item.modelId, item.level, SkillSum(item))),
    ];

    /// <summary>
    /// 0 if the goods table has no row for the model.
    /// </summary>
    private static int SlotOf(ItemAttribute item) => GoodsTemplateData.GetTemplate(item.modelId)?.s_subType ?? 0;

    private static int SkillSum(ItemAttribute item) =>
        item.skillId.Sum(skill => PassiveSkillTemplateData.GetTemplate(skill)?.q_skilllevel ?? 0);

    /// <summary>
    /// Model ID decides first, level breaks ties, and the skill sum breaks those that remain.
    /// </summary>
    private static IEnumerable<ItemAttribute> BestFirst(IEnumerable<ItemAttribute> items) =>
        items.OrderByDescending(item => (item.modelId, item.level, SkillSum(item)));

    private OrderedDictionary<long, ItemAttribute>? Place(int type) =>
        type switch { InBag => backPackItemDic, Worn => equipItemDic, _ => null };
}
