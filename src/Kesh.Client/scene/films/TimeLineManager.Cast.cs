/*
 * Keeps the list of the film's monsters, decides when a death moves the film chain on, and lends
 * the player a hero in the boss fight. A death comes in through DeathTrigger, waits
 * nextFilmDelayTime, and reaches FilmTrigger only if IsNext agrees. The boss's health comes in
 * through CheckMonsterHP, which sends the hero and soul requests and triggers a guide. A
 * FilmGroupID of 0 means no film, and these paths then do nothing.
 */
using System.Collections;
using com.proto;

// The film's monsters and hero, and the guides that it sets off.
public partial class TimeLineManager
{
    private const int GuideOnBossHurt = 1;
    private const int BossHurtLesson = 3;
    private const int GuideOnHeroSoul = 4;
    private const int GuideOnFeature = 9;

    public int heroid { get; private set; }

    public void AddMonster2(long ID)
    {
        if (CurItem is not null)
            monsterlist.Add(ID);
    }

    public void DeleteMonster(long id) => monsterlist.Remove(id);

    /// <summary>
    /// q_count is the number of monsters left, not killed, and must match exactly: with three
    /// listed and a q_count of 1, the second death gives true and the third false. The id plays no
    /// part, and without a current item the result is false.
    /// </summary>
    public bool FilmKillAll(long id) => monsterlist.Count == CurItem?.q_count;

    /// <summary>Whether a death may move the chain on.</summary>
    public bool IsNext(long ID)
    {
        // An item with another trigger accepts any death and leaves the list alone. With no item
        // the comparison with null also lands here, and the answer is false.
        if (CurItem?.q_Trigger != (int)Condition.MonstersLeft)
            return CurItem is not null;
        DeleteMonster(ID);
        return FilmKillAll(ID);
    }

    /// <summary>Whether the player's health is below a percentage.</summary>
    public bool PlayerHP(long value) => player is { MaxHP: not 0 } me && me.HPPercent() < value / 100f;

    public void DeathTrigger(long ID)
    {
        if (FilmGroupID != 0)
            CheckAfterDeath(ID);
    }

    // Apart, since the check's closure is made as its method starts, and most deaths are of no film.
    private void CheckAfterDeath(long ID)
    {
        GameApp.Instance.StartRoutine(Helper.DelayToInvokeDo(Check, nextFilmDelayTime));

        void Check()
        {
            // Judged after the delay, so it is the item current by then that counts, and the
            // monster stays listed until now.
            if (IsNext(ID))
                FilmTrigger(ID, activebyTrigger: false);
        }
    }

    /// <summary>Lends the player a hero when the film's boss is weak.</summary>
    public void CheckMonsterHP(int index, float x)
    {
        // x is a fraction and the setting a percentage: with a setting of 30, 0.25 goes on and 0.5
        // stops here. A film that is still playing holds the hero back.
        if (FilmGroupID == 0
            || index != GlobalConfigTemplateData.GlobalConfigIntValue("FilmPlayerBoss")
            || curDirector is { IsPlaying: true }
            || x * 100 >= GlobalConfigTemplateData.GlobalConfigFlaotValue("FilmPlayerBossHurt"))
        {
            return;
        }
        AskHero();
        AddHeroSoul();
        UIManager.BroadcastMsgSentry("SetNewPlayer", false);
        TriggerGuideBegin(GuideOnBossHurt, BossHurtLesson);
    }

    public void AskHero()
    {
        // TakeFilmHero stands last because it also sets heroid, which should change only when
        // there is a film and a player.
        if (FilmGroupID == 0 || player is not { } me || !TakeFilmHero())
            return;
        Log.Info($"新手副本 发送神将请求：{heroid}");
        Ask(new() { type = FilmRequest.Hero, id = me.ID, modelID = heroid });
    }

    public void AddHeroSoul()
    {
        if (FilmGroupID == 0)
            return;
        Ask(new() { type = FilmRequest.HeroSoul, modelID = (int)HeroManager.Instance.GetHeroSoulLacked() });
        WindowNoviceGuide.TriggerNoviceGuide(GuideOnHeroSoul, 1);
    }

    /// <summary>
    /// Sends the type alone; the message's other fields keep their defaults.
    /// </summary>
    public void MonsterAI(int type) => Ask(new() { type = type });

    public void StartMoviePrepare() => MonsterAI(FilmRequest.PrepareMovie);

    /// <summary>Triggers a guide; during a film, a second later.</summary>
    public void TriggerGuideBegin(int type, int value)
    {
        if (CurItem is null)
            WindowNoviceGuide.TriggerNoviceGuide(type, value);
        else
            MsgManager.Instance.StartRoutine(GuideBegin(type, value));
    }

    public void NewFunctionEnd(FunctionLimitTemplate? flt)
    {
        if (flt is not null)
            TriggerGuideBegin(GuideOnFeature, flt.functionID);
    }

    /// <summary>
    /// Without a message manager the request is silently dropped.
    /// </summary>
    private static void Ask(ReqContrlRoleMessage request) => MsgManager.InstanceOrNull?.SendFilmMessage(request);

    private static IEnumerator GuideBegin(int type, int value)
    {
        yield return Wait.Seconds(1);
        WindowNoviceGuide.TriggerNoviceGuide(type, value);
    }

    /// <summary>
    /// Stores the configured id and tests it in one step; a setting of 0 means no hero, and AskHero
    /// then sends nothing.
    /// </summary>
    private bool TakeFilmHero() => (heroid = GlobalConfigTemplateData.GlobalConfigIntValue("FilmPlayerHero")) != 0;
}
