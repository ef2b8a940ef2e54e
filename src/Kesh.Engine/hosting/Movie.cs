namespace Kesh.Engine;

/// <summary>A movie file, and how the host is to play it over the whole screen.</summary>
public sealed record Movie(string Name, Color Background, bool ShowsControls);
