/// <summary>The tips on idle play.</summary>
public sealed class UIOnHookTips : WindowSingleton<UIOnHookTips>;
