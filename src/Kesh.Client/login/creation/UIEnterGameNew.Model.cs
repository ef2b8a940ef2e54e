/*
 * Puts the selected character's model on the stage and plays its greeting. ShowCharacter clears
 * the stage and starts the load, PutOnStage receives the model, and DelayToShow leads a frame
 * later to ShowRoleEffect, whose effect calls PlayAnimation through Greet. While isLoading is set,
 * the panel ignores clicks on other characters, so each path has to clear it in the end.
 */
using System.Collections;
using com.proto;
using Kesh.Widgets;

// The selected character on the stage.
public sealed partial class UIEnterGameNew
{
    private const string SelectionStage = "SelectRoleNode/ShowPlayer/Position/Player";
    private const int HiddenArtifactType = 3;
    private const float ModelWaitSeconds = 1;
    private const float FadeSeconds = 0.05f;

    private DragToRotate spinWithMouse = null!;
    private bool isLoading;

    public RoleObject? roleObject { get => field.OrNull(); private set; }

    /// <summary>A pet that joins in the character's greeting.</summary>
    public Animator? petObj { get => field.OrNull(); set; }

    public static void DeletePlayerMode()
    {
        // Only the first child is removed; an absent or empty stage is no error.
        if (SceneObject.Find(SelectionStage)?.Transform.FirstOrDefault() is { } model)
            model.SceneObject.DestroyLater();
    }

    /// <param name="role">A copy of the record, which is stripped of its mount and its companions.</param>
    public void ShowCharacter(PlayerAttribute role)
    {
        // The callback unlocks the list if the wait runs out, so a model that is slow to arrive
        // does not block it.
        WindowWaitServer.ShowWaitUI(ModelWaitSeconds, () => isLoading = false);
        (role.horseID, role.battleHeroId) = (0, 0);
        foreach (var artifact in role.artifactWear.Where(worn => worn.type == HiddenArtifactType))
            artifact.modelId = 0;
        if (WindowLogin.GetCharacterPosion(role.job, role.sex) is not { } position)
            return;

        // The previous model has to go before the next arrives, or two would stand in the same
        // place.
        position.SceneObject.DestroyChildsPool(destroyAllChildren: true);
        // Set before the load begins, since the steps that follow it are what clear the flag.
        isLoading = true;
        UIManager.Instance.ShowUIPlayer<RoleObject>(role, shown => PutOnStage(shown, position), newRoot: true);
    }

    public IEnumerator DelayToShow()
    {
        // Waits one frame, so the effect starts after the model has been placed.
        yield return null;
        ShowRoleEffect();
    }

    public void ShowRoleEffect()
    {
        // A greeting already playing is left to finish, so repeated clicks on the model don't
        // restart it.
        if (roleObject is not { } role || role.CurStatusBase?.IsAnimation(ActionID.CREATE_SHOW) == true)
            return;
        switch ((EOCCUPATION)role.Job)
        {
            case EOCCUPATION.OC_SHAMAN:
                // A shaman with a shield gets two effects, but only the shield's carries the
                // greeting, so it plays once. Without a shield the body effect has to carry it.
                role.BodyPoint?.Down?.PlayerEffectContain(
                    "Effect_qishi_jian_chuangjian", role.Shield is null ? Greet : null);
                role.Shield?.Transform.PlayerEffectContain("Effect_qishi_dun_chuangjian", Greet);
                break;
            case EOCCUPATION.OC_MASTER:
                role.Transform.PlayerEffectContain("Effect_fashi_chuangjian", Greet);
                break;
            case EOCCUPATION.OC_WARRIOR:
                role.Transform.PlayerEffectContain("Effect_zhanshi_chuangjian", Greet);
                break;
        }

        void Greet(Effect _) => PlayAnimation();
    }

    public void PlayAnimation()
    {
        roleObject?.CurStatusBase?.CrossFade(ActionID.CREATE_SHOW, FadeSeconds);
        petObj?.ForceCrossFade("attack04", 0);
        isLoading = false;
    }

    private void PutOnStage(RoleObject role, Transform position)
    {
        // The player may have left the stage while the model was loading, or entered the world and so hidden the
        // whole log-in window.
        if (!position.Exists() || !IsShown || !IsActiveAndEnabled)
        {
            // The model belongs to nobody at this point, so it is destroyed here and roleObject
            // keeps its former value.
            role.SceneObject.DestroyLater();
            return;
        }
        // Has to be set before the routine starts, because ShowRoleEffect reads the character from
        // here.
        roleObject = role;
        spinWithMouse.Target = role.Transform;
        role.Transform.SetParentWithLayer(position, reset: true);
        role.HasHeadUI = false;
        WindowWaitServer.HideWaitUI();
        StartRoutine(DelayToShow());
    }
}
