namespace Kesh.Realm;

/// <summary>What one player is shown of another.</summary>
internal static class Snaps
{
    private const int WeaponSlot = 301;
    private const int FriendsIntimacy = 120;

    public static PlayerSnap Of(Character character, Character viewer, bool isOnline = true) => new()
    {
        id = character.Id,
        name = character.Name,
        job = character.Job,
        sex = character.Sex,
        level = character.Level,
        modelId = character.ModelId,
        icon = character.Icon,
        serverId = character.ServerId,
        fight = character.Stats.Rating,
        isOnline = isOnline,
        intimacy = FriendsIntimacy,
        marryOtherId = character.Spouse == viewer.Id ? 0 : character.Spouse,
        weaponId = character.Worn.FirstOrDefault(item => item.Rule.WornAt == WeaponSlot)?.ModelId ?? 0,
    };

    /// <summary>In the sample everyone who plays is everyone's friend, at a fixed intimacy.</summary>
    public static int Intimacy => FriendsIntimacy;
}
