/*
 * Fills the panel from the recipe of the chosen material and handles the clicks. ShowRecipe goes
 * through the material, the currency and the second material, and each adds to numList how many
 * products its stock allows. The smallest entry becomes maxNum, which limits curNum and decides
 * whether crafting is offered; RemoveMaterial takes all this back. An input that the bag holds is
 * shown from its Goods, one that it lacks from its template row. Slots, their parts and the player
 * may be missing, so the drawing methods skip whatever is null.
 */
using Kesh.Widgets;

// The recipe of the material put in, the slots that show its inputs, and the number of products.
public partial class UICompound
{
    private const int CurrencyDisplay = 1;
    private const int EmptyQuality = 7;
    private const int IconSize = 60;
    private static readonly Color Outline = new(0.4509804f, 0.45333335f, 0.28235295f, 1);

    /// <summary>
    /// Counts as zero without a player.
    /// </summary>
    private long Owned(int id) => role?.GetGoodsNum(id) ?? 0;

    /// <summary>
    /// Whole products only: 7 owned at 3 each give 2. A need of zero gives 0 instead of a division
    /// error, and since the smallest entry counts, that brings maxNum to 0.
    /// </summary>
    private static long Quotient(long owned, int needed) => needed == 0 ? 0 : owned / needed;

    /// <summary>Shows what the recipe that takes this material needs, and how many products the bag allows.</summary>
    private void ShowRecipe(Goods? material)
    {
        if (material?.GoodsBaseInfo is null)
            return;
        // Entries of the previous recipe would otherwise enter the minimum below.
        numList.Clear();
        var recipe = CompoundTemplateData.Find(material.goodindex);
        if (recipe is null || recipe.consumeDic.Count == 0)
        {
            Log.Error($"策划没有配置合成配置ID:{material.goodindex}");
            return;
        }
        // The first slot is drawn and counted only if the recipe lists the material among what it
        // consumes; count is the amount for one product.
        if (recipe.consumeDic.TryGetValue(material.goodindex, out var count))
        {
            ShowInput(cosumefirstMaterial, material, count);
            numList.Add(Quotient(Owned(material.goodindex), count));
        }
        ShowCurrency(recipe);
        ShowSecondMaterial(recipe);
        // The scarcest input decides: entries of 3, 5 and 2 give 2. An empty list is tested first
        // because Min throws on it.
        maxNum = numList.Count == 0 ? 0 : numList.Min();
        Tint(maxNum > 0);
        // The choice starts again at one on each refresh, also when a change in the bag caused it.
        curNum = maxNum > 0 ? 1 : 0;
        RefreshNumber();
        targetData = GoodsTemplateData.GetTemplate(recipe.q_targetgoods);
        ShowProduct(targetData);
        selectID = recipe.q_targetgoods;
    }

    /// <summary>
    /// Takes the bag's item if there is one, else the template row. If neither exists no entry is
    /// added, so the currency sets no limit.
    /// </summary>
    private void ShowCurrency(CompoundTemplate recipe)
    {
        if (role?.PackegGoodsDic.GetValueOrDefault(recipe.cosumeGoldID) is { } currency)
        {
            middleGoods = currency;
            ConsumeGoldNum = recipe.cosumeGoldNum;
            numList.Add(Quotient(Owned(recipe.cosumeGoldID), recipe.cosumeGoldNum));
        }
        else if ((middleData = GoodsTemplateData.GetTemplate(recipe.cosumeGoldID)) is not null)
        {
            numList.Add(Quotient(Owned(recipe.cosumeGoldID), recipe.cosumeGoldNum));
        }
    }

    private void ShowSecondMaterial(CompoundTemplate recipe)
    {
        if (role?.PackegGoodsDic.GetValueOrDefault(recipe.composemedID) is { } second)
        {
            secondGoods = second;
            ShowInput(consumeSecondMaterial, second, recipe.composemedNum);
        }
        else if ((secondData = GoodsTemplateData.GetTemplate(recipe.composemedID)) is { } row)
        {
            ShowInput(consumeSecondMaterial, row, recipe.composemedNum);
        }
        else
        {
            // Skips the entry below, so a second material with neither item nor row does not limit
            // the number.
            return;
        }
        numList.Add(Quotient(Owned(recipe.composemedID), recipe.composemedNum));
    }

