using System.Collections;
using com.proto;

// Whom the player is at feud with, who holds a boss's loot, and which monsters have yet to speak.
public partial class GameObjectManager
{
    private const int AddHatred = 1;
    private const int RemoveHatred = 2;
    private const int ClearHatred = 3;

    public HashSet<long> HatredList { get; } = [];

    /// <summary>The roles that hold a boss's loot, each once for every such boss.</summary>
    public List<long> roleList { get; } = [];

    public Dictionary<long, Monster> needDialogMonsterCache { get; } = [];

    [HubHandler]
    public void ResHatredListMessage(ResHatredListMessage message)
    {
        if (message.type == ClearHatred)
            HatredList.Clear();
        else
        {
            foreach (var id in message.targets)
                SetHatredList(message.type, id);
        }
    }

    public bool SetHatredList(int operation, long id)
    {
        if (operation != ClearHatred)
            return operation == AddHatred ? HatredList.Add(id) : operation == RemoveHatred && HatredList.Remove(id);
        HatredList.Clear();
        return true;
    }

    public bool IsHatredTarget(long id) => HatredList.Contains(id);

    public void AddRoleList(long id) => roleList.Add(id);

    public void RemoveRoleList(long id) => roleList.Remove(id);

    public void CheckMonsterHeadDialog()
    {
        foreach (var monster in needDialogMonsterCache.Values)
        {
            if (monster.Exists() && monster.MainModel?.ActiveSelf is not false && monster.bNeedCheck)
                monster.CheckHeadDialogShow();
        }
    }

    public void UpdateNpcHeadIcon(string? orgName)
    {
        if (!string.IsNullOrEmpty(orgName))
            GetMapObjects<Monster>(monster => monster.OrgName == orgName).ForEach(monster => monster.ShowNpcIcon());
    }

    /// <summary>Lets a monster speak again after some seconds.</summary>
    public IEnumerator ReshowDialog(float time, long id)
    {
        yield return Wait.Seconds(time);
        DataManager.Instance.ShowedDialogID.Remove(id);
    }
}
