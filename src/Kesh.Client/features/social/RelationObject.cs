/*
 * Holds what the client knows of another player, in one shape for friends, enemies, applicants and
 * team members. It is either built from a server snapshot or created empty and filled field by
 * field, as a team update does with id, health and readiness. Fields that the source does not
 * supply keep their defaults.
 */
using com.proto;

/// <summary>Another player, as a social list or the team knows them.</summary>
public class RelationObject
{
    private const int WeaponPosition = 301;

    public long id;
    public string name = "";
    public int icon;
    public int mapModelId;
    public int level;
    public int peakLevel;
    public int job;
    public long hp;
    public long maxHp;
    public int modelId;
    public long fight;
    public string guildName = "";
    public long guildId;
    public int vipLevel;
    public int server;
    public Equipment? equipment; // The weapon in their hand.
    public int horseId;
    public string nickname = "";
    public bool isOnline;
    public long userId;
    public long teamId;
    public long chatTime;
    public int intimacy;
    public int type; // For a team member, the team's type.
    public long logoutTime;
    public int sex;
    public int update;
    /// <summary>
    /// Null when the snapshot carries no artifacts.
    /// </summary>
    public List<ArtifactWear>? ArtifactData;
    public long marryOtherId;
    public bool isReady;
    public int rank;
    public int equipScore;

    public RelationObject() { }

    /// <summary>
    /// Health, guild, team, horse and userId are among the fields not set here, so a zero or empty
    /// text in them does not mean that the server said so.
    /// </summary>
    public RelationObject(PlayerSnap snap)
    {
        (id, name, nickname, icon, server) = (snap.id, snap.name, snap.name, snap.icon, snap.serverId);
        (level, peakLevel, fight, job, sex) = (snap.level, snap.peakLevel, snap.fight, snap.job, snap.sex);
        (isOnline, isReady, chatTime, logoutTime) = (snap.isOnline, snap.teamStatus, snap.chatTime, snap.logoutTime);
        (intimacy, marryOtherId) = (snap.intimacy, snap.marryOtherId);
        modelId = snap.modelId;
        ArtifactData = snap.arts?.artifactWear;
        // An object is created even for a weapon id of 0, so a null check on equipment cannot tell
        // whether a weapon is worn.
        equipment = new Equipment { CharEuipID = snap.weaponId, EuipPOS = WeaponPosition };
    }
}
