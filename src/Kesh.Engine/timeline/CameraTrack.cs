namespace Kesh.Engine;

/// <summary>A span seen through one virtual camera.</summary>
[Stored]
public sealed class CameraShot : TimelineSpan
{
    /// <summary>The path of the virtual camera below the director.</summary>
    [Stored] public string Camera { get; set; } = "";

    /// <summary>Local positions that the camera glides through; with none it stays where it is.</summary>
    [Stored] public List<Vector3> Path { get; set; } = [];

    [Stored] public Ease Ease { get; set; } = Ease.InOutSine;

    internal Vector3 PositionAt(float time)
    {
        var along = Ease.Evaluate(Progress(time)) * (Path.Count - 1);
        var leg = Math.Clamp((int)along, 0, Path.Count - 1);
        return Vector3.Lerp(Path[leg], Path[Math.Min(leg + 1, Path.Count - 1)], along - leg);
    }
}

/// <summary>Moves virtual cameras and cuts between them, on the main camera unless it is bound to another.</summary>
[Stored]
public sealed class CameraTrack : TimelineTrack
{
    [Stored] public List<CameraShot> Shots { get; set; } = [];

    internal override IEnumerable<TimelineSpan> Spans => Shots;

    internal override void Show(TimelineDirector director, float time)
    {
        var screen = director.BindingOf(this) ?? Camera.Main?.SceneObject;
        if (screen is null || Latest(Shots, time) is not { } shot)
            return;
        var camera = director.Transform.Find(shot.Camera)?.GetComponent<VirtualCamera>();
        if (shot.Path.Count > 0)
            camera?.Transform.LocalPosition = shot.PositionAt(time);
        director.CutTo(screen.GetComponent<CameraDriver>() ?? screen.AddComponent<CameraDriver>(), camera);
    }
}
