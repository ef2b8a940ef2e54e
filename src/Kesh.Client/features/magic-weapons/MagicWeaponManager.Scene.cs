public partial class MagicWeaponManager
{
    /// <summary>The magic weapon that follows each player.</summary>
    public readonly Dictionary<long, FollowWeapon> followWeaponDic = [];

    /// <summary>Gives a player a magic weapon, or changes its model.</summary>
    public void AddNewSceneWeapon(long playerId, int modelId)
    {
        if (FindSceneWeapon(playerId) is { } existing)
            existing.RemoveModel(modelId);
        else if (modelId != 0)
            ModelManager.Instance.CreateModel(nameof(FollowWeapon), Adopt, null, true);

        void Adopt(SceneObject? created)
        {
            if (!created.Exists())
                return;
            var weapon = created.RequireComponent<FollowWeapon>();
            created.SetActive(true);
            weapon.SetData(playerId, modelId);
            FindSceneWeapon(playerId)?.DestroyFW();
            followWeaponDic[playerId] = weapon;
        }
    }

    /// <param name="delete">Even if it is the main player's.</param>
    public void DeleteSceneWeapon(long userId, bool delete)
    {
        if (followWeaponDic.ContainsKey(userId) && (delete || userId != Player.MainPlayer.ID))
        {
            FindSceneWeapon(userId)?.DestroyFW();
            followWeaponDic.Remove(userId);
        }
    }

    /// <param name="flag">True shows it, and false hides it.</param>
    public void HideSceneWeapon(long userId, bool flag) => FindSceneWeapon(userId)?.SceneObject.SetActive(flag);

    /// <summary>Releases everybody's but the main player's.</summary>
    public void DeleteAllSceneWeapon()
    {
        foreach (var id in followWeaponDic.Keys.ToArray())
            DeleteSceneWeapon(id, false);
    }

    public FollowWeapon? FindSceneWeapon(long playerId) => followWeaponDic.GetValueOrDefault(playerId).OrNull();
}
