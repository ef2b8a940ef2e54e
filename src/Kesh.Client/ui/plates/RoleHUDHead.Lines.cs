public partial class RoleHUDHead
{
    private const int AppellationMargin = 32;
    private const float VipScale = 0.8f;

    // The flags of a platform's membership.
    private const int PlainMember = 1;
    private const int YearlyMember = 2;
    private const int LuxuryMember = 4;
    private const int SuperMember = 8;

    /// <summary>
    /// The title asked for last, against which a model is checked when it arrives, as another title
    /// or none may have been asked for meanwhile.
    /// </summary>
    private string wantedTitle = "";

    /// <summary>
    /// HangTitle and RemoveTitle both go through this, so that the one clears the very place the
    /// other fills: the title root where there is one, else the title's own widget.
    /// </summary>
    private Transform TitleParent => GoTitleRoot.OrNull()?.Transform ?? bgTitle.Transform;

    /// <summary>A brawl shows the score in place of the title.</summary>
    public void SetTitleAndIntegralObjState()
    {
        TryInit();
        var isBrawl = DungeonManager.Instance.CurrentType == DungeonType.LuanDouBattle;
        GoTitleRoot.SetActiveScale(!isBrawl);
        SetShown(LbBattleIntegral, isBrawl);
    }

    /// <param name="title">The name of the title's model, or empty for none.</param>
    public virtual void SetTitleUI(string title)
    {
        TryInit();
        wantedTitle = title;
        if (string.IsNullOrEmpty(title))
        {
            // The wanted title is already empty by now, so a model still on its way for an earlier
            // title is turned away when it comes.
            RemoveTitle();
            bgTitle.SceneObject.SetActive(false);
            return;
        }

        // The player's setting governs the own plate alone. The model is asked for either way,
        // even when the setting hides its widget.
        if (IsOwnPlate)
            SetShown(bgTitle, !LocalSetting.SysSetting.hideTitleSelf);
        else
            bgTitle.SceneObject.SetActive(true);
        ModelManager.Instance.CreateModel(title, model =>
        {
            // A model is hung only if it was made, the plate still exists and the title is still
            // the one wanted; otherwise it goes back to the pool.
            if (model is not null && this.Exists() && wantedTitle == title)
                HangTitle(model);
            else
                model.BackPool();
        });
    }

    /// <summary>Shows the title of a stage of the job change beside the name.</summary>
    public virtual void ShowTransfer(int stage)
    {
        TryInit();
        var row = PlayerTransferTemplateData.GetTemplate(ownerObject?.Attribute.job ?? 0, stage);
        holyName.SceneObject.SetActive(row is not null);
        if (row is null)
            return;
        (holyName.Text, holyName.EffectColor) = (LanguageTemplateData.GetString(row.q_appellation), Color.White);
        holyNameBgSprite.Color = ColorTemplateData.GetColorById(row.q_colorid);
        // Measured after the new text is set, so that the backing fits this name: one 100 wide
        // gets a backing of 132.
        holyNameBgSprite.Width = holyName.Width + AppellationMargin;
        SetShown(holyNameBgSprite, ShowsName);
    }

    public virtual void ShowPKName(string name, int pkState)
    {
        TryInit();
        ColorNameByPk(pkState);
    }

    public virtual void ShowFriendName(string name, Color color)
    {
        TryInit();
        Write(uiFriend, name.RemoveStrColor(), color);
    }

    public virtual void ShowAreaName(string name, Color color)
    {
        TryInit();
        Write(uiArea, name.RemoveStrColor(), color);
    }

    public virtual void ShowTeamLeader(int value)
    {
        TryInit();
        SetShown(uiTeam, value == 1 && ShowsName);
    }

    public virtual void ShowVipIcon(int level)
    {
        TryInit();
        // A level without a row, or a row without an icon, hides the sprite and leaves its last
        // picture in place.
        var icon = VIPTemplateData.Find(level)?.q_vipIcon;
        var shown = !string.IsNullOrEmpty(icon) && ShowsName;
        SetShown(SpVipIcon, shown);
        if (!shown)
            return;
        SpVipIcon.SpriteName = icon;
        // Sized only once the new sprite is named, and then scaled to four fifths.
        SpVipIcon.MakePixelPerfect();
        SpVipIcon.Transform.LocalScale = new Vector3(VipScale);
    }

    public virtual void ShowLoveNickname(string nickname)
    {
        TryInit();
        LoveNickname.Text = nickname;
        SetShown(LoveNickname, !string.IsNullOrEmpty(nickname));
    }

    public virtual void ShowBattleIntegral(bool show, int score)
    {
        TryInit();
        // Written even when the score is to stay hidden, so the label already holds it if
        // SetTitleAndIntegralObjState shows it later.
        LbBattleIntegral.Text = $"{score}";
        SetShown(LbBattleIntegral, show);
    }

    /// <summary>The icon is retired, and stays hidden whatever is asked.</summary>
    public virtual void ShowTiredIcon(bool show)
    {
        TryInit();
        GoTiredIcon.SetActive(false);
    }

    /// <summary>Marks the player to whom a boss's loot will belong.</summary>
    public virtual void ShowDropBelong(bool show)
    {
        TryInit();
        dropBelong.SetActive(show);
    }

    public void SetPlatfrominfo(long level, long flags)
    {
        TryInit();
        // The flags combine, and the highest membership picks the icon: flags 14 at level 3 hold
        // super, luxury and yearly, and give Kwup_chaoji3. The yearly mark is judged apart, so
        // flags 2 show it with no icon.
        var prefix = (flags & SuperMember) != 0 ? "Kwup_chaoji"
            : (flags & LuxuryMember) != 0 ? "Kwup_haohua"
            : (flags & PlainMember) != 0 ? "Kwup_putong"
            : null;
        SetShown(PlatfrominfoP_Lv, prefix is not null);
        if (prefix is not null)
            PlatfrominfoP_Lv?.SpriteName = $"{prefix}{level}";
        PlatfrominfoP_Text.SetActiveScale((flags & YearlyMember) != 0);
    }

    private void HangTitle(SceneObject model)
    {
        // The same title asked for twice brings two models that both pass the check, so the first
        // must go before the second is hung.
        RemoveTitle();
        model.Transform.SetParentWithLayer(TitleParent, reset: true);
        model.GetComponent<UISortParticle>()?.TargetWidget = bgTitle;
        ResetPosition();
    }

    private void RemoveTitle()
    {
        // Looped over a copy, since returning a child to the pool may take it out from under this
        // parent. Whatever hangs here goes, not just the last title.
        foreach (var child in TitleParent.ToArray())
            child.SceneObject.BackPool();
    }
}
