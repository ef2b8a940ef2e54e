namespace HotFix_Project;

/// <summary>Shows the player's portrait and health, and reddens the screen's edge when that runs low.</summary>
public sealed class HudPlayerController : ViewController
{
    private const float LowHealth = 0.25f;

    private FigurePlate plate = null!;

    protected override void Bind()
    {
        plate = new FigurePlate(View.Transform);
        Listen(nameof(UpdateHP), nameof(UpdateBaseInfo), nameof(SetSkillData), nameof(OnSceneLoaded));
    }

    [InvokeMeth]
    private void OnEnable() => Refresh();

    [InvokeMeth]
    private void OnDisable() => WindowEffectCenter.InstanceOrNull?.SetLowHpWarning(false);

    [InvokeMeth]
    private void OnSceneLoaded() => Refresh();

    // A hero's form taken or left tells only of the skills that change with it; the portrait changes too.
    [InvokeMeth]
    private void SetSkillData() => Refresh();

    [InvokeMeth]
    private void UpdateBaseInfo(MapObject changed) => UpdateHP(changed);

    [InvokeMeth]
    private void UpdateHP(MapObject changed)
    {
        if (changed == Player.MainPlayerOrNull)
            Refresh();
    }

    private void Refresh()
    {
        if (!View.SceneObject.ActiveInHierarchy || Player.MainPlayerOrNull is not { } me)
            return;
        plate.Show(me);
        WindowEffectCenter.InstanceOrNull?.SetLowHpWarning(me.HPPercent() is > 0 and < LowHealth);
    }
}
