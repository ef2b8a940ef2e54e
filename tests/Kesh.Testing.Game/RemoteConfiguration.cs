using System.Text;
using System.Xml.Linq;

namespace Kesh.Testing;

public static class RemoteConfiguration
{
    /// <summary>Has the realm serve its configuration document with changes.</summary>
    public static void EditConfiguration(this TestRealm realm, Action<XElement> edit) =>
        realm.Rewrite(".xml", usual =>
        {
            var root = XElement.Parse(Encoding.UTF8.GetString(usual!));
            edit(root);
            return Encoding.UTF8.GetBytes($"{root}");
        });

    /// <summary>
    /// Changes the answers for the paths that end so, on top of earlier changes. Null is "not found".
    /// </summary>
    public static void Rewrite(this TestRealm realm, string ending, Func<byte[]?, byte[]?> change)
    {
        var earlier = realm.Intercept ?? ((_, usual) => usual);
        realm.Intercept = (path, usual) => path.EndsWith(ending) ? change(earlier(path, usual)) : earlier(path, usual);
    }
}
