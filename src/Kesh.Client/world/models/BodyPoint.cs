/// <summary>The points of a model that things are hung on; those its template leaves open are found by name.</summary>
public sealed class BodyPoint : Component
{
    /// <summary>The controller that the model wants when it is shown in a window.</summary>
    public string animatorController = "";

    /// <summary>
    /// Set once the custom points are followers, so that a later InitBind does not wrap followers
    /// in further followers.
    /// </summary>
    public bool bInitCustomPoint;
    public Transform? SkinRender;
    public Transform? Up;
    public Transform? Medium;
    public Transform? Down;
    public Transform? BindHead;
    public Transform? BindSpine;
    public Transform? BindLeftHand;
    public Transform? BindRightHand;
    public Transform? Hit;
    public Transform? CurBindShoulder;
    public Transform? Wing;
    public Transform? BindWeaponPoint;
    public Transform? LeftWeaponPoint;
    public Transform? RightShoulder;
    public Transform? CustomPoint1;
    public Transform? CustomPoint2;
    public Transform? CustomPoint3;
    public Transform? CustomPoint4;
    public Transform? CustomPoint5;
    public Transform? CameraLookTarget;
    public Transform? BipBonePoint;
    public Transform? CapePoint;

    public Transform? DownTransform => Down;

    /// <summary>
    /// Fills only the points that are still open, so those set by the template, by Replace or by an
    /// earlier call are kept. After Clear, another call finds the wearer's points again. Without a
    /// model nothing changes.
    /// </summary>
    public void InitBind(GameBaseObject? bo, SceneObject? MainModel, bool isEditor)
    {
        if (!MainModel.Exists())
            return;

        // An owner that is no AnimalObject becomes null here, which makes FindPoints look for the
        // weapon point by name instead of by occupation.
        FindPoints(MainModel.Transform, bo as AnimalObject);
        if (!CurBindShoulder.Exists())
            SetCurBindShoulder(bo, MainModel);
        if (!RightShoulder.Exists())
            SetRightShoulder(bo, MainModel);
        // In the editor the custom points stay the bones themselves. The flag stays false too, so
        // a later call outside the editor still makes the followers.
        if (isEditor || bInitCustomPoint)
            return;
        SetCustomPoints();
        bInitCustomPoint = true;
    }

    /// <summary>
    /// Overwrites a point that is already set, unlike InitBind, which calls this only for an open
    /// one. The old point stays if the owner is no AnimalObject, its occupation has no path or the
    /// model lacks that path.
    /// </summary>
    public void SetCurBindShoulder(GameBaseObject? bo, SceneObject MainModel) =>
        CurBindShoulder = FindShoulder(bo, MainModel) ?? CurBindShoulder;

    /// <summary>
    /// Looks up the same path as SetCurBindShoulder, so both points are the same bone unless one
    /// was set otherwise.
    /// </summary>
    public void SetRightShoulder(GameBaseObject? bo, SceneObject MainModel) =>
        RightShoulder = FindShoulder(bo, MainModel) ?? RightShoulder;

    /// <summary>Replaces each custom point by a follower, so that what hangs there escapes the bone's scale.</summary>
    public void SetCustomPoints()
    {
        CustomPoint1 = MakeFollower(CustomPoint1);
        CustomPoint2 = MakeFollower(CustomPoint2);
        CustomPoint3 = MakeFollower(CustomPoint3);
        CustomPoint4 = MakeFollower(CustomPoint4);
        CustomPoint5 = MakeFollower(CustomPoint5);
    }

    /// <summary>Forgets the points that depend on who wears the model.</summary>
    public void Clear() =>
        BindHead = BindSpine = BindLeftHand = BindRightHand = Hit = CurBindShoulder = Wing = BindWeaponPoint = null;

    /// <param name="bindType">A <see cref="BindPoint"/>.</param>
    public Transform? Find(int bindType) => bindType switch
    {
        BindPoint.Holder => Transform,
        BindPoint.Ground or BindPoint.Down or BindPoint.Feet => Down,
        BindPoint.Up => Up,
        BindPoint.Medium or BindPoint.Chest => Medium,
        BindPoint.LeftHand => BindLeftHand,
        BindPoint.RightHand => BindRightHand,
        BindPoint.Head => BindHead,
        BindPoint.Spine => BindSpine,
        BindPoint.Hit => Hit,
        BindPoint.Wing => Wing,
        BindPoint.Weapon => BindWeaponPoint,
        BindPoint.OffHand => LeftWeaponPoint,
        BindPoint.Shoulder => CurBindShoulder,
        BindPoint.RightShoulder => RightShoulder,
        BindPoint.Custom1 => CustomPoint1,
        BindPoint.Custom2 => CustomPoint2,
        BindPoint.Custom3 => CustomPoint3,
        BindPoint.Custom4 => CustomPoint4,
        BindPoint.Custom5 => CustomPoint5,
        BindPoint.CameraTarget => CameraLookTarget,
        BindPoint.Skeleton => BipBonePoint,
        BindPoint.Cape => CapePoint,
        _ => null,
    };

