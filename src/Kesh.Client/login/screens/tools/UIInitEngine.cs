using Kesh.Widgets;

/// <summary>A logo screen, which removes itself once its logo has faded.</summary>
public sealed class UIInitEngine : Component
{
    public static UIInitEngine? uiInitEngine { get; private set; }

    // Left for the scripts; the logo screen itself uses neither.
    public long time01;
    public bool bLoadNextScene;

    public AlphaTween? tweenAlpha { get; private set; }

    public override void OnCreate()
    {
        uiInitEngine = this;
        tweenAlpha = Transform.Require<AlphaTween>("Logo_00");
    }

    /// <summary>The template binds the end of the fade to this.</summary>
    public void TweenFinished() => SceneObject.DestroyLater();
}
