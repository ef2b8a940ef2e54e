public partial class MapObject
{
    /// <summary>
    /// Silent for anything but a monster whose template names a sound.
    /// </summary>
    public virtual void PlayHurtSound()
    {
        if (Type == ObType.Monster && this is MonsterObject { MonsterBase.q_underfire_soundid: { Length: > 0 } sound })
            Play3DSound(sound, false);
    }

    /// <param name="only">Stay silent rather than cut off what is playing.</param>
    public virtual void Play3DSound(string name, bool only = false)
    {
        // Checked before the source is fetched, so a muted client adds no sound component to the
        // object.
        if (LocalSetting.SysSetting.CloseSoundEffect)
            return;
        var source = SceneObject.GetAddComponent<SoundSource>();
        if (!only || !source.IsPlaying)
            source.Play3DSound(name, false);
    }

    /// <summary>
    /// Unlike the 3D variant, this leaves the sound setting to the manager and needs no source on
    /// the object.
    /// </summary>
    public virtual void Play2DSound(string name) => SoundManager.Instance.Play2DSound(name);
}
