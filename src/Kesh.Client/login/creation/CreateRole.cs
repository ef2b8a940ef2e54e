/*
 * Stages one occupation for the character screens, either with its own model or as an empty spot
 * for a caller's model. Show clears the old model, switches the scenery on and starts a chain of
 * callbacks: ShowCharacter requests the body, Place attaches and arms it, and
 * PlayRoleAnimationAndSound reveals it once its animator controller is ready, then announces it
 * through DelegateManager after the entrance. GetRolePosition only switches and positions the
 * place. Loads can finish after the player has moved on, so each callback that attaches something
 * first checks that it is still wanted. PlayAnimator and PlaySpeakSound do nothing until a model
 * has been placed.
 */
using System.Collections;

/// <summary>One occupation's place on the stage: its scenery, its camera, and the model that stands there.</summary>
public sealed class CreateRole : UIController
{
    private const string GreetingState = "chuanjiao1";
    private const float FadeSeconds = 0.05f;

    /// <summary>How much of its first clip a model plays before the player may handle it.</summary>
    private const float EntranceShare = 0.85f;

    private static readonly Vector3 CommonSpot = new(-64.87f, 38.38f, 24.3f);

    public EOCCUPATION occ;
    public SceneObject? map;
    public VirtualCamera? cm;
    public Transform RolePosition = null!;
    public Transform? petPosition;
    public RoleSex sex;

    private Animator? roleAnim;
    /// <summary>
    /// The camera's pose as it was at creation, which ResetCamera restores before each new
    /// character.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) cmDefault;
    private string[] Sounds = [];

    /// <summary>
    /// Reads as null once the model has been destroyed, so callers need only a null check.
    /// </summary>
    public Transform? RoleModel { get => field.OrNull(); private set; }

    private string SpeakSound => Sounds.FirstOrDefault("");

    public override void OnCreate()
    {
        base.OnCreate();
        if (cm?.Transform is { } view)
            cmDefault = (view.LocalPosition, view.LocalRotation, view.LocalScale);
    }

    /// <summary>Shows this place with the occupation's own model, or hides it.</summary>
    public void Show(bool male, bool show)
    {
        // Runs when hiding as well as when showing, so no model is left behind for the next time.
        ClearRoleModel();
        SetShown(show);
        if (!show)
            return;
        sex = male ? RoleSex.Male : RoleSex.Female;
        SetRolePosition(occ, sex);
        ShowCharacter(male);
    }

    /// <summary>Shows this place for a model of the caller's, or hides it.</summary>
    public Transform GetRolePosition(int occupation, int sex, bool show)
    {
        // Neither clears nor loads a model; that is left to the caller. The transform is returned
        // even when the place is being hidden.
        SetShown(show);
        if (show)
            SetRolePosition((EOCCUPATION)occupation, (RoleSex)sex);
        return RolePosition;
    }

    public void PlayAnimator()
    {
        if (roleAnim.Exists())
            StartRoutine(Greet());
    }

    public void PlaySpeakSound()
    {
        SoundManager.Instance.Stop2DSound();
        if (SpeakSound != "" && RoleModel is not null)
            SoundManager.Instance.Play2DSound(SpeakSound);
    }

    /// <summary>
    /// The first matching arm wins, so the arms for one sex must stand before the general arm of
    /// their occupation: a female OC_MASTER gets scale 1.18, any other 1.6 at CommonSpot. For a
    /// null result SetRolePosition leaves the transform as it is.
    /// </summary>
    private static (Vector3 Position, float Scale)? SpotOf(EOCCUPATION occupation, RoleSex sex) =>
        (occupation, sex) switch
        {
            (_, RoleSex.Null) => null,
            (EOCCUPATION.OC_WARRIOR, _) => (new(-101.48f, -1.82f, 0.71f), 1.8f),
            (EOCCUPATION.OC_MASTER, RoleSex.Female) => (new(-64.5f, 38.72f, 26.156f), 1.18f),
            (EOCCUPATION.OC_MASTER, _) => (CommonSpot, 1.6f),
            (EOCCUPATION.OC_SHAMAN, RoleSex.Female) => (CommonSpot, 1.38f),
            (EOCCUPATION.OC_SHAMAN, _) => (CommonSpot, 1.5f),
            (EOCCUPATION.OC_MAGE or EOCCUPATION.OC_MADWARRIOR, _) => (CommonSpot, 1.7f),
            _ => null,
        };

    private void SetShown(bool show)
    {
        // Ends a pending entrance delay or greeting, which would otherwise announce or animate a
        // character of a place that has since been switched.
        StopAllRoutines();
        map?.SetActive(show);
        cm?.SceneObject.SetActive(show);
        RolePosition.SceneObject.SetActive(show);
    }

    private void SetRolePosition(EOCCUPATION occupation, RoleSex sex)
    {
        if (SpotOf(occupation, sex) is not var (position, scale))
            return;
        RolePosition.LocalPosition = position;
        RolePosition.LocalRotation = Quaternion.Identity;
        RolePosition.LocalScale = new Vector3(scale);
    }

    private void ClearRoleModel()
    {
        RoleModel = null;
        // Works on a copy of the children, since destroying them at once changes the collection
        // being walked.
        foreach (var model in RolePosition.ToArray())
            model.SceneObject.DestroyNow();
    }

