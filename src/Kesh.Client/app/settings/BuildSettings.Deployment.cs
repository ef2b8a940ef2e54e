using System.ComponentModel.DataAnnotations;

// Where the game's servers are, and whose scripts it trusts.
public sealed partial class BuildSettings
{
    /// <summary>Scheme, host and port of the server that has the remote configuration.</summary>
    [Required, Url]
    public string ConfigHost { get; set; } = "http://127.0.0.1:8080";

    [Required, Url]
    public string LocationHost { get; set; } = "http://127.0.0.1:8080";

    [Required, RegularExpression("[0-9a-zA-Z]{32}")]
    public string LocationKey { get; set; } = "00000000000000000000000000000000";

    /// <summary>What the file names of the bundles end with. No asset's name may contain it.</summary>
    [Required, RegularExpression("[0-9a-z]+")]
    public string BundleSuffix { get; set; } = "kbundle";

    /// <summary>Verifies the script assembly. The packer prints it; the game does not start without it.</summary>
    public string? ScriptPublicKey { get; set; }

    /// <summary>This and the following, when given, replace what the start scene says.</summary>
    [Range(1, ushort.MaxValue)]
    public int? GatePort { get; set; }

    public string? TestGate { get; set; }

    [EnumDataType(typeof(GameConfigureFolder))]
    public GameConfigureFolder? ConfigFolder { get; set; }

    [EnumDataType(typeof(VersionType))]
    public VersionType? VersionType { get; set; }

    /// <summary>Checks what only the game itself needs, and not a scene that is opened to be looked at.</summary>
    /// <exception cref="HostException">A setting is bad or missing. The message names it.</exception>
    public void CheckDeployment()
    {
        using var key = ScriptSignature.ReadPublicKey(ScriptPublicKey) ?? throw new HostException(
            $"The settings are not usable: {nameof(ScriptPublicKey)} is missing, or is not a public key.");
    }
}
