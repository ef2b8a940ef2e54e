/*
 * Checks that settings and remembered log-ins are read, applied, stored and kept across a restart.
 * The system settings travel as one text of 29 fields joined by underscores under the key K_SS;
 * InitSysSetting loads it and SaveSysSetting writes it back. LocalSetting is static, so a restart
 * is played by making a second host current on the same user folder. Other tests cover the device
 * cipher, the server and log-in lists, and how BuildSettings combines its sources.
 */
namespace Kesh.Client.Tests;

public class SettingsTests : ClientTest
{
    private const string Defaults = "0_0_0_0_0_0_0_0_0_0_0_10_2_0.8_0.8_1_0_0_1_0_1_2_-1_0_120_1_0.8_0.8_1";
    private const string Changed = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_0_0.5_4_60_1_30_0.1_0.2_0.3_1";
    /// <summary>
    /// Field 20 mutes and field 21 is the master volume; this text differs from Changed only in the
    /// mute.
    /// </summary>
    private const string MutedAtHalf = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_1_0.5_4_60_1_30_0.1_0.2_0.3_1";
    private const string MutedAtFull = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_1_1_4_60_1_30_0.1_0.2_0.3_1";

    /// <summary>
    /// In the second row the volumes 0.5 and 0.25 are each multiplied by the master volume 0.5,
    /// giving 0.25 and 0.125.
    /// </summary>
    [Theory]
    [InlineData("", Defaults, 0.8f, 0.8f)]
    [InlineData(Changed, Changed, 0.25f, 0.125f)]
    [InlineData(MutedAtHalf, MutedAtFull, 0, 0)]
    public void The_stored_text_is_read_applied_and_written(string stored, string written, float sound, float music)
    {
        // SetString passes the volumes on to this manager, so it is made first.
        var sounds = new SceneObject().AddComponent<SoundManager>();
        // With all sound off the master volume keeps the level it had.
        var setting = new SystemSetting { TotalVolume = 1 };
        setting.SetString(stored);
        Assert.Equal((written, sound, music), (setting.GetData(), sounds.soundVolume, sounds.musicVolume));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void A_camera_made_later_follows_the_stored_shake_switch(string stored, bool shakes)
    {
        // Only the last field, the shake switch, is replaced.
        LocalSetting.SysSetting.SetString(Defaults[..^1] + stored);
        Assert.Equal(shakes, Player.MainPlayer.CameraRig.isOpenShake);
        // A rig outside the main player starts with shaking on whatever is stored, so the false in
        // the first row must come from the setting.
        Assert.True(new SceneObject("rig").AddComponent<CameraRigController>().isOpenShake);
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(20, true)]
    public void A_text_that_breaks_off_is_read_that_far_and_deleted(int fields, bool titleHidden)
    {
        ExpectError("系统数据异常！！");
        // Sixteen fields stop just before the 17th, which is a 1; with twenty it is read, and the
        // title is hidden.
        LocalSetting.SetString("K_SS", string.Join('_', Changed.Split('_')[..fields]));
        LocalSetting.InitSysSetting();
        var setting = LocalSetting.SysSetting;
        Assert.Equal((false, titleHidden), (setting.AutoCamera, setting.HideTitleSelf));
        Assert.False(Preferences.Has("K_SS"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shadows_are_off_at_a_first_start_and_as_chosen_after_a_restart(bool chosenOn)
    {
        LocalSetting.SetString("K_SS", Changed);
        LocalSetting.InitSysSetting();
        // A stored text alone does not switch the shadows on; it takes a saved choice.
        Assert.True(LocalSetting.SysSetting.OffLight);
        LocalSetting.SysSetting.OffLight = !chosenOn;
        LocalSetting.SaveSysSetting();

        using var restarted = new HeadlessHost(new LaunchOptions { UserFolder = Folders.User });
        restarted.Runtime.MakeCurrent();
        // Without a fresh object the static setting would carry the choice over, and the test
        // would pass with nothing stored.
        LocalSetting.SysSetting = new();
        LocalSetting.InitSysSetting();
        Assert.Equal(!chosenOn, LocalSetting.SysSetting.OffLight);
        // The settings' own text keeps its fields.
        Assert.Equal(29, LocalSetting.GetString("K_SS").Split('_').Length);
    }

    [Theory]
    [InlineData(1024, 0, 0, 2)]
    [InlineData(4096, 3, 4, 0)]
    public void Low_memory_overrules_the_stored_preset(int megabytes, byte preset, int samples, int textureLimit)
    {
        // 1024 megabytes force preset 0 over the stored 3, while at 4096 the 3 stands. The 30
        // shown and the frame rate of 60 come from the text in both cases.
        HostServices.Current.MemoryMegabytes = megabytes;
        LocalSetting.SetString("K_SS", Changed);
        LocalSetting.InitSysSetting();

        var (setting, quality) = (LocalSetting.SysSetting, RenderQuality.Current);
        Assert.Equal((preset, 30), (setting.QualityLevel, setting.MaxShowNum));
        Assert.Equal((samples, textureLimit), (quality.AntiAliasing, quality.TextureLimit));
        Assert.Equal((60, false), (Application.TargetFrameRate, Screen.VerticalSync));
    }

    [Fact]
    public void Settings_and_log_ins_survive_a_restart_and_no_file_holds_the_password()
    {
        const string password = "correct horse";
        LocalSetting.SysSetting.SetString(Changed);
        LocalSetting.SaveSysSetting();
        var ada = new RKeyList { name = "ada", key = DeviceCipher.Encrypt(password)! };
        // The password goes through the device's own cipher and the server name through the text
        // cipher, while the account name stays readable in the stored XML.
        ada.ServerName = Helper.EncryptDES("青龙")!;
        LocalSetting.SaveRemeberkey(new RemberK { keyList = [ada] });

        using var restarted = new HeadlessHost(new LaunchOptions { UserFolder = Folders.User });
        restarted.Runtime.MakeCurrent();
        var remembered = LocalSetting.GetUserInfo("ada")!;
        Assert.Equal((password, "青龙"), (DeviceCipher.Decrypt(remembered.key), remembered.ShowServerName));
        Assert.Equal(Changed, LocalSetting.GetString("K_SS"));
        Assert.Contains("<KeyList Name=\"ada\"", LocalSetting.GetString("KeyLog1"));
        Secrets.NotInAnyFile(Folders.User, password);
    }

    [Fact]
    public void A_secret_opens_only_unaltered_and_under_its_own_private_key()
    {
        var stored = DeviceCipher.Encrypt("secret")!;
        var keyFile = Path.Combine(Folders.User, "device-key");
        // Enciphering the same text twice gives different results, so equal secrets cannot be told
        // by comparing what is stored.
        Assert.NotEqual(stored, DeviceCipher.Encrypt("secret"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        var altered = Convert.FromBase64String(stored);
        // A single flipped bit must be noticed: the answer is an empty text and not a garbled one.
        altered[^1] ^= 1;
        Assert.Equal("", DeviceCipher.Decrypt(Convert.ToBase64String(altered)));
        // Overwriting the key file takes effect at once, so Decrypt must not go on using a key
        // remembered from the calls before.
        File.WriteAllBytes(keyFile, new byte[32]);
        Assert.Equal("", DeviceCipher.Decrypt(stored));
    }

    [Fact]
    public void The_five_latest_servers_are_kept_and_a_failed_encryption_leaves_them()
    {
        // After 6 the list is 2, 3, 4, 5, 6, since 1 has dropped out. Adding 3 again moves it to
        // the end instead of doubling it.
        foreach (var id in new uint[] { 1, 2, 3, 4, 5, 6, 3 })
            LocalSetting.AddLastServerInfo(42, new LastSmallServer { id = id });
        Assert.Equal([2u, 4, 5, 6, 3], LocalSetting.GetlastServerToken(42)!.latSmallServerList.Select(each => each.id));

        ExpectError("EncryptDES");
        var stored = LocalSetting.GetString("KeyLastServer");
        // The unusable key makes EncryptDES fail, and the save must then leave the old text in
        // place.
        BuildSettings.Current.TextCipherKey = "short";
        LocalSetting.SaveLastServerkey(new LastServerConfig());
        Assert.Equal(stored, LocalSetting.GetString("KeyLastServer"));
    }

    [Fact]
    public void A_channel_log_in_takes_its_server_only_once_one_is_chosen_and_outlives_a_corrupt_store()
    {
        LocalSetting.SetString("KeySDKLog", "<broken");
        var entry = new RKeyList { name = "u1", ServerID = 12 };
        LocalSetting.AddSDKKey(entry, bLogin: false);
        // After a log-in the stored server is 0 although the entry holds 12; the same entry sent
        // again with bLogin false brings the 12 in.
        LocalSetting.AddSDKKey(entry, bLogin: true);
        Assert.Equal(0, LocalSetting.GetSDKKey("u1")!.ServerID);
        LocalSetting.AddSDKKey(entry, bLogin: false);
        Assert.Equal(12, LocalSetting.GetSDKKey("u1")!.ServerID);
    }

    [Fact]
    public void The_command_line_overrules_the_settings_file()
    {
        var file = Path.Combine(Temporary.Path, "realm.json");
        File.WriteAllText(file, """{ "FaqHost": "http://file", "SurveyHost": "http://file" }""");
        // SurveyHost is given only in the file, which proves that the file is read, while FaqHost
        // from the command line wins over it.
        var settings = BuildSettings.Load([$"SettingsFile={file}", "FaqHost=http://line"]);
        Assert.Equal(("http://line", "http://file"), (settings.FaqHost, settings.SurveyHost));
    }

    /// <summary>
    /// FaqHots is no setting, and an unknown name must be reported rather than ignored. A key too
    /// short, an empty value and a missing file must likewise be named in the message, so that the
    /// user can find them.
    /// </summary>
    [Theory]
    [InlineData("TextCipherKey=short", "TextCipherKey")]
    [InlineData("FaqHost=", "FaqHost")]
    [InlineData("FaqHots=http://x", "FaqHots")]
    [InlineData("SettingsFile=nowhere.json", "nowhere.json")]
    public void A_bad_build_setting_is_named(string argument, string name) =>
        Assert.Contains(name, Assert.Throws<HostException>(() => BuildSettings.Load([argument])).Message);
}