    /// <summary>
    /// Looks the parts up by name on each call. A part that the slot lacks comes back as null, and
    /// the callers pass over it.
    /// </summary>
    private static (Sprite? Icon, Sprite? Quality, Sprite? Bg, SceneObject? Lock, Label? Num) Parts(
        SceneObject slot) => (
        slot.Transform.FindComponent<Sprite>("icon"), slot.Transform.FindComponent<Sprite>("quality"),
        slot.Transform.FindComponent<Sprite>("bg"), slot.Transform.Find("lock")?.SceneObject,
        slot.Transform.FindComponent<Label>("num"));

    /// <summary>An input from an item of the bag, counted against what the recipe needs.</summary>
    private void ShowInput(SceneObject? slot, Goods goods, int needed)
    {
        if (slot is null || goods.GoodsBaseInfo is not { } row)
            return;
        // The click for the material's tip and RemoveMaterial both look the first slot up in
        // itemGoods, so they act on it only if this entry was made.
        if (row.c_backpack_display == 0)
            itemGoods[slot] = goods;
        var (_, _, bg, _, num) = Parts(slot);
        ShowPicture(slot, row);
        bg?.SpriteName = GoodsManager.GetPlateIconName(row.s_quality);
        var owned = Owned(row.q_id);
        // A currency shows the need alone, other items stock and need: 2 owned of 3 needed reads
        // 2/3, in red with a white outline.
        num?.Text = row.c_backpack_display == CurrencyDisplay ? $"{needed}" : $"{owned}/{needed}";
        num?.Color = owned < needed ? Color.Red : Color.White;
        num?.EffectColor = owned < needed ? Color.White : Outline;
    }

    /// <summary>An input that the bag lacks, shown from its row.</summary>
    private void ShowInput(SceneObject? slot, GoodsTemplate row, int needed)
    {
        if (slot is null)
            return;
        var (_, _, _, _, num) = Parts(slot);
        ShowPicture(slot, row);
        var owned = Owned(row.q_id);
        num?.Text = row.c_backpack_display == CurrencyDisplay ? $"{needed}" : $"{owned}/{needed}";
        // Enough stock is green here, where the bag's variant uses white, and the outline colour
        // is left as it was.
        num?.Color = owned < needed ? Color.Red : Color.Green;
    }

    /// <summary>
    /// Serves both kinds of input, since the row is all it needs. The background is left to the
    /// caller, as only the bag's variant sets it.
    /// </summary>
    private static void ShowPicture(SceneObject slot, GoodsTemplate row)
    {
        var (icon, quality, _, lockMark, num) = Parts(slot);
        quality?.SceneObject.SetActive(false);
        quality?.SpriteName = Helper.GetIconBgNameByQuality(row.s_quality);
        lockMark?.SetActive(false);
        // ShowEmpty hides the number and the icon, so both have to be switched on again.
        num?.SceneObject.SetActive(true);
        if (icon is null)
            return;
        icon.SceneObject.SetActive(true);
        icon.SpriteName = row.c_icon;
        (icon.Width, icon.Height) = (IconSize, IconSize);
        Helper.Instance.SetItemEffect(icon, row.q_showeffect);
    }

    private void ShowEmpty(SceneObject? slot)
    {
        if (slot is null)
            return;
        var (icon, quality, bg, lockMark, num) = Parts(slot);
        quality?.SceneObject.SetActive(false);
        // The first slot takes the player's own material and so shows no lock; the slots that the
        // recipe fills do while they are empty.
        lockMark?.SetActive(slot != cosumefirstMaterial);
        num?.SceneObject.SetActive(false);
        icon?.SceneObject.SetActive(false);
        bg?.SpriteName = GoodsManager.GetPlateIconName(EmptyQuality);
        if (icon is not null)
            Helper.Instance.SetItemEffect(icon, 0);
    }

