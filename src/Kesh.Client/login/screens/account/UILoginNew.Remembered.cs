using Kesh.Widgets;

// The accounts that have logged in on this device, which the account form offers in a list.
public sealed partial class UILoginNew
{
    private const int MostOffered = 5;

    private readonly Dictionary<string, string> remenberKey = [];
    private PopupList popMyIDs = null!;
    private RemberK? rKey;

    /// <summary>Whether the last log-in went by the device's own id, and the next is remembered under it.</summary>
    public bool fastLogin { get; private set; }

    public string CurUseAcc { get; private set; } = "";

    /// <summary>Takes over the remembered log-ins, and fills the form with the one used last.</summary>
    public void LoadKey(RemberK record)
    {
        rKey = record;
        remenberKey.Clear();
        popMyIDs.Clear();
        labelInput.Value = labelPassword.Value = "";
        foreach (var entry in record.keyList)
        {
            if (entry.Last)
                Resume(entry);
            entry.Last = false;
            remenberKey[entry.name] = entry.key;
        }
        foreach (var entry in record.keyList.TakeLast(MostOffered).Where(entry => entry.key is not ""))
            popMyIDs.AddItem(entry.name);
        popMyIDs.SceneObject.SetActive(popMyIDs.Items.Count > 0);
    }

    /// <summary>Remembers a log-in as the latest.</summary>
    /// <param name="bLogin">True while only logging in, when no server has been chosen yet.</param>
    /// <param name="nameInput">Holds the account's name.</param>
    /// <param name="passwordInput">Holds its password.</param>
    public void AddGameKey(bool bLogin, TextField nameInput, TextField passwordInput)
    {
        var name = fastLogin ? Helper.GetMacStr() : nameInput.Value;
        var key = savePassword && !fastLogin ? DeviceCipher.Encrypt(passwordInput.Value) ?? "" : "";
        GameApp.Account.account = CurUseAcc = name;
        if (rKey is null)
            return;
        // Another game on this device may have remembered its own log-in since this form read them.
        Preferences.Update(() => Remember(name, key, nameInput, bLogin));
        LocalSetting.ClearOnlineSetting();
    }

    private void Remember(string name, string key, TextField nameInput, bool bLogin)
    {
        var entries = (rKey = LocalSetting.GetRembersConfig()).keyList;

        var entry = entries.Find(each => each.name == name);
        if (entry is null)
            popMyIDs.AddItem(nameInput.Value);
        else if (!bLogin && DataManager.Instance.ChoseServerInfo is { } server)
            (entry.ServerID, entry.ServerName) = (server.Id, Helper.EncryptDES(server.Name) ?? "");
        entry ??= new RKeyList { name = name };
        entries.Remove(entry);
        entries.ForEach(other => other.Last = false);
        entries.Add(entry);
        (entry.Last, entry.key, remenberKey[name]) = (true, key, key);

        LocalSetting.SaveRemeberkey(rKey);
    }

    public void PopChooseEnd() =>
        (labelInput.Value, labelPassword.Value) = (popMyIDs.Value, DeviceCipher.Decrypt(GetGameKey(popMyIDs.Value)));

    public string GetGameKey(string name) => remenberKey.GetValueOrDefault(name, "");

    private void Resume(RKeyList entry)
    {
        if (entry.name == Helper.GetMacStr())
        {
            fastLogin = true;
            return;
        }
        popMyIDs.Set(entry.name, notify: false);
        GameApp.Account.account = CurUseAcc = labelInput.Value = entry.name;
        labelPassword.Value = DeviceCipher.Decrypt(entry.key);
        Log.Info($"账号ID：{entry.name}");
    }
}
