/// <summary>A shake of the camera, as a series of movements.</summary>
[ConfigStructAttr]
public sealed class ShakeTemplate : ITemplate<int>
{
    public int q_shakeId;
    public int q_sync;
    public float q_intervalTime;
    public float q_shakeDelayTime;
    public string[] q_shakItem = []; // Each as ShakeItemData reads it.

    public List<ShakeItemData> shakeItemList { get; } = [];

    public int GetKey() => q_shakeId;

    public void Init()
    {
        try
        {
            foreach (var item in q_shakItem)
                shakeItemList.Add(new ShakeItemData(item));
        }
        catch (FormatException)
        {
            Log.Error($"ShakeTemplate 配置错误 {q_shakeId}");
        }
    }
}

public sealed class ShakeTemplateData : TemplateDict<int, ShakeTemplate>;

/// <summary>One movement of a shake: duration|amplitude|frequency|turning amplitude|turning frequency.</summary>
public sealed class ShakeItemData
{
    public ShakeItemData(string text)
    {
        if (text.Split('|') is not [var duration, var amplitude, var frequency, var turn, var turnFrequency, ..])
            throw new FormatException($"'{text}' does not have five parts.");
        q_durationTime = float.Parse(duration);
        q_amplitudePos = amplitude;
        q_frequencyPos = frequency;
        q_amplitudeRotate = turn;
        q_frequencyRotate = turnFrequency;

        // Read at every shake, so taken apart once: a crit shakes the camera at almost every hit.
        AmplitudeRotate = turn.ParseVector3();
        FrequencyRotate = turnFrequency.ParseVector3();
    }

    public float q_durationTime { get; }

    public string q_amplitudePos { set => AmplitudePos = value.Vector(); }

    public string q_frequencyPos { set => FrequencyPos = value.Vector(); }

    public string q_amplitudeRotate { get; }

    public string q_frequencyRotate { get; }

    public Vector3 AmplitudePos { get; private set; }

    public Vector3 FrequencyPos { get; private set; }

    public Vector3 AmplitudeRotate { get; }

    public Vector3 FrequencyRotate { get; }
}
