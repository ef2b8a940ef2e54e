/*
 * Builds ten step items from one model and redraws them, with the realm's name, from the main
 * player's state. Bind must have filled the list before a redraw has steps to update. Opening
 * redraws without the activation effect, while news of collected cultivation redraws with it.
 * Presses reach the steps through the window's general UI event.
 */
namespace HotFix_Project;

/// <summary>The realm window: the realm's name, its ten steps, and the cultivation panel that climbs them.</summary>
public sealed class HolyController : SessionWindowController
{
    private const int StepCount = 10;

    private readonly List<UIHolyItem> steps = [];
    private Label realmName = null!;
    private UIQualityPanel cultivation = null!;

    protected override void Bind()
    {
        realmName = Part<Label>("realm_name");
        cultivation = Part<UIQualityPanel>("QualityPanel");
        var grid = Part<Grid>("Steps/Grid");
        // The copies are switched on one by one, so they show even where the model itself is kept
        // inactive.
        var model = View.Transform.Require("Steps/HolyItem").SceneObject;
        for (var i = 0; i < StepCount; i++)
        {
            var copy = model.Instantiate();
            copy.Transform.SetParentWithLayer(grid.Transform, reset: true);
            copy.SetActive(true);
            var step = copy.RequireComponent<UIHolyItem>();
            // Steps are numbered from 0 to 9, in the order they enter the grid.
            step.Init(i);
            steps.Add(step);
        }
        // Laid out once, after all the copies are in the grid.
        grid.Reposition();
        Listen(nameof(UpdatePanel));
        WhenClicked("btn_cultivate", _ => cultivation.Open());
        WhenClicked("btn_close", _ => View.Close());
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        Redraw(showActiveEffect: false);
    }

    [InvokeMeth]
    private void Close(bool showLastWindow, bool hideBySelf) => cultivation.Close();

    /// <summary>Cultivation has been collected, so a step may have been reached.</summary>
    [InvokeMeth]
    private void UpdatePanel()
    {
        // A hidden window can skip this, since Open redraws everything anyway.
        if (View.IsShown)
            Redraw(showActiveEffect: true);
    }

    [InvokeMeth]
    private void OnUIEvent(EUIEvent uiEvent, string name, SceneObject sender)
    {
        // Press passes true and release false; a sender that carries no step item is ignored.
        if (uiEvent is EUIEvent.OnPress or EUIEvent.OnRelease)
            sender.GetComponent<UIHolyItem>()?.OnClickHoly(uiEvent == EUIEvent.OnPress);
    }

    private void Redraw(bool showActiveEffect)
    {
        var me = Player.MainPlayer;
        realmName.Text = HolyManager.Instance.GetRealmName(me.Realm, jobId: me.Job);
        steps.ForEach(step => step.UpdatePanel(showActiveEffect));
    }
}
