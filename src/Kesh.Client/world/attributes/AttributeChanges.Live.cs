/*
 * Carries one attribute change into an object that is live in the scene. Apply passes it through
 * the shared counters, then the object's record, then the setters of any map object, and lastly
 * those for humans and roles if the target is one. Each step switches on the same code and passes
 * over those it does not list, so one code can act in several steps: Marriage stores the partner
 * in the record and then sets a role's nickname. Changes to VIP level or experience also end in a
 * broadcast to the UI.
 */
using com.proto;

internal static partial class AttributeChanges
{
    /// <summary>Changes a live object. What its class has no use for is passed over.</summary>
    public static void Apply(AttributeChanged change, MapObject target)
    {
        // The record is written before the role's step, because ResolvedLevel and ResolvedExp are
        // stored there and ApplyToRole then broadcasts a refresh. In the other order a listener
        // that reads the record at once would find the old numbers.
        PatchCounters(change, target.Attribute);
        ApplyToRecord(change, target.Attribute);
        ApplyToAny(change, target);
        // These are separate tests and not alternatives: a target that matches both types goes
        // through both steps, after the general one.
        if (target is HumanObject human)
            ApplyToHuman(change, human);
        if (target is RoleObject role)
            ApplyToRole(change, role);
    }

    private static void ApplyToRecord(AttributeChanged change, PlayerAttribute record)
    {
        var number = (int)change.value1;
        switch ((AttributeCode)change.type)
        {
            // The partner's id is taken whole from value1, not from the narrowed number, which
            // would cut off a large id.
            case AttributeCode.Marriage:
                (record.marryPerson, record.marryPersonName) = (change.value1, change.value);
                break;
            case AttributeCode.EscortQuest:
                record.husongtask = number;
                break;
            case AttributeCode.ResolvedLevel:
                record.resolvedLevel = number;
                break;
            case AttributeCode.ResolvedExp:
                record.resolvedExp = change.value1;
                break;
            case AttributeCode.FightPet:
                // The record takes the new value even if it is null. Only a pet that is present
                // and also found in the scene gets its level set.
                record.fightPet = change.fightPet;
                if (change.fightPet is { } pet)
                    GameObjectManager.Instance.FindMapObject<Pet>(pet.id)?.SetLevel(pet.level);
                break;
        }
    }

    private static void ApplyToAny(AttributeChanged change, MapObject target)
    {
        var number = (int)change.value1;
        switch ((AttributeCode)change.type)
        {
            case AttributeCode.Level:
                target.SetLevel(number);
                break;
            case AttributeCode.Speed:
                target.SetSpeed(number);
                break;
            case AttributeCode.Hp:
                target.SetHP(change.value1);
                break;
            case AttributeCode.MaxHp:
                // The current HP takes value1 whole, but the maximum goes through LowBits, as in
                // Patch. A maximum of 3,000,000,000 cast to int would come out as -1,294,967,296,
                // while the unsigned reading keeps it.
                target.SetMaxHP(LowBits(change));
                break;
            case AttributeCode.Mount:
                target.SetMountID(number);
                break;
            case AttributeCode.Scale:
                // Sent in percent: 150 becomes 1.5. Percent is a float, so the division keeps the
                // fraction.
                target.LocalScale = change.value1 / Percent;
                break;
            case AttributeCode.Realm:
                target.SetRealm(number);
                break;
            case AttributeCode.Avatar:
                target.SetAvatarID(number);
                break;
            case AttributeCode.Hero:
                target.SetHeroID(number);
                break;
            case AttributeCode.Faction:
                target.SetFactionID(number);
                break;
            case AttributeCode.Treasure:
                target.SetTreasureID(change.changevalue);
                break;
            case AttributeCode.Team:
                target.SetTeamID(change.value1);
                break;
            case AttributeCode.PeakLevel:
                target.SetPeakLevel(number);
                break;
            case AttributeCode.Transfer:
                target.SetTransfer(number);
                break;
            case AttributeCode.Rename:
                target.DisName = change.value;
                break;
            case AttributeCode.PkIcon:
                target.ShowPkStyle(number);
                break;
            case AttributeCode.PkName:
                // Stored before the head display is updated, so that the new number is already in
                // the record by then.
                target.Attribute.pkName = number;
                target.UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, bshow: false);
                break;
            case AttributeCode.HeroSpirit:
                HeroManager.Instance.TransformPower = number;
                break;
        }
    }

    private static void ApplyToHuman(AttributeChanged change, HumanObject human)
    {
        var number = (int)change.value1;
        switch ((AttributeCode)change.type)
        {
            case AttributeCode.DefaultMount:
                human.DefaultMountId = number;
                break;
            case AttributeCode.EquipmentStars:
                human.Attribute.equiStars = number;
                break;
            case AttributeCode.RuneTowerFloor:
                human.RuneTowerUnlockFloor = number;
                break;
            case AttributeCode.VipLevel:
                // Only the real level changes here. The level in effect is worked out by RankVip,
                // so both this case and TrialVip must call it after their assignments.
                human.RealVipLevel = number;
                RankVip(human);
                break;
            case AttributeCode.TrialVip:
                (human.TempVipLevl, human.VipExperienceEndTime) = (change.changevalue, change.value1);
                RankVip(human);
                break;
            case AttributeCode.VipExp:
                // Experience has no part in the ranking, so the UI is told without working out the
                // level again.
                human.VipExp = number;
                AnnounceVip(human);
                break;
        }
    }

    private static void ApplyToRole(AttributeChanged change, RoleObject role)
    {
        var number = (int)change.value1;
        switch ((AttributeCode)change.type)
        {
            case AttributeCode.Marriage:
                role.LoveNickname = change.value;
                break;
            case AttributeCode.EscortQuest:
                // Any number but zero creates the escorted object, and zero removes it if there is
                // one.
                if (number != 0)
                    GameObjectManager.Instance.CreateBeautyObject(role);
                else
                    role.BeautyObject?.DetroyObject();
                break;
            case AttributeCode.TransferModel:
                role.SetTransferModelID(number);
                break;
            case AttributeCode.TeamLeader:
                role.SetTeamLeaderID(change.value1);
                break;
            case AttributeCode.ExpBead:
                (role as Player)?.SetExpBead_Exp(change.value1);
                break;
            case AttributeCode.ResolvedLevel or AttributeCode.ResolvedExp:
                // The record was already changed for any target. Only a Player makes the UI
                // refresh, so changes to other roles do not redraw it.
                if (role is Player)
                    UIManager.BroadcastMsgSentry("UpdateRightUI");
                break;
        }
    }

    /// <summary>
    /// The higher of the real and trial levels takes effect. Real 3 with trial 5 gives 5 and marks
    /// it as a trial; once the trial is 0, the level is 3 and the mark goes. Equal levels count as
    /// real, since the comparison is strict.
    /// </summary>
    private static void RankVip(HumanObject human)
    {
        human.VipLevel = Math.Max(human.RealVipLevel, human.TempVipLevl);
        human.IsExperienceVip = human.RealVipLevel < human.TempVipLevl;
        AnnounceVip(human);
    }

    private static void AnnounceVip(HumanObject human) => UIManager.BroadcastMsgSentry("UpdateVipInfo", human);
}
