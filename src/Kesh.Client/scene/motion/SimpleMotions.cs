/// <summary>Spins about its own Z axis.</summary>
public class ObjectRoate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 200;

    public override void OnFrame() => Transform.Rotate(Vector3.Forward, speed * Clock.Delta);
}

/// <summary>Shrinks its object a little on screens that it was not laid out for.</summary>
public class ChangeScale : Component
{
    public const int myWidth = 1024;
    public const int myHeight = 768;
    private const int SmallPhoneHeight = 640;

    public float newX, newY, newScale;
    public bool bChangeScale;

    public override void OnFirstFrame()
    {
        if (!bChangeScale)
            return;
        if (Screen.Height == SmallPhoneHeight)
            Transform.LocalScale = new Vector3(0.92f);
        else if (Screen.Width > myWidth && Screen.Width % myWidth != 0)
            Transform.LocalScale = new Vector3(0.95f);
    }
}

/// <summary>Holds the limits within which a script lets the mouse turn a model.</summary>
public class SpinWithMouseByLimit : Component
{
    public Transform? target;
    public float speed = 0.1f;
    public float LeftRotationLimit = 12;
    public float RightRotationLimit = 12;
    public Quaternion oldTarget = new(-1, -1, -1, -1);
    public Vector3 oldTargetV3;

    public Transform? mTrans { get; private set; }

    public override void OnFirstFrame() => mTrans = Transform;
}

/// <summary>Has no behaviour; assets carry it.</summary>
public class FixShader : Component;
