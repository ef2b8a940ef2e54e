/// <summary>A purchase, as the channel's payment screen wants it.</summary>
public sealed record PaymentOrder(
    int buyNum, int coinNum, string extension, int price, string productId, string productDesc, string roleId,
    string orderId, string vip, int roleLevel, int ratio, string productName, string serverId, string roleName,
    string serverName, string payNotifyUrl, string userId, string userName, string zoneId, string zoneName,
    string tokenId, string retpram2)
{
    /// <summary>
    /// Values go to the host by position, in the order the record declares them. A property added
    /// to the record reaches the host only when it is added here too, and swapping two strings
    /// would still compile.
    /// </summary>
    public object?[] ToArguments() =>
    [
        buyNum, coinNum, extension, price, productId, productDesc, roleId, orderId, vip, roleLevel, ratio, productName,
        serverId, roleName, serverName, payNotifyUrl, userId, userName, zoneId, zoneName, tokenId, retpram2,
    ];

    // The generated text would include the token.
    public override string ToString() => $"Order {orderId} for {productId}";
}
