/// <summary>Marks a record class, which has a CSV file of its own name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigStructAttr : Attribute;
