namespace HotFix_Project;

/// <summary>The couple's window, which opens at the couple's page until another is asked for.</summary>
public sealed class FoodOfLoveController : SessionWindowController
{
    protected override void Bind() { }

    [InvokeMeth]
    private void Open(object?[] args)
    {
        if (args.Length == 0 && FoodOfLoveManager.Instance.defaultFoodOfLoveUiType == FoodOfLoveUiType.NULL)
            FoodOfLoveManager.Instance.defaultFoodOfLoveUiType = FoodOfLoveUiType.INFO;
        View.SetActive(true);
    }
}