    private void ResetCamera()
    {
        if (cm?.Transform is not { } view)
            return;
        // The animator goes off first, because a running one would overwrite the restored pose.
        cm.GetComponent<Animator>()?.Enabled = false;
        (view.LocalPosition, view.LocalRotation, view.LocalScale) = cmDefault;
    }

    private void ShowCharacter(bool male)
    {
        if (occ == EOCCUPATION.OC_ALL)
        {
            Log.Warning("创建角色节点CreateRole组件设置的职业不正确！");
            return;
        }
        if (CreateTemplateData.GetTemplate(occ) is not { } row)
            return;
        // Opened before the load is requested. Place hides it again if it drops the model, and
        // otherwise PlayRoleAnimationAndSound does.
        WindowWaitServer._Open();
        ResetCamera();
        // Names are separated by semicolons: "a;b" gives two, of which SpeakSound repeats the
        // first. An empty text gives one empty name, which playback skips.
        Sounds = (male ? row.q_dialogueMale : row.q_dialogueFemal).Split(';');
        ModelManager.Instance.CreateModel(
            male ? row.q_modelid_Name : row.q_modelid_female_Name,
            model => Place(model, male ? row.q_AnimatorMale : row.q_AnimatorFemale, row.q_weapon));
    }

    private void Place(SceneObject? model, string controllerOverride, int weapon)
    {
        // A model that arrives after its place was hidden would tell the creation panel of an occupation no
        // longer chosen, so it goes back to its pool instead.
        if (model is null || !this.Exists() || !RolePosition.SceneObject.ActiveInHierarchy)
        {
            model.BackPool();
            WindowWaitServer.HideWaitUI();
            return;
        }
        // Showing the place twice in quick succession can bring two models here; the later one
        // displaces the earlier.
        RolePosition.SceneObject.DestroyChildsPool();
        // Must be set before Arm, because Hold compares it with the model to tell whether a weapon
        // still belongs to the character on show.
        RoleModel = model.Transform;
        model.Transform.SetParentWithLayer(RolePosition, reset: true);
        // Stays hidden until its controller is ready, so that it is not seen unanimated.
        model.SetActive(false);
        Arm(model, weapon);
        roleAnim = model.GetComponent<Animator>();
        var controllerName =
            controllerOverride is "" ? model.GetComponent<BodyPoint>()?.animatorController : controllerOverride;
        ModelManager.Instance.CreateAnimatorController(
            RolePosition.SceneObject, model, controllerName, () => PlayRoleAnimationAndSound(model));
    }

    /// <summary>Puts the occupation's weapon in the model's hand, and what goes with it in the other.</summary>
    private void Arm(SceneObject model, int weapon)
    {
        if (weapon == 0)
            return;
        ModelManager.Instance.CreateModel(weapon, held => Hold(model, held, CONST.RIGHT_Weapon_BIND));
        if (ModelTemplateData.GetRelatedModelName(weapon) is { Length: > 0 } offHand)
            ModelManager.Instance.CreateModel(offHand, held => Hold(model, held, CONST.LEFT_Weapon_BIND));
    }

    private void Hold(SceneObject model, SceneObject? held, string grip)
    {
        if (held is null)
            return;
        // A weapon that arrives after its character was replaced, or for a model without the grip,
        // goes back to the pool.
        if (RoleModel != model.Transform || model.Transform.FindChildTransform(grip) is not { } hand)
        {
            held.BackPool();
            return;
        }
        // A model back from its pool may still hold what it held when it was last shown.
        hand.SceneObject.DestroyChildsPool();
        held.Transform.SetParentWithLayer(hand, reset: true);
        held.GetComponent<Animator>()?.Enabled = false;
        held.SetActive(true);
    }

    private void PlayRoleAnimationAndSound(SceneObject model)
    {
        WindowWaitServer.HideWaitUI();
        model.SetActive(true);
        // Otherwise the trail could stretch from where the pooled model last stood.
        model.GetComponentInChildren<TrailRendererHelper>()?.Clear();
        if (roleAnim.Exists())
        {
            // A first clip of 4 seconds gives a wait of 3.4; with no clips the announcement is not
            // held back. Only a model with an animator is announced.
            var entrance = roleAnim.Controller?.Clips is [var first, ..] ? EntranceShare * first.Length : 0;
            StartRoutine(Helper.DelayToInvokeDo(() => DelegateManager.OnCreatedRoleModel?.Invoke(this), entrance));
        }
        SoundManager.Instance.Stop2DSound();
        foreach (var line in Sounds.Where(name => name != ""))
            SoundManager.Instance.Play2DSound(line);
    }

    private IEnumerator Greet()
    {
        // Stands outside the try because C# allows no yield return in a try block with a catch.
        // The animator may vanish during this frame, hence the second check.
        yield return null;
        if (!roleAnim.Exists())
            yield break;
        try
        {
            // While the greeting is already playing, another request restarts the animation from
            // its beginning but not the voice.
            if (!roleAnim.Current.IsName(GreetingState))
                PlaySpeakSound();
            roleAnim.ForceCrossFade(GreetingState, FadeSeconds, normalizedTime: 0);
        }
        catch (Exception exception)
        {
            Log.Error($"播放动作错误：{exception}");
        }
    }
}
