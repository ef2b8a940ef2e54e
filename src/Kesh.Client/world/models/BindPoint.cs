/// <summary>The numbers by which tables and scripts name the points of a model.</summary>
public static class BindPoint
{
    /// <summary>The model's root.</summary>
    public const int Holder = -1;

    /// <summary>The same point as <see cref="Down"/>.</summary>
    public const int Ground = 0;

    /// <summary>The top of the body, where the head plate hangs.</summary>
    public const int Up = 1;

    public const int Medium = 2;
    public const int Down = 3;
    public const int LeftHand = 4;
    public const int RightHand = 5;
    public const int Head = 6;

    /// <summary>The same point as <see cref="Medium"/>.</summary>
    public const int Chest = 7;

    public const int Spine = 8;

    /// <summary>The same point as <see cref="Down"/>.</summary>
    public const int Feet = 9;

    public const int Hit = 10;
    public const int Wing = 11;
    public const int Weapon = 12;
    public const int OffHand = 13;
    public const int Shoulder = 14;
    public const int RightShoulder = 15;
    public const int Custom1 = 21;
    public const int Custom2 = 22;
    public const int Custom3 = 23;
    public const int Custom4 = 24;
    public const int Custom5 = 25;
    public const int CameraTarget = 26;
    public const int Skeleton = 27;
    public const int Cape = 28;
}
