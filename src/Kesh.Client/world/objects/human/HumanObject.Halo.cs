/*
 * Works out halo names from equipment quality and swaps the halo objects under the ground bind
 * point. The static name comes from the poorest piece, and the dynamic name is derived from the
 * static one. Loading goes through ModelManager, and the arrival callbacks remove the old halos
 * and attach the new one. Halos are looked up by child name on each swap, so the naming pattern in
 * GetHaloNameByQuality and the test in Getchild must change together.
 */
using System.Diagnostics.CodeAnalysis;

// A full set of fine equipment puts a halo at the feet: a static one always, and a dynamic one in a fight.
public partial class HumanObject
{
    private const int LeastHaloQuality = 3;
    private const int GreatestHaloQuality = 6;

    private static readonly EquipPos[] poss =
    [
        EquipPos.Head, EquipPos.Belt, EquipPos.Necklace, EquipPos.Clothes, EquipPos.Ring,
        EquipPos.Pants, EquipPos.Ornament, EquipPos.Shoe, EquipPos.Weapon,
    ];

    private string? staticHaloName;
    private string? dynamicHaloName;

    public SceneObject? m_StaticHalo { get => field.OrNull(); private set; }

    public SceneObject? m_DynamicHalo { get => field.OrNull(); private set; }

    public string? sHaloName
    {
        get
        {
            // Reading also refreshes the stored name, but a set that earns no halo returns null
            // and leaves the last stored name in place.
            var name = GetStaticName();
            staticHaloName = name ?? staticHaloName;
            return name;
        }
        set
        {
            // Loading is skipped for a name already stored; AddEquipment and OnModelLoadSuccess
            // call loadStaticHalo directly and so reload even the same halo.
            if (value != staticHaloName)
                loadStaticHalo(value);
            staticHaloName = value;
        }
    }

    /// <summary>
    /// Reading stores the result. While no dynamic name is held it is derived from the equipment,
    /// afterwards from the stored static name.
    /// </summary>
    public string? dHaloName =>
        dynamicHaloName = GetHaloNameByStaticHalo(dynamicHaloName is null ? GetStaticName() : staticHaloName);

    public bool IsHalo => !IsRide && !Player.MainPlayer.IsBeHero;

    public static string? GetHaloNameByQuality(int quality) =>
        quality is >= LeastHaloQuality and <= GreatestHaloQuality
            ? $"js_guanghuan{quality - LeastHaloQuality + 1:00}_A"
            : null;

    public static string? GetHaloNameByStaticHalo(string? staticName) =>
        string.IsNullOrEmpty(staticName) ? null : staticName.Replace('A', 'B');

    /// <summary>The halo that the poorest piece of the set earns.</summary>
    public string? GetStaticName()
    {
        var poorest = int.MaxValue;
        foreach (var pos in poss)
            poorest = Math.Min(poorest, GetEquip(pos)?.GoodsBaseInfo?.s_quality ?? 0);
        return GetHaloNameByQuality(poorest);
    }

    /// <summary>Finds the halos by name, since a pooled body may arrive with those of its last owner.</summary>
    public static (SceneObject? Static, SceneObject? Dynamic) Getchild(Transform? parent)
    {
        return (Last('A'), Last('B'));

        SceneObject? Last(char mark)
        {
            SceneObject? last = null;
            if (parent.OrNull() is not { } children)
                return last;
            foreach (var child in children)
            {
                // The first occurrence of the mark must be the last character, so js_guanghuan02_A
                // is static and js_guanghuan02_B dynamic. The test for j comes first and rejects
                // an empty name, for which -1 would equal -1. Of several matches the last child
                // wins.
                if (child.Name.StartsWith('j') && child.Name.IndexOf(mark) == child.Name.Length - 1)
                    last = child.SceneObject;
            }
            return last;
        }
    }

    public void SetHaloActive(bool active)
    {
        if (HasFeet)
            Getchild(HaloParent).Static?.SetActive(active);
    }

    public void loadStaticHalo(string? name)
    {
        if (!HasFeet || !HasBindPos(BindPoint.Cape))
            return;
        // No name means that the set no longer earns a halo, so both halos go. Reading dHaloName
        // here also brings the stored dynamic name up to date.
        if (string.IsNullOrEmpty(name) || dHaloName is null)
        {
            ReleaseHalos();
            return;
        }

        LogHalos(name);
        ModelManager.Instance.CreatePrefab(name, OnStaticHaloArrived, null, true);
    }

    public void loadDynamicHalo(string? name)
    {
        if (!HasFeet)
            return;
        if (string.IsNullOrEmpty(name) || sHaloName is null)
            ReleaseHalos();
        else
            ModelManager.Instance.CreateModel(name, OnDynamicHaloArrived, null, true);
    }

    public override void EnterFightState()
    {
        base.EnterFightState();
        if (FightStatus != 0)
            loadDynamicHalo(dHaloName);
    }

    public override void AddEquipment(Goods goods)
    {
        base.AddEquipment(goods);
        loadStaticHalo(sHaloName);
    }

    private Transform HaloParent => GetBindPos(BindPoint.Ground);

    /// <summary>A body without feet has nowhere to wear a halo; it would otherwise hang on the character itself.</summary>
    private bool HasFeet => HasBindPos(BindPoint.Ground);

    private void OnStaticHaloArrived(SceneObject? halo)
    {
        // The character may be gone by the time the halo arrives, so this is checked before its
        // bind points are touched.
        if (!IsWanted(halo))
            return;
        // The old halos stay visible until the new one is here. This also clears both properties,
        // so m_StaticHalo has to be set after it.
        ReleaseHalos();
        var parent = HaloParent;
        halo.Transform.SetParentWithLayer(parent, reset: true);
        // A halo that arrives while the character rides stays switched off, and GetOff shows it
        // later through SetHaloActive.
        halo.SetActive(IsHalo);
        m_StaticHalo = halo;
        Log.Error($"**********已加载物体的名字:{halo.Name}*****已加载物体的父物体的名字:{parent.Name}"
            + $"*******已加载的父物体的父物体的名字:{parent.Parent?.Name}");
    }

    private void OnDynamicHaloArrived(SceneObject? halo)
    {
        if (!IsWanted(halo))
            return;
        // Only the earlier dynamic halo is replaced; the static one stays beside it.
        Getchild(HaloParent).Dynamic.BackPool();
        halo.Transform.SetParentWithLayer(HaloParent, reset: true);
        halo.SetActive(true);
        m_DynamicHalo = halo;
    }

    private bool IsWanted([NotNullWhen(true)] SceneObject? halo)
    {
        if (this.Exists())
            return halo.Exists();
        // With no character left to wear it, the halo goes back to the pool instead of being left
        // without an owner.
        halo.BackPool();
        return false;
    }

    private void ReleaseHalos()
    {
        var (still, moving) = Getchild(HaloParent);
        still.BackPool();
        moving.BackPool();
        m_StaticHalo = m_DynamicHalo = null;
    }

    private void LogHalos(string name)
    {
        const string Missing = "空不存在";
        var (still, moving) = Getchild(HaloParent);
        if (HaloParent.Parent is { } above)
            Log.Error($"***************查找之后的父物体的父物体名字:{above.Name}");
        Log.Error($"***************查找之后的静态光环名字:{still?.Name ?? Missing}");
        Log.Error($"***************查找之后的动态光环名字:{moving?.Name ?? Missing}");
        Log.Error($"***************此时静态光环文件名:{name}");
    }
}
