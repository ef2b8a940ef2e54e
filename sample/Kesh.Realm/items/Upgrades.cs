namespace Kesh.Realm;

/// <summary>Strengthening and stars of equipment positions. The realm keeps none: it only tells the client.</summary>
public static class Upgrades
{
    /// <summary>Gives a position a row of the client's strengthening table and a number of stars.</summary>
    /// <param name="strengthening">A row of <c>GoodsUpTemplate</c>, which names its position.</param>
    public static void Upgrade(Avatar avatar, int strengthening, int position, int stars) =>
        avatar.Send(new ResStrengthenUpInfoMessage { goodid = strengthening, pos = position, upStarLevel = stars });
}
