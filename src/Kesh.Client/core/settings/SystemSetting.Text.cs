public partial struct SystemSetting
{
    private const char Separator = '_';
    /// <summary>
    /// Text with fewer fields counts as no settings at all and gives the defaults; from 16 fields
    /// on, it is read as far as it goes.
    /// </summary>
    private const int FewestFields = 16;

    /// <summary>The stored form: 29 fields, whose order must never change.</summary>
    public string GetData()
    {
        object[] fields =
        [
            hideModelNoFriend, hideModelTeamer, hideModelGuild, hideModelSelfPet, hideModelOtherPet,
            hideNickNameSelf, hideHeadOthers, hideHeadNPC, hideHeadHurt, CloseSoundEffect, CloseMusic,
            MaxShowNum, qualityLevel, volume, bgVolume, AutoCamera, hideTitleSelf, hideGuildSelf, hideHpSelf,
            CloseTotalVolume, totalVolume, qualityValue, frameValue, savePower, savePowerTime,
            ManualTotalVolume, ManualSoundVolume, ManualMusicVolume, isShakeState,
        ];
        // Switches are written as 1 or 0 because Switch takes only "1" for on; "True" would be
        // read back as off.
        return string.Join(Separator, fields.Select(each => each is bool on ? (on ? 1 : 0) : each));
    }

    /// <summary>
    /// Reads the stored form. One that breaks off is read that far, and deleted from the preferences.
    /// </summary>
    public void SetString(string? text)
    {
        // Splitting null or empty text still gives one empty field, which is below the minimum and
        // so leads to Init.
        var fields = new Queue<string>((text ?? "").Split(Separator));
        if (fields.Count < FewestFields)
        {
            Init();
            return;
        }

        try
        {
            // The readers share one queue and each takes its fields off the front, so their order,
            // and the order within them, must match GetData.
            ReadHiding(fields);
            ReadSoundAndView(fields);
            ReadMasterVolume(fields);
            ReadPerformance(fields);
            ReadSlider(fields, ref ManualTotalVolume);
            ReadSlider(fields, ref ManualSoundVolume);
            ReadSlider(fields, ref ManualMusicVolume);
            // Set through the property, so that the camera and IsShakeRefused follow.
            ShakeState = Switch(fields);
        }
        catch (Exception)
        {
            // Taking from an empty queue throws and ends up here. With 20 fields, hiding takes 9
            // and sound and view 10; the 20th is the master switch, and the total volume after it
            // is missing. What was read before that stays in place.
            LocalSetting.ClearString(LocalSetting.KEY_SystemSetting);
            Log.Error("系统数据异常！！");
        }
    }

    private static bool Switch(Queue<string> fields) => fields.Dequeue() == "1";

    /// <summary>
    /// Text that is no number leaves the slider where it was, but its field is used up all the
    /// same.
    /// </summary>
    private static void ReadSlider(Queue<string> fields, ref float slider)
    {
        if (float.TryParse(fields.Dequeue(), out var position))
            slider = position;
    }

    private static void ReadVolume(Queue<string> fields, bool muted, ref float level, Action<float> apply)
    {
        // Taken before the test, so that the later fields stay in step when the sound is muted.
        var text = fields.Dequeue();
        if (muted)
            apply(0);
        else
            level = text.ToFloatOrZero();
    }

    private void ReadHiding(Queue<string> fields)
    {
        hideModelNoFriend = Switch(fields);
        hideModelTeamer = Switch(fields);
        hideModelGuild = Switch(fields);
        hideModelSelfPet = Switch(fields);
        hideModelOtherPet = Switch(fields);
        hideNickNameSelf = Switch(fields);
        hideHeadOthers = Switch(fields);
        hideHeadNPC = Switch(fields);
        hideHeadHurt = Switch(fields);
    }

    private void ReadSoundAndView(Queue<string> fields)
    {
        CloseSoundEffect = Switch(fields);
        CloseMusic = Switch(fields);
        // The property raises the number to at least 1, so unreadable text, which counts as 0,
        // becomes 1.
        MaxShowNum = fields.Dequeue().ToIntOrZero();
        qualityLevel = byte.TryParse(fields.Dequeue(), out var preset) ? preset : default;
        ReadVolume(fields, CloseSoundEffect, ref volume, ApplySoundVolume);
        ReadVolume(fields, CloseMusic, ref bgVolume, ApplyMusicVolume);
        AutoCamera = Switch(fields);
        hideTitleSelf = Switch(fields);
        hideGuildSelf = Switch(fields);
        hideHpSelf = Switch(fields);
    }

    // The switches for sounds and music play no part here: whatever plays asks them itself.
    private void ReadMasterVolume(Queue<string> fields)
    {
        CloseTotalVolume = Switch(fields);
        if (!CloseTotalVolume)
            totalVolume = fields.Peek().ToFloatOrZero();
        // Needs volume and bgVolume, so ReadSoundAndView must have run. A total of 0.5 and a
        // volume of 0.8 play at 0.4.
        ApplySoundVolume(CloseTotalVolume ? 0 : totalVolume * volume);
        ApplyMusicVolume(CloseTotalVolume ? 0 : totalVolume * bgVolume);
        // The total was only peeked at, and not at all when closed, so its field is removed here
        // in both cases.
        fields.Dequeue();
    }

    private void ReadPerformance(Queue<string> fields)
    {
        qualityValue = fields.Dequeue().ToIntOrZero();
        frameValue = fields.Dequeue().ToIntOrZero();
        savePower = Switch(fields);
        savePowerTime = fields.Dequeue().ToIntOrZero();
    }
}
