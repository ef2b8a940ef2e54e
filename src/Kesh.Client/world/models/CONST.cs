/*
 * Supplies the bone names and slash-separated paths by which BodyPoint finds the places on a model
 * where things hang, together with unrelated limits, state numbers, screen sizes and a text
 * encoding. Plain names such as BINDUp serve a search among the model's children, whereas paths
 * such as WING_BIND must match the hierarchy from the model's root. The longer paths are built
 * from a few private parts, so a change to one part reaches each path that contains it.
 * GetHandPoint and GetShoulderPoint give a path for an occupation.
 */
using System.Text;

/// <summary>The names and paths of a skeleton's points, and a few limits.</summary>
public static class CONST
{
    public const string BINDUp = "Up";
    public const string BINDMedium = "Medium";
    public const string BINDDown = "Down";
    public const string BINDHead = "01_Head";
    public const string BINDSpine = "01_Spine";
    public const string BINDHit = "Medium";
    public const string LEFT_Hand_BIND = "01_L_Hand";
    public const string RIGHT_Hand_BIND = "01_R_Hand";
    /// <summary>
    /// Prop2 is on the left and Prop1 on the right. BodyPoint uses this pair, not the two Hand
    /// names above, for its hand points as well as for its weapon points.
    /// </summary>
    public const string LEFT_Weapon_BIND = "Bip001_Prop2";
    public const string RIGHT_Weapon_BIND = "Bip001_Prop1";
    public const string CHARACTOR_MODEL = "skin";
    public const string CHARACTOR_BipBonePoint = "BipBonePoint";

    public const string CAPE = "BipBonePoint/cape";
    public const string NORMAL_WEAPON_KOU = "BipBonePoint/Bip001/Bip001_Prop1";
    public const string NORMAL_WEAPON_Fashi = NORMAL_WEAPON_KOU;
    /// <summary>
    /// Expands to BipBonePoint/Bip001/Bip001_Pelvis/Bip001_Spine/Bip001_Spine1/wings.
    /// </summary>
    public const string WING_BIND = $"{Chest}/wings";
    public const string Neck = $"{Chest}/Bip001_Spine2";
    public const string NORMAL_SHIELD_KOU = $"{LeftHand}/Bip001_L_Finger1";
    public const string DOG_HEAD_LEFT = $"{Chest}/Bone001/Bone002/Bone003";
    public const string DOG_HEAD_RIGHT = $"{NeckBone}/Bip001_Head/Bip001_HeadNub";
    public const string LONG_HEAD = $"{NeckBone}/Bip001_Neck1/Bip001_Head";
    public const string ZHONGQUAN_LEFTHAND = $"{LeftHand}/Bip001_L_Finger0";
    public const string ZHONGQUAN_RIGHTHAND = $"{RightHand}/Bip001_R_Finger0";

    public const int N_SOCKET_MIN_PORTNUM = 7000;
    public const int N_SOCKET_MAX_PORTNUM = 7999;
    /// <summary>
    /// The maximum less the minimum, 7999 - 7000 = 999, written out by hand: change the three
    /// together.
    /// </summary>
    public const int N_SOCKET_PORTRANGE = 999;

    public const int MAX_ACCNAMESIZE = 48;
    public const int MAX_PASSWORD = 16;
    public const int MAX_NAMESIZE = 32;
    public const int MAX_CHARINFO = 5;
    public const int MAX_IP_LENGTH = 16;
    public const int MaX_PACKAGEPAGENUM = 20;
    public const int MAX_PackageArrange = 20;
    public const int MaX_StoragePAGENUM = 16;
    public const int MAX_MAIL_TEXTSIZE = 256;
    public const int MAX_NUMPASSWORD = 32;
    public const int MAX_QUESTNAMESIZE = 64;

    public const int NPCQUEST_STATE_FINISH = 1;
    public const int NPCQUEST_STATE_ACCEPT = 2;
    public const int NPCQUEST_STATE_RUNNING = 3;
    public const int NPCQUEST_STATE_FAILED = 4;

    public const int TTP_COMMON = 1;
    public const int TTP_ACCEPT_QUEST = 2;
    public const int TTP_FINISH_QUEST = 3;
    public const int TTP_DETAIL_QUEST = 4;
    public const int TTP_DISBAND_QUEST = 5;

    public const float SPEED_BASE = 4200;
    public const float FarDistance = 50;
    public const float NearDistance = 48;
    public const double specialNummax = 10000;

    public const byte MAX_HEAD = 3;
    public const byte DEFAULT_MALE_HEAD = 0;
    public const byte DEFAULT_FEMALE_HEAD = 100;

    public const int SCREEN_W_4x3 = 1024, SCREEN_H_4x3 = 768;
    public const int SCREEN_W_3x2 = 1200, SCREEN_H_3x2 = 800;
    public const int SCREEN_W_16x10 = 1280, SCREEN_H_16x10 = 800;
    public const int SCREEN_W_16x9 = 1280, SCREEN_H_16x9 = 720;

    /// <summary>
    /// NeckBone extends this path, and both arms extend NeckBone, so a bone renamed here moves the
    /// neck, head, hand, shoulder and wing paths at once.
    /// </summary>
    private const string Chest = "BipBonePoint/Bip001/Bip001_Pelvis/Bip001_Spine/Bip001_Spine1";
    private const string NeckBone = $"{Chest}/Bip001_Neck";
    private const string LeftHand = $"{NeckBone}/Bip001_L_Clavicle/Bip001_L_UpperArm/Bip001_L_Forearm/Bip001_L_Hand";
    private const string RightHand = $"{NeckBone}/Bip001_R_Clavicle/Bip001_R_UpperArm/Bip001_R_Forearm/Bip001_R_Hand";

    public static readonly Encoding MyEncoding = Encoding.UTF8;

    /// <summary>The path of the weapon's grip, which all occupations have in the same place.</summary>
    public static string GetHandPoint(EOCCUPATION occ) => NORMAL_WEAPON_KOU;

    /// <summary>
    /// The skeletons differ in where the neck sits: the shaman's path goes one bone below Neck,
    /// through Bip001_Spine2, while the mad warrior's neck hangs directly on Bip001_Spine1. Null
    /// means that no path is known, and BodyPoint then keeps the point it has.
    /// </summary>
    public static string? GetShoulderPoint(EOCCUPATION occ) => occ switch
    {
        EOCCUPATION.OC_WARRIOR or EOCCUPATION.OC_MASTER or EOCCUPATION.OC_MAGE => Neck,
        EOCCUPATION.OC_SHAMAN => $"{Neck}/Bip001_Neck",
        EOCCUPATION.OC_MADWARRIOR => NeckBone,
        _ => null,
    };
}
