namespace Kesh.Art;

/// <summary>The names of a humanoid's joints. The client finds its bind points by them.</summary>
public static class Bones
{
    public const string Hips = "Bip001";
    public const string Pelvis = "Bip001_Pelvis";
    public const string Waist = "Bip001_Spine";
    public const string Chest = "Bip001_Spine1";
    public const string Neck = "Bip001_Neck";
    public const string Head = "Bip001_Head";
    public const string Cloak = "Bip001_Cloak";
    public const string MainGrip = "Bip001_Prop1";
    public const string OffGrip = "Bip001_Prop2";

    public static string Clavicle(Side side) => Of(side, "Clavicle");

    public static string UpperArm(Side side) => Of(side, "UpperArm");

    public static string Forearm(Side side) => Of(side, "Forearm");

    public static string Hand(Side side) => Of(side, "Hand");

    public static string Finger(Side side, int number) => Of(side, $"Finger{number}");

    public static string Thigh(Side side) => Of(side, "Thigh");

    public static string Calf(Side side) => Of(side, "Calf");

    public static string Foot(Side side) => Of(side, "Foot");

    private static string Of(Side side, string bone) => $"Bip001_{(side == Side.Left ? 'L' : 'R')}_{bone}";
}

/// <summary>A side of the body, as the sign of its X.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
