/// <summary>The pages of the recharge window.</summary>
public enum ERechargeType
{
    NULL = 0,
    ERT_Recharge = 1,
    ERT_VIP = 2,
    ERT_VipInvestment = 3,
    ERT_InvestmentPlan = 4,
    ERT_CardCharge = 5,
    ERT_Noble = 6,
}

/// <summary>A page of the recharge window.</summary>
public class UIRechargeBasePanel : UIController
{
    public ERechargeType rechargeType;

    /// <summary>The page's tab.</summary>
    public WindowMainMenu? mainMenu;
}
