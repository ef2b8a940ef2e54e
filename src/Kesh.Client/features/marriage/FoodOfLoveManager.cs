/// <summary>The page that each of the three marriage windows was last opened at.</summary>
public sealed class FoodOfLoveManager : Singleton<FoodOfLoveManager>
{
    public FoodOfLoveUiType defaultFoodOfLoveUiType = FoodOfLoveUiType.NULL;
    public MarriageUiType defaultMarriageUiType = MarriageUiType.NULL;
    public MarriagePopUpUiType defalutMarriagePopupUiType = MarriagePopUpUiType.NULL;
}
