using Kesh.Widgets;

/// <summary>Shows the model effect of a title on a widget, as the marriage windows do.</summary>
internal static class TitleEffects
{
    /// <returns>Whether the title has a row.</returns>
    public static bool Play(Widget widget, int titleId)
    {
        if (TitleTemplateData.GetTemplate(titleId) is not { } title)
            return false;
        widget.PlayerUIEffect(ModelTemplateData.GetModelName(title.q_modelid), Restart, clearAll: true);
        return true;
    }

    // Pooled effects resume where they stopped; turning one off and on starts it again.
    private static void Restart(Effect effect)
    {
        effect.SceneObject.SetActive(false);
        effect.SceneObject.SetActive(true);
    }
}
