/*
 * Sends hero requests and applies the server's answers to the hero data. The requests change
 * nothing locally; Listen registers a handler for each answer, and StopListening removes them
 * again. Answers that carry a whole hero go to AddNewHero, while the others change a single value,
 * list or entry. Handlers update the data first and then notify through DelegateManager or
 * UIManager where the UI must react.
 */
using com.proto;

public sealed partial class HeroManager
{
    /// <summary>
    /// OnTransformed compares the answer's type with these two. Any other value still stores the
    /// cooling end and the hero, but announces nothing.
    /// </summary>
    public const int TurnedIntoHero = 1;
    public const int TurnedBack = 2;

    private const int SentIntoBattleText = 700915;

    private readonly List<int> handledIds = [];

    public void OnReqHeroCompoundMessage(int modelId) =>
        ProtobufExtension.Send(new ReqHeroCompoundMessage { heroModelId = modelId });

    /// <summary>
    /// The hero's battleGrid changes when OnPlaced receives the answer, not here.
    /// </summary>
    public void OnReqSetFightHeroMessage(int modelId, int type) =>
        ProtobufExtension.Send(new ReqSetFightHeroMessage { heroModelId = modelId, type = type });

    public void ReqChangeHero(int modelId, int type) =>
        ProtobufExtension.Send(new ReqChangeFightHeroMessage { heroModelId = modelId, type = type });

    public void OnReqHeroLevelUpMessage(int modelId) =>
        ProtobufExtension.Send(new ReqHeroLevelUpMessage { heroModelId = modelId });

    public void OnReqHeroStarUpMessage(int modelId, int itemId) =>
        ProtobufExtension.Send(new ReqHeroStarUpMessage { heroModelId = modelId, heroItemid = itemId });

    public void OnReqSkillUpLevelMessage(int modelId, int skillId, int level) =>
        ProtobufExtension.Send(new ReqSkillUpLevelMessage { heroModelId = modelId, skillId = skillId, level = level });

    public void OnReqPassiveSkillConcise(int modelId, int type) =>
        ProtobufExtension.Send(new ReqPassiveSkillConciseMessage { heroModelId = modelId, type = type });

    public void ReqLockPassiveSkill(int modelId, int position, bool isLock) => ProtobufExtension.Send(
        new ReqLockPassiveSkillMessage { heroModelId = modelId, passiveSkillPos = position, isLock = isLock });

    public void ReqActivateFormations() => ProtobufExtension.Send(new ReqActivateFormationsMessage());

    private void Listen()
    {
        On<ResHeroCompoundMessage>(OnResHeroCompound);
        On<ResSetFightHeroMessage>(OnPlaced);
        On<ResChangeFightHeroMessage>(OnTransformed);
        On<ResHeroLevelUpMessage>(OnLevelUp);
        // The answer carries the whole hero, so storing it is all there is to do; locking a
        // passive skill works the same way.
        On<ResHeroStarUpMessage>(res => AddNewHero(res.hero));
        On<ResHeroGoodsMessage>(res => res.goods.ForEach(AddNewItemToDic));
        On<ResSkillUpLevelMessage>(OnSkillLevelUp);
        On<ResPassiveSkillConciseMessage>(OnPassiveSkillRefined);
        On<ResMayHeroCompoudMessage>(OnActivationProgress);
        On<ResLockPassiveSkillMessage>(res => AddNewHero(res.hero));
        // Replaces the active formations in full.
        On<ResActivateFormationsMessage>(res => ActiveFormationList = res.formationIds);

        void On<T>(Action<T> handler) where T : ProtoMessage, new()
        {
            NetManager.On(handler);
            // An empty T is built just to read its message id, which StopListening needs for the
            // removal. A handler registered without On would not be removed there.
            handledIds.Add(new T().MessageId);
        }
    }

    private void StopListening() => handledIds.ForEach(NetManager.RemoveOn);

    private void OnResHeroCompound(ResHeroCompoundMessage res)
    {
        TimeLineManager.Instance.AddHeroSoul();
        AddNewHero(res.hero);
        // An answer without a hero sets this to 0.
        NewGetHeroModelID = res.hero?.modelId ?? 0;
    }

    private void OnPlaced(ResSetFightHeroMessage res)
    {
        Log.Info($"服务器发设置出战消息：{res.position}");
        // Set before the delegate and the broadcast, so that views redrawn by them find the new
        // position.
        HeroTemplateData.GetHero(res.heroModelId).battleGrid = res.position;
        DelegateManager.OnSetFightHero?.Invoke(res);
        UIManager.BroadcastMsgSentry("SetUIData");
        // Position 0 means the hero is not placed, so the tip appears only for the others.
        if (res.position != 0)
            UINormalTips.ShowText(SentIntoBattleText);
    }

    private void OnTransformed(ResChangeFightHeroMessage res)
    {
        // Without a main player the whole answer is skipped, the cooling end included.
        if (Player.MainPlayerOrNull is not { } player)
            return;
        // Taken before the hero check, so an answer without a hero still updates it.
        HeroCommonCoolingEnd = res.changHeroCommTime;
        if (res.hero is not { } hero)
            return;
        AddNewHero(hero);
        if (res.type == TurnedBack)
        {
            DelegateManager.OnHeroChangeOver?.Invoke(hero.battleGrid);
        }
        else if (res.type == TurnedIntoHero && DelegateManager.OnChangeFightHero is { } announce)
        {
            // Runs only if OnChangeFightHero has a listener; without one the player stays mounted
            // and keeps the buff. The player dismounts before the announcement, and the buff goes
            // after it.
            player.SetMountOn(false, false);
            announce(hero);
            // The buff id is the part of q_buffid before the first underscore: "3001_5" gives
            // 3001.
            player.RemoveBuff((HeroTemplateData.GetTemplate(hero.modelId)?.q_buffid.Split('_')[0]).ToLongOrZero());
        }
    }

    private void OnLevelUp(ResHeroLevelUpMessage res)
    {
        bUpgrade = true;
        if (res.hero is null)
            Log.Error("数据异常");
        AddNewHero(res.hero);
    }

    private void OnSkillLevelUp(ResSkillUpLevelMessage res)
    {
        // Skill strings start with the id, then an underscore. "1201_3" passes and yields id 1201;
        // a string without an underscore is ignored.
        if (res.skillId.Split('_') is not [var id, _, ..])
            return;
        var skills = HeroTemplateData.GetHero(res.heroModelId).skillId;
        // Compares ids only, so "1201_3" takes the place of a stored "1201_2". A skill the hero
        // does not have is not added.
        if (skills.FindIndex(skill => skill.Split('_')[0] == id) is >= 0 and var index)
            skills[index] = res.skillId;
    }

    private void OnPassiveSkillRefined(ResPassiveSkillConciseMessage res)
    {
        AddNewHero(res.hero);
        // Cleared after AddNewHero, which still runs with the flag's earlier value.
        bPlayPassiveSkillParticle = false;
    }

    private void OnActivationProgress(ResMayHeroCompoudMessage? res)
    {
        if (res is null)
            Log.Error("未激活神将变更消息Null");
        // Overwrites progress hero by hero; heroes the message does not name keep theirs.
        res?.compoud.ForEach(progress => heroActiveDic[progress.heroId] = progress);
    }
}
