using Kesh.Widgets;

/// <summary>Jumps on the space bar, in the scenes that hold it, unless somebody is typing.</summary>
public sealed class JumpKey : Component
{
    public override void OnFrame()
    {
        var typing = WidgetInput.Focus?.GetComponent<TextField>() is not null;
        if (Input.WentDown(Key.Space) && !typing && Player.MainPlayerOrNull is { } player)
            player.JumpByUser();
    }
}
