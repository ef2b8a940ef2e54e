using System.ComponentModel.DataAnnotations;
using Microsoft.Extensions.Configuration;

public sealed partial class BuildSettings
{
    private const string DefaultFile = "settings.json";
    private const string EnvironmentPrefix = "KESH_";

    /// <summary>The running game's settings, read on first use.</summary>
    /// <inheritdoc cref="Load" path="/exception"/>
    public static BuildSettings Current =>
        Runtime.Current.Provided<BuildSettings>() ?? Runtime.Current.Provide(Load(Application.Settings));

    /// <summary>
    /// Reads the settings file, the KESH_NAME variables and the NAME=VALUE arguments; later ones win.
    /// </summary>
    /// <exception cref="HostException">A setting is bad or missing. The message names it.</exception>
    public static BuildSettings Load(IEnumerable<string> arguments)
    {
        var settings = new BuildSettings();
        try
        {
            settings.Read([.. arguments]);
            Validator.ValidateObject(settings, new ValidationContext(settings), validateAllProperties: true);
        }
        catch (Exception exception)
            when (exception is ValidationException or InvalidOperationException or InvalidDataException or IOException)
        {
            throw new HostException($"The settings are not usable: {exception.Message}");
        }
        return settings;
    }

    /// <summary>
    /// Takes the servers' addresses again from the settings as they stand now: a launcher that starts the servers
    /// anew, on other ports, writes where they are into the settings file, and a running game finds them there.
    /// </summary>
    public void ReadAddressesAgain()
    {
        try
        {
            var now = Load(Application.Settings);
            (ConfigHost, LocationHost, GatePort) = (now.ConfigHost, now.LocationHost, now.GatePort);
        }
        catch (HostException exception)
        {
            Log.Warning($"The servers' addresses are kept, as the settings cannot be read again: {exception.Message}");
        }
    }

    private void Read(string[] arguments)
    {
        var environment = new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).Build();
        var commandLine = new ConfigurationBuilder().AddCommandLine(arguments).Build();
        var named = commandLine[nameof(SettingsFile)] ?? environment[nameof(SettingsFile)];
        var path = string.IsNullOrEmpty(named) ? DefaultFile : Path.GetFullPath(named);
        var file = new ConfigurationBuilder().AddJsonFile(path, optional: path == DefaultFile).Build();

        // An unknown name is a slip of the pen, except in the environment, which other programs share.
        file.Bind(this, options => options.ErrorOnUnknownConfiguration = true);
        environment.Bind(this);
        commandLine.Bind(this, options => options.ErrorOnUnknownConfiguration = true);
    }
}