    /// <summary>Sets one of the points from the top to the weapon; any other number means the middle.</summary>
    public void Replace(int bindType, Transform point) => _ = bindType switch
    {
        BindPoint.Up => Up = point,
        BindPoint.Down or BindPoint.Feet => Down = point,
        BindPoint.LeftHand => BindLeftHand = point,
        BindPoint.RightHand => BindRightHand = point,
        BindPoint.Head => BindHead = point,
        BindPoint.Spine => BindSpine = point,
        BindPoint.Hit => Hit = point,
        BindPoint.Wing => Wing = point,
        BindPoint.Weapon => BindWeaponPoint = point,
        _ => Medium = point,
    };

    /// <summary>
    /// Gives null for an owner without an occupation, for an occupation that CONST lists no path
    /// for and for a path missing from this model; the callers then fall back to their old point.
    /// </summary>
    private static Transform? FindShoulder(GameBaseObject? owner, SceneObject model) =>
        owner is AnimalObject character && CONST.GetShoulderPoint((EOCCUPATION)character.Job) is { } path
            ? model.Transform.Find(path)
            : null;

    /// <summary>
    /// Uses two kinds of search: ByName asks for a fuzzy match on a child's name, while ByPath
    /// needs the exact path from the root. A bone moved within the skeleton can therefore break the
    /// second kind and not the first.
    /// </summary>
    private void FindPoints(Transform root, AnimalObject? character)
    {
        // The skin is expected under a child that bears the root's own name. Monster sizes its
        // collider from the renderer there.
        SkinRender = SkinRender.OrNull() ?? root.FindChildTransform(root.Name);
        ByName(ref Up, CONST.BINDUp);
        ByName(ref Medium, CONST.BINDMedium);
        ByName(ref Down, CONST.BINDDown);
        ByName(ref BindHead, CONST.BINDHead);
        ByName(ref BindSpine, CONST.BINDSpine);
        ByName(ref BindLeftHand, CONST.LEFT_Weapon_BIND);
        ByName(ref BindRightHand, CONST.RIGHT_Weapon_BIND);
        // BINDHit and BINDMedium hold the same name, so Hit and Medium are the same child unless
        // one is already set.
        ByName(ref Hit, CONST.BINDHit);
        ByPath(ref Wing, CONST.WING_BIND);
        // Both branches aim at the Bip001_Prop1 bone. A character needs it at the exact path,
        // while any other model may have it elsewhere.
        if (character is null)
            ByName(ref BindWeaponPoint, CONST.RIGHT_Weapon_BIND);
        else
            ByPath(ref BindWeaponPoint, CONST.GetHandPoint((EOCCUPATION)character.Job));
        ByName(ref LeftWeaponPoint, CONST.LEFT_Weapon_BIND);
        // The camera's target falls back to the same child as Up, unless the template names
        // another.
        ByName(ref CameraLookTarget, CONST.BINDUp);
        ByPath(ref BipBonePoint, CONST.CHARACTOR_BipBonePoint);
        ByPath(ref CapePoint, CONST.CAPE);

        // The ref parameter lets the helper fill the field itself. A point that still exists is
        // returned unchanged, and a failed search leaves the field null.
        void ByName(ref Transform? point, string name) =>
            point = point.OrNull() ?? root.FindChildTransform(name, fuzzy: true);

        void ByPath(ref Transform? point, string path) => point = point.OrNull() ?? root.Find(path);
    }

    /// <summary>
    /// The follower is a child of this component's transform rather than of the bone, takes the
    /// bone's position and is then joined to it. A bone named "Tail" gets a follower named
    /// "virtual_Tail". An open point gives null, so Find returns null for its number.
    /// </summary>
    private Transform? MakeFollower(Transform? point)
    {
        if (!point.Exists())
            return null;
        var follower = new SceneObject($"virtual_{point.Name}").Transform;
        follower.SetParentWithLayer(Transform);
        follower.Position = point.Position;
        follower.Joint(point);
        return follower;
    }
}
