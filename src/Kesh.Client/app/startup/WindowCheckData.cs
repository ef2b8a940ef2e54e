/// <summary>Checks for updates at start-up.</summary>
public partial class WindowCheckData : Window
{
    // TODO: the check and its panels.
}
