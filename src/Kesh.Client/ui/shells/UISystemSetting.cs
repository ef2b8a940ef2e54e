/// <summary>The settings window. It passes the callbacks of its sliders and toggles on to its script.</summary>
public class UISystemSetting : Window
{
    /// <summary>
    /// Holds the method behind _OnChangeNum, although the field's name lacks the underscore. It
    /// goes to ForwardToScript by ref, so the call can fill it for later use.
    /// </summary>
    private ScriptMethod? OnChangeNumMethod;
    /// <summary>
    /// The names with and without the underscore are two different script methods. Each needs its
    /// own field, or one callback could reach the other's method.
    /// </summary>
    private ScriptMethod? _OnChangeVoiceMethod;
    private ScriptMethod? OnChangeVoiceMethod;
    private ScriptMethod? _OnChangeBgVoiceMethod;
    private ScriptMethod? OnChangeBgVoiceMethod;
    private ScriptMethod? _OnChangeHeal1Method;
    private ScriptMethod? _OnChangeHeal2Method;

    /// <summary>
    /// The one callback that passes its value on; the others forward only the event. nameof
    /// supplies the script method's name, so renaming the C# method changes what is looked up.
    /// </summary>
    public void _OnChangeNum(float value) => ForwardToScript(ref OnChangeNumMethod, nameof(_OnChangeNum), value);

    public void _OnChangeVoice() => ForwardToScript(ref _OnChangeVoiceMethod, nameof(_OnChangeVoice));

    public void OnChangeVoice() => ForwardToScript(ref OnChangeVoiceMethod, nameof(OnChangeVoice));

    public void _OnChangeBgVoice() => ForwardToScript(ref _OnChangeBgVoiceMethod, nameof(_OnChangeBgVoice));

    public void OnChangeBgVoice() => ForwardToScript(ref OnChangeBgVoiceMethod, nameof(OnChangeBgVoice));

    public void _OnChangeHeal1() => ForwardToScript(ref _OnChangeHeal1Method, nameof(_OnChangeHeal1));

    public void _OnChangeHeal2() => ForwardToScript(ref _OnChangeHeal2Method, nameof(_OnChangeHeal2));
}
