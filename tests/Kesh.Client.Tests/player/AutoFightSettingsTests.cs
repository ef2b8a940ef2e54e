/*
 * Checks how the player's stored auto-play settings are mended on arrival, and when auto-fight may
 * start, pause and resume. The settings test loads defaults from the global configuration and then
 * hands over an incomplete list. The fight test watches both the player's task container and the
 * icon announced to the windows.
 */
using HotKey = com.proto.HotKey;

namespace Kesh.Client.Tests;

public sealed class AutoFightSettingsTests : PlayerTest
{
    [Fact]
    public void Missing_and_wild_settings_are_mended_and_those_the_character_has_stay()
    {
        new GlobalConfigTemplateData().Load(
            new GlobalConfigTemplate { name = "AutoRecoverHp", value = "45" },
            new GlobalConfigTemplate { name = "AutoChangeHero", value = "1" });
        Me.HotKey.Clear();

        // The distance 9 comes back as 7 and the resolve type 40 as 0, while the valid 0 and 1
        // stay. Recovery and hero change are not in the list and take 45 and 1 from the
        // configuration.
        Me.OnSetHotkey([Key(HotKetType.AutoFightDis, 9), Key(HotKetType.AutoResolveType, 40),
            Key(HotKetType.Fightautomed, 0), Key(HotKetType.AutoBuyDrug, 1)]);

        HotKetType[] keys =
        [
            HotKetType.AutoFightDis, HotKetType.AutoResolveType, HotKetType.Fightautomed, HotKetType.AutoRecoverHp,
            HotKetType.AutoFightHero, HotKetType.AutoOnHook, HotKetType.AutoBuyDrug,
        ];
        Assert.Equal([7, 0, 0, 45, 1, 0, 1], keys.Select(Me.GetHotkey));
        Assert.False(Me.HasHotkey(HotKetType.Fightautomed2good));
    }

    [Fact]
    public void Auto_fight_waits_for_a_skill_to_end_and_a_pause_ends_with_one_change_of_map()
    {
        var tasks = Me.AiTaskContainer!;
        var ear = new SceneObject("ear").AddComponent<IconEar>();
        UIManager.AddMsgSentry("SetAutoIcon", ear);
        Me.PlayUseSkill(ActionID.ATK_1, 1, stiffTime: 0.5f);
        Me.SetAutoFight(AutoIcon.Fighting);
        Assert.False(Me.IsAutoFight || tasks.ContainsAiTask(AITaskType.AutoFight));
        Assert.Empty(ear.Heard);
        // Outlasts the 0.5 seconds of stiffness, during which the same request had no effect and
        // announced no icon.
        Run(0.6);
        Me.SetAutoFight(AutoIcon.Fighting);
        Assert.True(Me.IsAutoFight && tasks.ContainsAiTask(AITaskType.AutoFight));
        Assert.Contains(AutoIcon.Fighting, ear.Heard);

        Me.PauseAI(true);
        Me.PauseAI(true);
        Me.OnChangeSceneCallBack();
        Assert.False(tasks.Pause);
        // A pause set directly on the container was not asked for through PauseAI, so the change
        // of map must leave it.
        tasks.Pause = true;
        Me.OnChangeSceneCallBack();
        Assert.True(tasks.Pause);
    }

    private static HotKey Key(HotKetType key, int value) => new() { key = (int)key, value = value };
}
