/// <summary>The bar that fills while the character gathers or casts.</summary>
public class UIMyProgressBar : WindowSingleton<UIMyProgressBar>
{
    // TODO: the bar and its timing.
    public bool isLoading { get; set; }
}
