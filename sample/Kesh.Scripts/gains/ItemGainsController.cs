/*
 * Turns each ShowTips event into a coloured line and queues it; the base's feed routine takes the
 * lines from there and floats them one by one.
 */
namespace HotFix_Project;

/// <summary>Tells of gained items, each in the colour of its quality.</summary>
public sealed class ItemGainsController : GainFeedController
{
    /// <summary>
    /// Filled by ShowTips, and emptied by the base's Clear.
    /// </summary>
    protected override Queue<string> Waiting { get; } = [];

    protected override void Bind()
    {
        base.Bind();
        Listen(nameof(ShowTips));
    }

    [InvokeMeth]
    private void ShowTips(GoodsTipShow gain)
    {
        var name = LanguageTemplateData.GetString(gain.goodinfo.c_displayname);
        var text = string.Format(LanguageTemplateData.GetString("hud_item_gain"), name, gain.num);
        Waiting.Enqueue(Helper.ColorTextByQuality(gain.goodinfo.s_quality, text));
    }
}
