// With the on-hook setting, a young character that stands idle is given something to do.
public partial class QuestManager
{
    private static readonly TaskType[] IdleOrder =
        [TaskType.MASTER, TaskType.DAY, TaskType.ENCOUNTER, TaskType.CAMP, TaskType.BRANCH];

    /// <summary>The level from which the character is left alone.</summary>
    private int autotasklevel;

    /// <summary>The seconds between two checks.</summary>
    private int autotaskTime;

    /// <summary>Whether a new level has earned one check even of a busy character.</summary>
    private bool updateLevel;

    /// <summary>Set by the camp fire's window, since standing by the fire is not idling.</summary>
    public bool showCampFireUI { get; set; }

    private static bool WantsOnHook => Player.MainPlayerOrNull?.GetHotkey(HotKetType.AutoOnHook) is not (null or 0);

    private static bool IsIdle => Player.MainPlayer.IsInBehaviourType(BehaviourType.Idle);

    public void StartRegularlyCheck(bool updateLevel)
    {
        if (!WantsOnHook)
            return;
        this.updateLevel = updateLevel;
        if (autotasklevel == 0)
            autotasklevel = GlobalConfigTemplateData.GlobalConfigIntValue("autotasklevel");
        if (autotaskTime == 0)
            autotaskTime = GlobalConfigTemplateData.GlobalConfigIntValue("autotaskTime");

        var period = Math.Max(autotaskTime, 1);
        if ((updateLevel || (IsIdle && !Player.MainPlayer.IsOnHook)) && !IsCallPending(nameof(RegularlyCheckAutoTask)))
            CallRepeating(nameof(RegularlyCheckAutoTask), period, period);
    }

    public void CancelRegularlyCheck()
    {
        if (!updateLevel)
            CancelCalls(nameof(RegularlyCheckAutoTask));
    }

    public void RegularlyCheckAutoTask()
    {
        if (!WantsOnHook || showCampFireUI || !(updateLevel || IsIdle))
        {
            CancelCalls(nameof(RegularlyCheckAutoTask));
            return;
        }

        switch (SceneManager.InstanceOrNull?.CurMapType)
        {
            case MapType.PUBLIC when Player.MainPlayer.Level >= autotasklevel:
                return;
            case MapType.PUBLIC:
                if (!TryFollow(IdleOrder.Select(GetQuest).FirstOrDefault(quest => quest is not null)))
                    GoFarming(Player.MainPlayer);
                break;
            case MapType.INSTANCE:
                UIManager.BroadcastMsgSentry("SetCurQestAndAutoAI");
                break;
        }
        updateLevel = false;
    }

    private static void GoFarming(Player player)
    {
        if (HungUpTemplateData.Rows.LastOrDefault(Suits) is not { } ground)
            return;
        player.AiTaskContainer?.StartTask<TaskFindPath>(
            AITaskType.AutoFindPath,
            task => task.SetTask(ground.q_mapid, Helper.Random(ground.positionList), null, StartFighting));

        bool Suits(HungUpTemplate row) => row.q_minlevel <= player.Level && player.Level <= row.q_maxlevel;

        void StartFighting() => player.SetAutoFight(AutoIcon.Fighting);
    }
}
