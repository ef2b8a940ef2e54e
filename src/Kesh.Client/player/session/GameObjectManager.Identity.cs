using com.proto;

// Looking at another character, and renaming one's own.
public partial class GameObjectManager
{
    private const int RenameCharacter = 1;
    private const int RenameGuild = 2;
    private const int CharacterRenameCard = 30000788;
    private const int GuildRenameCard = 30000789;

    /// <summary>The character last looked at. It stands nowhere in the world.</summary>
    public RoleObject? SeleplayerData { get => field.OrNull(); private set; }

    /// <summary>The next character looked at opens its window, not the list of what can be done with it.</summary>
    public bool showChracter { get; set; }

    [HubHandler]
    public void ResSelectPlayerAttributeMessage(ResSelectPlayerAttributeMessage message)
    {
        if (message.playerAttribute is not { } character)
            return;

        var viewed = SeleplayerData ??= new SceneObject("SeleOtherPLayer").AddComponent<RoleObject>();
        // An active one would load its model, and be seen standing at the map's origin.
        viewed.SceneObject.SetActive(false);
        viewed.isOnLine = message.online;
        viewed.SetAttribute(character);
        viewed.BaseAbility.SetValue(message.abilityAttribute ?? new PlayerAbilityAttribute());
        viewed.SetArtifactData(character.artifactWear);

        if (showChracter)
            UIManager.OpenCharacterUI(viewed, CharacterUIType.Character, 0, 0);
        else
            UIManager.OpenSocialBtnListUI(viewed, EOpenBtnListType.EOBLT_Common);
        showChracter = false;
        Log.Info($"收到玩家：{character.id}查看属性返回消息！");
    }

    public void ReqReName(int type, string newname)
    {
        var card = type switch
        {
            RenameCharacter => Me.GetGoodsbyIndex(CharacterRenameCard),
            RenameGuild => Me.GetGoodsbyIndex(GuildRenameCard),
            _ => null,
        };
        ProtobufExtension.Send(new ReqRenameMessage { type = type, goodsId = card?.ID ?? 0, newname = newname });
    }

    [HubHandler]
    public void ResRename(ResRenameMessage message)
    {
        if (message.newname is not { Length: > 0 } name)
            return;
        if (message.type == RenameCharacter)
            Me.UpdateHeadUI(Me.DisName = name, Hud_Type.HEAD_DISNAME);
        else
            Me.UpdateHeadUI(Me.UnionBaseInfo.name = name, Hud_Type.HEAD_GUILD);
    }
}
