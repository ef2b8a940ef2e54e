/*
 * Handles what a monster does between the arrival of its model and its destruction: fitting its
 * collider, playing its birth and hurt sound, and marking who gets its loot. Most of this is
 * steered by MonsterBase, the monster's row, and a step that needs the row is skipped or ends
 * early without one. The birth is a coroutine, so it advances only while its caller runs the
 * enumerator.
 */
using System.Collections;

/// <summary>An ordinary monster, and the base of bosses and of the kinds that do not fight.</summary>
public partial class Monster : MonsterObject
{
    /// <summary>Objects with ids up to this are staged by the client, and always play their birth.</summary>
    private const long LastStagedID = 1000;

    public bool bCanPlayBirth { get; set; }

    public bool BBirthActhion { get; private set; }

    /// <summary>Who will get the loot. A boss marks that role.</summary>
    public override long OwnerID
    {
        get => base.OwnerID;
        set
        {
            // The marks move before the base stores the new id, because the old one is needed to
            // unmark. Going from 7 to 9 unmarks 7 and marks 9; going from 9 to 0 only unmarks 9.
            if (MonsterBase is { q_Bossguishu: true } && value != base.OwnerID)
            {
                MarkLootOwner(base.OwnerID, false);
                MarkLootOwner(value, true);
            }

            base.OwnerID = value;
        }
    }

    public override string OwnerName
    {
        get => base.OwnerName;
        set
        {
            base.OwnerName = value;
            if (IsSelected)
                UIManager.BroadcastMsgSentry("UpdateBelong", value);
        }
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        if (MonsterBase is { } row)
            FitCollider(row);
        ShowBuffEffect();
    }

    public override bool SetHP(long hp)
    {
        if (TimeLineManager.InstanceOrNull is { FilmGroupID: not 0 } films)
            films.CheckMonsterHP(Attribute.modelId, HPPercent());
        return base.SetHP(hp);
    }

    public override void PlayHurtSound()
    {
        if (MonsterBase is { q_underfire_soundid: { Length: > 0 } sound })
            Play3DSound(sound);
    }

    public IEnumerator SetBirthActionTime()
    {
        // And binds tighter than or: an ID above 1000 needs bCanPlayBirth, while 1000 and below
        // play without it. No row, or a time of 0, ends the coroutine at once.
        if (MonsterBase is not { birthactiontime: not 0 and var seconds } || !bCanPlayBirth && ID > LastStagedID)
            yield break;

        BBirthActhion = true;
        PlayCrossSelf(ActionID.BORN, 0.05f);
        yield return Wait.Seconds(seconds);
        BBirthActhion = bCanPlayBirth = false;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        talkText = null;
    }

    private static void MarkLootOwner(long id, bool isOwner)
    {
        // Id 0 stands for no owner.
        if (id == 0)
            return;

        var registry = GameObjectManager.Instance;
        // The role may not be on the map, so its plate is updated only if it is found; the list
        // changes either way.
        registry.FindSelfOrOther<RoleObject>(id)?.UpdateHeadUI("", Hud_Type.HEAD_DROPBELONG, bshow: isOwner);
        if (isOwner)
            registry.AddRoleList(id);
        else
            registry.RemoveRoleList(id);
    }

    /// <summary>
    /// The radius is half the wider horizontal side, but at least the row's. A skin of 4 x 3 x 2
    /// with a row radius of 1.5 gives radius 2 and height 3. Without a skin renderer both values
    /// come from the row.
    /// </summary>
    private void FitCollider(MonsterTemplate row) =>
        (Radius, Height) = BodyPoint?.SkinRender.OrNull()?.GetComponent<Renderer>()?.Bounds.Size is { } size
            ? (Math.Max(Math.Max(size.X, size.Z) / 2, row.chacterradius), size.Y)
            : (row.chacterradius, row.chacterrhight);
}
