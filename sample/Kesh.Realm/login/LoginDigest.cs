using System.Security.Cryptography;
using System.Text;

namespace Kesh.Realm;

/// <summary>
/// The digest by which a log-in shows that it comes from a client that knows the deployment's constant.
/// </summary>
public static class LoginDigest
{
    public static string Of(Login_ReqTokenLoginMessage login, string constant) => Convert.ToHexStringLower(
        MD5.HashData(Encoding.UTF8.GetBytes($"{login.channel},{login.servertime},{login.imei},{constant}")));

    /// <summary>The time is not checked: a client has no idea of the server's clock before it has logged in.</summary>
    public static bool IsSound(Login_ReqTokenLoginMessage login, string constant) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(login.stoken), Encoding.UTF8.GetBytes(Of(login, constant)));
}
