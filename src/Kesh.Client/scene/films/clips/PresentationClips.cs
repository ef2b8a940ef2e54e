/// <summary>Plays a sound in a film; the music stops with the film.</summary>
[Stored]
public class CamAudioTL : TimelineClip
{
    public string musicname = "";
    public float lasttime;

    public override void OnClipStart()
    {
        Log.Info("播放声音");
        SoundManager.InstanceOrNull?.Play2DSound(musicname);
    }

    public override void OnPlayableDestroy() => SoundManager.InstanceOrNull?.StopMusic();
}

/// <summary>Plays an effect in the world or on the screen; on the screen, effect 0 is a fade to black.</summary>
[Stored]
public class CamEffectTL : TimelineClip
{
    private const float FadeDelay = 0.1f;
    private const float ScreenEffectLife = 19;

    public int EffectId;
    public Vector3 pos;
    public Vector3 rotate;
    public float LastTime;
    public bool isUIEffect;

    public override void OnClipStart() => PlayCamEffect();

    public override void OnPlayableDestroy()
    {
        if (EffectId == 0)
            DelegateManager.OnFilmbg?.Invoke(FadeDelay);
    }

    public void PlayCamEffect()
    {
        if (!isUIEffect)
            pos.PlayerEffect(EffectId);
        else if (EffectId == 0)
            DelegateManager.OnFilmbgToBlack?.Invoke(FadeDelay);
        else if (UIManager.InstanceOrNull is { } ui)
            ui.PlayUIEffect(EffectId, ui.GetUIRoot().Transform, null, locaS: Vector3.One, lasttime: ScreenEffectLife);
    }
}

/// <summary>Marks a shake in a film. It has no effect.</summary>
[Stored]
public class CamShakeTL : TimelineClip
{
    public int ShakeIndex;

    public void ShakeNow() { }
}

/// <summary>Shows a subtitle until the next one, or the end of the film.</summary>
[Stored]
public class CamTextTL : TimelineClip
{
    public int nameID;
    public int contentID;

    public override void OnClipStart() => WindowEffectCenter.InstanceOrNull?.ShowFilmText(nameID, contentID, true);

    public override void OnPlayableDestroy() => WindowEffectCenter.InstanceOrNull?.ShowFilmText(0, 0, false);
}
