using Kesh.Widgets;

public delegate void JoystickEventHandler(Vector3 direction);

/// <summary>The on-screen stick, which turns a drag, or the keyboard's axes, into a direction on the ground.</summary>
public class Joystick : Component
{
    private const float FadeSeconds = 0.5f;

    public static bool IsUseJoystick;
    public static JoystickEventHandler? OnJoystickMoveStart;

    /// <summary>Raised in every frame in which the stick is pushed, and once with zero when it is let go.</summary>
    public static JoystickEventHandler? OnJoystickHolding;

    public static JoystickEventHandler? OnJoystickMoveEnd;

    /// <summary>Has no effect: a template may set it, and the stick runs the same everywhere.</summary>
    public bool isRunInEditor;

    private static Joystick? instance;

    private Widget? root;
    private Transform? joystickpad;
    private Tween? tweener;
    private bool isSetJoystickPadPos;

    /// <summary>The stick; while there is none, a bare one that nothing can push.</summary>
    public static Joystick Instance => instance = instance.OrNull() ?? new Joystick();

    /// <summary>The direction of the drag, as X and Z. The keyboard does not show in it.</summary>
    public static Vector3 GetDir { get; private set; }

    public static Vector3 keyboardsDir { get; private set; }

    [Stored]
    public string JoystickName { get; set; } = "Joystick";

    [Stored]
    public bool IsLimitInCircle { get; set; } = true;

    /// <summary>How far the pad moves for a full push.</summary>
    [Stored]
    public int Radius { get; set; } = 100;

    /// <summary>The opacity of the pad at rest.</summary>
    [Stored]
    public float MinAlpha { get; set; } = 0.5f;

    /// <summary>Whether drags are ignored.</summary>
    [Stored]
    public bool IsForBid { get; set; }

    public bool IsHolding { get; private set; }

    private Transform UISpace => GetComponentInParent<Root>()?.Transform ?? Transform;

    public static void ReSetJoystick() => instance.OrNull()?.OnDragEnd();

    public override void OnCreate()
    {
        SceneObject.Name = JoystickName;
        root = Transform.Require<Widget>("JoystickPad");
        joystickpad = root.Transform;
        DelegateManager.OnUIBottomLeftHide = Init;
        Init();
        instance = this;
    }

    public override void OnFrame()
    {
        if (GetDir.IsNotZero())
            OnJoystickHolding?.Invoke(GetDir);
        else
            FollowKeyboard();
    }

    public override void OnDisable() => OnDragEnd();

    public override void OnDestroy()
    {
        tweener?.Kill();
        DelegateManager.OnUIBottomLeftHide -= Init;
    }

    public void Init()
    {
        ResetJoystickPad();
        Lighting(MinAlpha);
    }

    public void OnDragStart()
    {
        if (IsForBid)
            return;
        if (!isSetJoystickPadPos)
            SetJoystickPos(PointerIn(UISpace));
        Lighting(1);
        CalculateJoystickAxis(holding: false);
        OnJoystickMoveStart?.Invoke(Vector3.Zero);
        IsHolding = true;
        if (Player.MainPlayerOrNull is { IsAutoJump: true })
            DelegateManager.CancelAutoJumpOnDragJoystick?.Invoke();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsForBid)
            CalculateJoystickAxis(holding: true);
    }

    public void OnDragEnd()
    {
        if (IsForBid)
            return;
        CalculateJoystickAxis(holding: false);
        OnJoystickMoveEnd?.Invoke(Vector3.Zero);
        FadeOut(1, MinAlpha);
        IsHolding = false;
        ResetJoystickPad();
    }

    public void ResetJoystickPad()
    {
        PlacePad(Vector3.Zero);
        (isSetJoystickPadPos, GetDir) = (false, Vector3.Zero);
    }

    public void Lighting(float alpha)
    {
        tweener?.Kill();
        root?.Alpha = alpha;
    }

    public void FadeOut(float fromAlpha, float toAlpha)
    {
        Lighting(fromAlpha);
        if (root is { } pad)
            tweener = Tweens.To(() => pad.Alpha, alpha => pad.Alpha = alpha, toAlpha, FadeSeconds);
    }

    /// <summary>Puts the pad at a point of the interface as a whole.</summary>
    public void SetJoystickPos(Vector3 pos)
    {
        joystickpad?.Position = UISpace.TransformPoint(pos);
        isSetJoystickPadPos = true;
    }

    /// <summary>Does nothing. It remains for scripts that call it.</summary>
    public void SetJoystickSize(int radius) { }

    private static Vector3 PointerIn(Transform space) => new(WidgetInput.Current?.PositionIn(space) ?? default, 0);

    private void CalculateJoystickAxis(bool holding)
    {
        var offset = Vector3.Zero;
        if (holding)
        {
            offset = IsLimitInCircle ? PointerIn(Transform).ClampLength(Radius) : PointerIn(Transform);
            PlacePad(offset);
        }
        GetDir = new Vector3(offset.X, 0, offset.Y) / Radius;
        OnJoystickHolding?.Invoke(GetDir);
    }

    private void FollowKeyboard()
    {
        keyboardsDir = new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical"));

        // A pad that is off centre tells that the keys have only just been let go.
        if (keyboardsDir.IsZero() && joystickpad?.LocalPosition.IsNotZero() != true)
            return;
        PlacePad(new Vector3(keyboardsDir.X, keyboardsDir.Z, 0).Normalized * Radius);
        OnJoystickHolding?.Invoke(keyboardsDir);
    }

    /// <summary>Moves the pad, and turns its top away from the centre.</summary>
    private void PlacePad(Vector3 offset)
    {
        var roll = offset.IsZero() ? 0 : Vector3.SignedAngle(Vector3.Up, offset, Vector3.Forward);
        joystickpad?.SetLocal(offset, Quaternion.Euler(0, 0, roll), joystickpad.LocalScale);
    }
}
