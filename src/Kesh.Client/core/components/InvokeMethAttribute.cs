/// <summary>Marks a method that is called by its name, and so only seems unused.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InvokeMethAttribute : Attribute;
