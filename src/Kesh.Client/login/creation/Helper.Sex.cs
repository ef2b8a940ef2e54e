public sealed partial class Helper
{
    /// <summary>The male role models are numbered from 10000 and from 20000, a thousand each.</summary>
    public static byte GetSexByModelID(int modelId) =>
        (byte)(unchecked((byte)(modelId / 1000)) is 10 or 20 ? RoleSex.Male : RoleSex.Female);
}
