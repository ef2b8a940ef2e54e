using System.ComponentModel.DataAnnotations;

/// <summary>What differs from one deployment to the next: hosts, ports, keys and folders.</summary>
/// <remarks>A setting is a property with its default, and an attribute that says which values are sound.</remarks>
public sealed partial class BuildSettings
{
    private const string EightHexBytes = "[0-9a-fA-F]{16}";

    /// <summary>The JSON file to read in place of the "settings.json" beside the program.</summary>
    public string? SettingsFile { get; set; }

    /// <summary>With its vector, the DES key of stored texts. Changing either makes those unreadable.</summary>
    [Required, RegularExpression("[ -~]{8}")]
    public string TextCipherKey { get; set; } = "kwoxm7pr";

    [Required, RegularExpression(EightHexBytes)]
    public string TextCipherVector { get; set; } = "3d8e51c07a2f96b4";

    /// <summary>With its vector, the DES key of stored files.</summary>
    [Required, RegularExpression(EightHexBytes)]
    public string ByteCipherKey { get; set; } = "9b04e7a2c65d18f3";

    [Required, RegularExpression(EightHexBytes)]
    public string ByteCipherVector { get; set; } = "62f9a0d4b31e8c57";

    /// <summary>Scheme, host and port of the customer-service pages.</summary>
    [Required, Url]
    public string FaqHost { get; set; } = "http://localhost:8080";

    /// <summary>Shared with the customer-service server, which checks the query's signature with it.</summary>
    [Required, RegularExpression(EightHexBytes)]
    public string FaqSignConstant { get; set; } = "0000000000000000";

    [Required, Url]
    public string SurveyHost { get; set; } = "http://localhost:8080";

    /// <summary>Mixed into the log-in's digest. It must equal the game server's; this is the sample realm's.</summary>
    [Required, RegularExpression("[0-9a-f]{32}")]
    public string LoginConstant { get; set; } = "11111111111111111111111111111111";

    /// <summary>The same for the digest of a reconnect.</summary>
    [Required, RegularExpression("[0-9a-f]{32}")]
    public string ReconnectConstant { get; set; } = "22222222222222222222222222222222";

    /// <summary>Names the game to the analytics service.</summary>
    [Required, RegularExpression("[0-9A-F]{32}")]
    public string AnalyticsKey { get; set; } = "00000000000000000000000000000000";
}