    private void ShowProduct(GoodsTemplate? row)
    {
        if (targetObj is null)
            return;
        var (icon, quality, bg, _, _) = Parts(targetObj);
        quality?.SceneObject.SetActive(false);
        // A target without a template row empties the slot, so that the previous product does not
        // stay on view.
        if (row is null)
        {
            ShowEmptyProduct();
            return;
        }
        icon?.SceneObject.SetActive(true);
        icon?.SpriteName = row.c_icon;
        bg?.SpriteName = GoodsManager.GetPlateIconName(row.s_quality);
        if (icon is not null)
            Helper.Instance.SetItemEffect(icon, row.q_showeffect);
        goalNameLabel?.Text = row.DisplayName;
        goalNameLabel?.SceneObject.SetActive(false);
    }

    private void ShowEmptyProduct()
    {
        if (targetObj is null)
            return;
        var (icon, _, bg, _, _) = Parts(targetObj);
        icon?.SceneObject.SetActive(false);
        goalNameLabel?.SceneObject.SetActive(false);
        bg?.SpriteName = GoodsManager.GetPlateIconName(EmptyQuality);
    }

    /// <summary>Takes the material out, and with it everything the recipe showed.</summary>
    private void RemoveMaterial(SceneObject slot)
    {
        // A slot without an entry has nothing to take out, so the pictures are left alone, but the
        // numbers below are reset either way.
        if (itemGoods.Remove(slot))
        {
            ShowEmpty(slot);
            ShowEmptyProduct();
            ShowEmpty(consumeSecondMaterial);
            ShowEmpty(consumeMiddleGoods);
            ForgetInputs();
        }
        (addinObject, CurAddGoods) = (null, null);
        numList.Clear();
        Tint(false);
        (curNum, maxNum) = (0, 0);
        // Comes after both numbers are zero, so that the labels read 0. selectID keeps its value,
        // but compoBtn does nothing while maxNum is 0.
        RefreshNumber();
    }

    /// <summary>
    /// The three number buttons break and reach RefreshNumber; the other cases return. A case whose
    /// guard fails ends in default, which keeps curNum between 1 and maxNum while something can be
    /// made: at 3 of 3, addNumBtn does nothing.
    /// </summary>
    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        switch (name)
        {
            case "addNumBtn" when curNum < maxNum:
                curNum++;
                break;
            case "reduceNumBtn" when curNum > 1:
                curNum--;
                break;
            case "maxNumBtn":
                curNum = maxNum;
                break;
            case "compoBtn" when maxNum > 0:
                MsgManager.InstanceOrNull?.ReqComposeMessage(selectID, (int)curNum);
                return;
            case "consumeSecondMaterial":
                ShowSecondTip();
                return;
            case "Iconbg" when targetData is not null:
                UIManager.Instance.ShowGoodsTips(targetData, ShowType.SHOW_CompoundMiddle, 2);
                return;
            // The sender has to be the slot object itself, because it is the key into itemGoods.
            case "cosumefirstMaterial" when itemGoods.GetValueOrDefault(sender) is { } material:
                UIManager.Instance.ShowGoodsTips(material, ShowType.SHOW_CompoundMaterial, 1, sender);
                return;
            case "showOnlyCompound":
                UIManager.Instance.showCompound = showCompoundToggle?.Value ?? false;
                DelegateManager.UpdatePackageEvent?.Invoke();
                return;
            default:
                return;
        }
        RefreshNumber();
    }

    /// <summary>
    /// The bag's item goes before the template row, and with neither no tip opens.
    /// </summary>
    private void ShowSecondTip()
    {
        if (secondGoods is not null)
            UIManager.Instance.ShowGoodsTips(secondGoods, ShowType.SHOW_CompoundMiddle, 1);
        else if (secondData is not null)
            UIManager.Instance.ShowGoodsTips(secondData, ShowType.SHOW_CompoundMiddle, 2);
    }
}
