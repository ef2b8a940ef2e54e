public partial class Player
{
    private const int TransformationMilliseconds = 3000;

    private const int ClothesFashion = 1;
    private const int WingFashion = 2;
    private const int WeaponFashion = 3;

    /// <summary>Takes on the next stage of the job, and its model.</summary>
    public override void SetTransfer(int transfer)
    {
        SetMountOn(false, showTip: false);
        base.SetTransfer(transfer);
        var row = PlayerTransferTemplateData.GetTemplate(Job, transfer);
        // Without a row for this job and stage no model is set and nothing is sent, but the window
        // below still opens, with a null row.
        if (row is not null)
        {
            SetTransferModelID(row.q_model);
            ProtobufExtension.Send(new com.proto.ReqTransferModelMessage { transferJobId = row.q_id });
        }
        UIManager.OpenWindow(UI_ID_ENUM.UI_TransferEndTip, false, [row]);
    }

    public override void SetTransferModelID(int modelID)
    {
        base.SetTransferModelID(modelID);
        UIManager.BroadcastMsgSentry("UpdateActiveBtnState");
    }

    /// <summary>
    /// Gives null when FightHeroID is 0 or AvatarID has no template. A call that finds one also
    /// plays the hero's voice, so it is no plain lookup.
    /// </summary>
    public override string? GetAvatarModelName()
    {
        if (FightHeroID == 0 || HeroTemplateData.GetTemplate(AvatarID) is not { } row)
            return null;
        Play2DSound(row.q_voice);
        return ModelTemplateData.GetModelName(row.q_featureid);
    }

    /// <summary>Takes a hero's form, after the action that goes with it; 0 returns to the character's own.</summary>
    public override void SetHeroID(int heroID)
    {
        Attribute.battleHeroId = heroID;
        if (heroID == 0)
        {
            LeaveHeroForm();
            AnnounceSkills();
            return;
        }

        // A hero that exists is kept, although battleHeroId has already changed. If CurHero is set
        // but hero does not exist, the call goes on and replaces CurHero.
        if (CurHero is not null && hero.Exists())
            return;
        // An unknown id leaves null here, and neither the action nor the announcement of skills
        // follows.
        CurHero = HeroTemplateData.GetTemplate(heroID);
        if (CurHero is not null)
            PlayTransformation(CurHero);
    }

    public int GetFashionCurModelByType(int type) => type switch
    {
        ClothesFashion => FashionModelID,
        WingFashion => WingModelID,
        WeaponFashion => WeaponModelID,
        _ => 0,
    };

    /// <summary>
    /// Gives ids where the method above gives models; the weapon's comes from ArtifactWeaponID. An
    /// unknown type gives 0.
    /// </summary>
    public int GetFashionCurIDByType(int type) => type switch
    {
        ClothesFashion => FashionID,
        WingFashion => WingID,
        WeaponFashion => ArtifactWeaponID,
        _ => 0,
    };

    private static void AnnounceSkills() => UIManager.BroadcastMsgSentry("SetSkillData");

    private void PlayTransformation(HeroTemplate row)
    {
        PlayManagerEffect(row.q_effects, only: false, effect =>
        {
            effect.SetLastTime(TransformationMilliseconds);
            effect.EffectPointType = EffectPointType.BodyPointFollow;
        });
        // With no animator there is no action to call Complete at its end, so it is called at
        // once.
        if (CurStatusBase.OrNull() is { animator: not null } status)
            status.PlayActionByName(row.q_transformation_action, row.q_action_time, Complete);
        else
            Complete();

        // Compares rows, so an action that ends after another hero was chosen shows nothing.
        void Complete()
        {
            // The server may have called it off while the action played.
            if (!this.Exists() || CurHero != row)
                return;
            ShowHeroForm(row);
            AnnounceSkills();
        }
    }
}
