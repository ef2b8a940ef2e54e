/*
 * Carries menus and dialogues between the server and the UI. An incoming menu is routed by its
 * uiType: 0 to 2 lead to NPC talk, 3 to quest talk and 5 to a request for worship data, while
 * other values open nothing. NPC talk may in turn become a go-to link taken from the NPC's
 * template row. The player's pick travels back through SendReqMenuChoice or SendMenuQuest.
 */
using com.proto;

public sealed partial class MsgManager
{
    private const int LastTalkMenu = 2;
    private const int QuestMenu = 3;
    private const int WorshipMenu = 5;
    private const int EscortGoto = 30184;
    private const int NoEscortsLeftText = 727219;
    private const int AlreadyEscortingText = 722046;

    /// <summary>Sends the entry that the player picked from a menu. A server of -1 is left out.</summary>
    public void SendReqMenuChoice(MenuChoice menuChoice, int server = -1)
    {
        var request = new ReqMenuChoiceMessage { MenuChoice = menuChoice };
        if (server != -1)
            request.server = server;
        ProtobufExtension.Send(request);
    }

    public void SendMenuQuest(MenuChoice menuChoice) =>
        ProtobufExtension.Send(new ReqTaskMenuClickMessage { menuChoice = menuChoice });

    public void SendReqGetAdoreInfoMessage() => ProtobufExtension.Send(new ReqGetAdoreInfoMessage());

    [HubHandler]
    public void MapObjectMenuMessage(ResMapObjectMenuMessage menu)
    {
        Log.Info($"当前任务面板类型：{menu.uiType}");
        UIManager.InstanceOrNull?.TouchAnswered();
        // This test comes before the routing so that a running guide gets no window in its way.
        // The menu is handed to the AI container instead, and is dropped if there is no main
        // player or container.
        if (WindowNoviceGuide.isGuiding)
            Player.MainPlayerOrNull?.AiTaskContainer?.mapObjectMenuMsg = menu;
        else if (menu.uiType is >= 0 and <= LastTalkMenu)
            OpenNpcTalk(menu);
        else if (menu.uiType == QuestMenu)
            OpenQuestTalk(menu);
        else if (menu.uiType == WorshipMenu)
            SendReqGetAdoreInfoMessage();
    }

    [HubHandler]
    public void ResInterfaceDialogueMessage(ResInterfaceDialogueMessage dialogue) =>
        UIManager.OpenTriggerCaseUI(dialogue.interfaceDialogue);

    [HubHandler]
    public void ResMenuChoiceMessage(ResMenuChoiceMessage choice) =>
        UIManager.Instance.GeneralGotoConfig(choice.uid.ToIntOrZero(), goodsId: 0);

    private static void OpenNpcTalk(ResMapObjectMenuMessage menu)
    {
        // An NPC that is not found, or that has no base row, counts as link 0 and gets the plain
        // talk window.
        var link = GameObjectManager.Instance.FindMapObject<NPC>(menu.mapObjectID)?.MonsterBase?.q_uiType ?? 0;
        if (link == 0)
            UIManager.OpenWindow(UI_ID_ENUM.UINPCTalk, preload: false, menu);
        else if (link == EscortGoto && EscortTemplateData.GetMaxNum() <= GameObjectManager.Instance.EscortNums)
            UINormalTips.ShowNormalTip(NoEscortsLeftText);
        else if (link == EscortGoto && Player.MainPlayer.Attribute.husongtask != 0)
            UINormalTips.ShowNormalTip(AlreadyEscortingText);
        else
            UIManager.Instance.GeneralGotoConfig(link, goodsId: 0);
    }

    private static void OpenQuestTalk(ResMapObjectMenuMessage menu)
    {
        // The guide is tried only when there is a current quest; the talk window opens unless the
        // guide reports that it was triggered.
        if (Quests.CurQuest is not { } quest
            || !WindowNoviceGuide.TriggerNoviceGuide(QuestManager.GuideOnQuestTaken, quest.modelID))
            UIManager.OpenWindow(UI_ID_ENUM.UI_QuestTalk, preload: false, menu);
    }
}
