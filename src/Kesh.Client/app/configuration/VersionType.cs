/// <summary>The kind of build, which chooses the configuration file.</summary>
public enum VersionType
{
    LanNetwork,
    ReleaseTest,
    Release,
    ForStore,
    Audit,
    Business,
}

/// <summary>The folders of the configuration server, named as they are in its addresses.</summary>
public enum GameConfigureFolder
{
    velgame,
    velgame_uat,
    velguild,
    qorv,
    velbusiness,
    velgame_quick,
}
