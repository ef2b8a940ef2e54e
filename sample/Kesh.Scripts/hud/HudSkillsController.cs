using System.Collections;

namespace HotFix_Project;

/// <summary>
/// The skill buttons, which also answer the keys 1 to 6, with their cool-downs, and the switch of the automatic fight.
/// </summary>
public sealed class HudSkillsController : ViewController
{
    private static readonly HotKetType[] Keys =
        [HotKetType.SkillNorml, HotKetType.Skill_1, HotKetType.Skill_2, HotKetType.Skill_3, HotKetType.Skill_4,
            HotKetType.Skill_5];

    private static readonly Key[] Digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    private SkillButton[] buttons = [];
    private SceneObject autoFightGlow = null!;

    protected override void Bind()
    {
        buttons = [.. Keys.Select((key, i) => new SkillButton(View.Transform.Require($"{key}"), key, i + 1))];
        foreach (var button in buttons)
            WhenClicked($"{button.Key}", _ => Use(button.Key));
        autoFightGlow = View.Transform.Require("btn_autofight/glow").SceneObject;
        WhenClicked("btn_autofight", _ => SwitchAutoFight());
        Listen(nameof(SetSkillData), nameof(UpdateSkillCDTime), nameof(SetAutoIcon), nameof(OnSceneLoaded));
    }

    [InvokeMeth]
    private void OnEnable()
    {
        SetSkillData();
        View.DoCoroutine(Watch());
    }

    [InvokeMeth]
    private void OnSceneLoaded() => SetSkillData();

    [InvokeMeth]
    private void SetSkillData()
    {
        if (Player.MainPlayerOrNull is not { } me)
            return;
        foreach (var button in buttons)
            button.Show(me.GetLearnedSkill(me.GetHotkey(button.Key)));
        SetAutoIcon(IsFighting(me) ? AutoIcon.Fighting : AutoIcon.Off);
    }

    [InvokeMeth]
    private void UpdateSkillCDTime() => Array.ForEach(buttons, button => button.ShowCoolDown());

    [InvokeMeth]
    private void SetAutoIcon(int state) => autoFightGlow.SetActive(state == AutoIcon.Fighting);

    private static void Use(HotKetType key)
    {
        if (Player.MainPlayerOrNull is { IsAlive: true } me)
            me.UseHotkeySkill(key);
    }

    private static void SwitchAutoFight()
    {
        if (Player.MainPlayerOrNull is { IsAlive: true } me)
            me.SetAutoFight(IsFighting(me) ? AutoIcon.Off : AutoIcon.Fighting);
    }

    // Steering ends the fight's task but leaves the player's flag up, so the task is what tells.
    private static bool IsFighting(Player me) => me.AiTaskContainer?.ContainsAiTask(AITaskType.AutoFight) == true;

    // Keys go to the skills unless someone is typing; the shades follow the clock.
    private IEnumerator Watch()
    {
        while (true)
        {
            if (!Input.TextEntry)
            {
                for (var i = 0; i < Digits.Length; i++)
                {
                    if (Input.WentDown(Digits[i]))
                        Use(Keys[i]);
                }
            }
            UpdateSkillCDTime();
            yield return null;
        }
    }

    /// <summary>One button: the skill on its key, and how long it must still rest.</summary>
    private sealed class SkillButton(Transform button, HotKetType key, int digit)
    {
        private readonly Sprite icon = button.Require<Sprite>("icon");
        private readonly Sprite shade = button.Require<Sprite>("shade");
        private readonly Label time = button.Require<Label>("time");
        private SkillTemplate? skill;
        private int shownSeconds = -1;

        public HotKetType Key { get; } = key;

        public void Show(SkillTemplate? shown)
        {
            skill = shown;
            button.SceneObject.SetActive(shown is not null);
            button.Require<Label>("key/label").Text = $"{digit}";
            if (shown is not null)
                icon.SpriteName = shown.IconName;
            ShowCoolDown();
        }

        public void ShowCoolDown()
        {
            var left = skill is null ? 0 : skill.CDEndTime - GameApp.ServerTime;
            var whole = Math.Max(skill?.q_cd ?? 0, 1);
            shade.FillAmount = left > 0 ? (float)left / whole : 0;

            // The count is written only when its whole seconds change, in kept texts, so a resting skill makes none.
            var seconds = left > 0 ? (int)Math.Ceiling(left / 1000.0) : 0;
            if (seconds != shownSeconds)
                time.Text = seconds > 0 ? NumberTexts.Of("", "", "", seconds) : "";
            shownSeconds = seconds;
        }
    }
}
