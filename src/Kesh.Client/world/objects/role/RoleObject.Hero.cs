// In hero form the character's own body stays loaded but hidden, and the hero's stands in for it.
public partial class RoleObject
{
    protected HeroObject? hero;

    public HeroTemplate? CurHero { get; set; }

    /// <summary>
    /// Both halves count: with an ID but no hero object, or an object but an ID of zero, the
    /// character's own model and animator stay in use.
    /// </summary>
    public override bool IsBeHero => FightHeroID != 0 && hero.Exists();

    public override SceneObject? CurModel => HeroForm is { } form ? form.CurModel : base.CurModel;

    public override Animator? Animator => HeroForm?.Animator ?? base.Animator;

    /// <summary>The animator of the character's own body.</summary>
    public virtual Animator? MainPlayerAnimator => base.Animator;

    private HeroObject? HeroForm => IsBeHero ? hero : null;

    /// <summary>
    /// A hero without an animator is passed over, so bind points come from the character's own body
    /// until it has one.
    /// </summary>
    public override Transform GetBindPos(int bindType) =>
        HeroForm is { Animator: not null } form ? form.GetBindPos(bindType) : base.GetBindPos(bindType);

    public override string GetHeadIcon() => CurHero?.icon ?? Helper.Instance.GetHeadIconByOcc(Job, Gender);

    public override void SetHeroID(int heroID)
    {
        base.SetHeroID(heroID);
        if (heroID != 0)
            TakeHeroForm(heroID);
        else if (hero.Exists())
            LeaveHeroForm();
    }

    public override void HideCurModel(bool hide)
    {
        HideBesideBody(hideHero: hide, hide);
        base.HideCurModel(hide || IsBeHero);
    }

    /// <summary>In hero form, hiding the character is what shows the hero.</summary>
    public override void HideModel(bool hide)
    {
        HideBesideBody(hideHero: !hide, hide);
        base.HideModel(hide || IsBeHero);
    }

    /// <summary>
    /// In hero form the mount is left as it is. From HideModel(true) the hero gets false and shows
    /// while the body hides; out of hero form a hero is kept hidden whatever was asked.
    /// </summary>
    private void HideBesideBody(bool hideHero, bool hideMount)
    {
        hero.OrNull()?.HideCurModel(hideHero || !IsBeHero);
        if (!IsBeHero)
            Mount?.HideCurModel(hideMount);
    }

    private void TakeHeroForm(int heroID)
    {
        if (CurHero is not null && hero.Exists() || HideScreenModel)
            return;
        CurHero = HeroTemplateData.GetTemplate(heroID);
        if (CurHero is not null)
            ShowHeroForm(CurHero);
    }

    protected void ShowHeroForm(HeroTemplate row)
    {
        hero = Attach(hero, "Hero", Transform);
        hero.Role = this;
        hero.HeroData = row;
        // Needs the hero attached first, since IsBeHero asks whether it exists.
        HideModel(IsBeHero);
    }

    protected void LeaveHeroForm()
    {
        if (hero.Exists())
        {
            // Brought back under the role before the hero is destroyed, so that it cannot go with
            // it.
            HudHead?.Transform.SetParentWithLayer(Transform);
            hero.Destroy();
            // Cleared before the calls below, so IsBeHero is already false and HideModel(false)
            // brings back the body and the mount.
            hero = null;
            InitHudHead();
        }
        InitStatusBase();
        Idle();
        HideModel(false);
        CurHero = null;
    }
}
