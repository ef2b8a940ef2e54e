public partial class UIManager
{
    public void GeneralGotoConfig(int gotoId, int goodsId)
    {
        // TODO: follow a row of the go-to table.
    }

    public void OpenCharacterUI(RoleObject role, CharacterUIType type, int goodsType, long goodsID)
    {
        // TODO: open the role's window.
    }

    public void OpenSocialBtnListUI(RoleObject role, EOpenBtnListType type) =>
        OpenWindow(UI_ID_ENUM.UI_SocialBtnList, false, type, role);
}
