/// <summary>What the bag window and the scripts share about the bag.</summary>
public static class PackageData
{
    // TODO: the rest of the shared fields.

    public static int showPackageFull;
    public static string goodname = "";
    public static long usetime;
}
