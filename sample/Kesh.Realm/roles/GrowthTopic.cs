namespace Kesh.Realm;

/// <summary>What a character can do: its skills and hot keys, its strength, and the levels that raise that.</summary>
public static class GrowthTopic
{
    private const int FirstData = 0;
    private const int ExperienceText = 8805001;
    private const int HighestHotKey = 99;

    // The client announces a change that has any reason, and takes one without quietly.
    private const int NoReason = 0;
    private const int Changed = 1;

    public static void Serve(RealmServer realm)
    {
        realm.World.On<ReqLoadPlayerDataMessage>(SendFirstData);
        realm.World.On<ReqPlayerHotkeyMessage>(SetHotKeys);
        realm.Deaths.Killed += (killer, monster) => killer.Earn(monster.Rule.Experience);
    }

    /// <summary>Adds experience, and the levels that it pays for. A new level brings full health.</summary>
    public static void Earn(this Avatar avatar, int experience)
    {
        var character = avatar.Character;
        var levelBefore = character.Level;
        character.Experience += experience;
        while (Rules.Levels.ContainsKey(character.Level + 1) && character.Experience >= Rules.Levels[character.Level])
            character.Experience -= Rules.Levels[character.Level++];

        avatar.Send(new ResPlayerExpChangeMessage
        {
            currentExp = character.Experience,
            addExps = { new playerAddExp { reason = ExperienceText, addExp = experience } },
        });
        if (character.Level == levelBefore)
            return;
        avatar.Zone.Report(avatar, AttributeCode.Level, character.Level);
        // The pet's plate shows its level, which is its master's.
        if (avatar.Zone.Find<Familiar>(Companions.PetIdOf(avatar.Id)) is { } pet)
            avatar.Zone.Report(pet, AttributeCode.Level, character.Level);
        avatar.ReportStats();
        if (avatar.IsAlive)
            avatar.SetHp(avatar.Stats.MaxHp);
        QuestTopic.Reached(avatar, levelBefore);
    }

    /// <summary>Tells of a new level or new equipment.</summary>
    public static void ReportStats(this Avatar avatar)
    {
        // The client works out the gain against the maximum that it has, so the new one comes second.
        avatar.Send(Abilities(avatar, Changed));
        avatar.Zone.Report(avatar, AttributeCode.MaxHp, avatar.Stats.MaxHp);
        avatar.SetHp(avatar.Hp);
    }

    private static ResPlayerAttributeMessage Abilities(Avatar avatar, int reason)
    {
        var stats = avatar.Character.Stats;
        return new ResPlayerAttributeMessage
        {
            reason = reason,
            ability = new PlayerAbilityAttribute
            {
                fight = stats.Rating,
                hp = avatar.Hp,
                maxHp = stats.MaxHp,
                attackMin = stats.Attack,
                attackMax = stats.Attack,
                defence = stats.Defence,
                speed = avatar.ToState().speed,
            },
        };
    }

    private static void SendFirstData(Avatar avatar, ReqLoadPlayerDataMessage request)
    {
        if (request.type1 == CultivationTopic.RemainingPills)
            avatar.Send(CultivationTopic.Pills(avatar.Character));
        if (request.type1 != FirstData)
            return;
        var learned = new ResLearnedSkillMessage();
        var skills = Rules.Occupations[avatar.Character.Job].Skills;
        learned.skillList.AddRange(skills.Select(skill => new SkillInfo { skillID = skill.Id, skillLv = 1 }));
        avatar.Send(learned);
        avatar.Send(Abilities(avatar, NoReason));
    }

    private static void SetHotKeys(Avatar avatar, ReqPlayerHotkeyMessage request)
    {
        var reply = new ResPlayerHotkeyOneMessage();
        reply.hotKey.AddRange(request.hotKey.Where(entry => entry.key is >= 0 and <= HighestHotKey));
        reply.hotKey.ForEach(entry => avatar.Character.HotKeys[entry.key] = entry.value);
        avatar.Send(reply);
    }
}
