/*
 * Declares the public fields through which templates hand an activity type, atlases, colours or
 * equipment slots to script-driven panels; no method here reads them.
 */
using Kesh.Widgets;

// Script-driven panels whose templates also carry settings for the script to read.

public class UIClansmanActiveBasePanel : UIController
{
    public com.proto.ActivityType activityType;
}

public class UIFunctionNoticeTip : UIController
{
    public Atlas? uiCommon;
    public Atlas? uiIcon;
    public Atlas? iconUIAtlas;
}

public class UIChapterQuest : UIController
{
    public List<Color> m_btnColor = [];
}

public class UIChapterVipQuest : UIController
{
    public List<Color> m_btnColor = [];
}

public class PlayerHeadInfoOther : UIController
{
    public List<Color> bossBloodColors = [];
}

public class Item_PackageBox : UIController;

public class Item_EquipBox : Item_PackageBox
{
    /// <summary>
    /// Item_ArmourBox declares a field of the same name, but the shared base has none, so code
    /// holding an Item_PackageBox must cast first.
    /// </summary>
    public EquipPos equipPos = EquipPos.Head;
}

public class Item_ArmourBox : Item_PackageBox
{
    public EquipPos equipPos = EquipPos.A_Head;
}
