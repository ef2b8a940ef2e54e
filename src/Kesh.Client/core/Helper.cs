/// <summary>The utility library. Each topic has a file of its own, in that topic's folder.</summary>
public sealed partial class Helper : Singleton<Helper>;
