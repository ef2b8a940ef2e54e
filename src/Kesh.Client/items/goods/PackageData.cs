/// <summary>What the bag window and the scripts share about the bag.</summary>
public static class PackageData
{
    public static int showPackageFull; // 1 while the hint that the bag is full is pending.
    public static Goods? packagegood;
    public static List<Goods> deletegoodlist = [];
    public static string goodname = ""; // The group of the last cool-down that started.
    public static long usetime;
}

/// <summary>What the warehouse window and the scripts share about the warehouse.</summary>
public static class InventoryData
{
    public static int showPackageFull; // 1 when it has filled up, 2 when it has room again.
    public static Goods? packagegood;
    public static List<Goods> deletegoodlist = [];
    public static string goodname = "";
    public static long usetime;
    public static int charaeqimentpos;
}
