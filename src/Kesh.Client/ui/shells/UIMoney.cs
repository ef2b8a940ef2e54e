/// <summary>The bar of currencies that attaches itself to other windows.</summary>
public class UIMoney : WindowSingleton<UIMoney>
{
    // As a part of its host, it neither asks for a currency bar nor closes one.
    public override void OnShow() { }

    public override void OnHide() { }
}
