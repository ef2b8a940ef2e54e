using Kesh.Widgets;

/// <summary>
/// Keeps the page numbers of a list that shows four pages at a time and is turned by pulling past its ends.
/// </summary>
public class UIDragControl : UIController
{
    private const int PagesShown = 4;
    private const float PullToTurn = 10;

    public UIController? uiroot;
    public Transform? UpTip;
    public Transform? DownTip;
    public bool overstepUp; // No turning back.
    public bool overstepDown; // No turning on.

    private bool bPressed;

    /// <summary>The world height of the list's top edge.</summary>
    public Vector3 UpPos { get; private set; }

    public Vector3 DownPos { get; private set; }

    public Transform? upLoading => UpTip?.Find("loading");

    public Transform? upTips => UpTip?.Find("tips");

    public Transform? downLoading => DownTip?.Find("loading");

    public Transform? downTips => DownTip?.Find("tips");

    public bool NeedTips => UpTip.Exists() && DownTip.Exists();

    public int perCount { get; private set; }

    public int count { get; private set; }

    /// <summary>The first entry shown.</summary>
    public int index { get; private set; }

    public int maxItemCount => perCount * PagesShown;

    public Transform GridTrans => Transform.Require("Grid");

    public Grid Grid => GridTrans.RequireComponent<Grid>();

    public Vector3 PressVector { get; private set; }

    private Vector3? StratVector { get; set; }

    private float Hig { get; set; }

    private Vector3 ShowUpVector => Scrolled(pages: 1);

    private Vector3 ShowBottomVector => Scrolled(pages: 2);

    private Vector3 LimitUpVector => Scrolled(pages: 3);

    public override bool Init()
    {
        if (StratVector is not null)
            return true;
        var panel = RequireComponent<Panel>();
        (StratVector, Hig) = (GridTrans.LocalPosition, panel.ClipSize.Y);
        (UpPos, DownPos) = (Edge(Hig / 2), Edge(-Hig / 2));
        return base.Init();

        Vector3 Edge(float height) =>
            Vector3.Up * (Transform.Position.Y + Transform.WorldScale.Y * (panel.ClipCenter.Y + height));
    }

    public void Init(int count, int perCount, int index)
    {
        Init();
        if (NeedTips)
        {
            upTips?.SceneObject.SetActiveScale(false);
            downTips?.SceneObject.SetActiveScale(false);
        }
        GridTrans.LocalPosition = Scrolled(pages: 0);
        (this.count, this.perCount, this.index) = (count, perCount, index);
    }

    /// <param name="count">How many entries came; if they went, negative.</param>
    public void OnUpdateCount(int count)
    {
        this.count += count;
        if (count < 0)
            index--;
    }

    public void UpPressVector() => PressVector = GridTrans.LocalPosition;

    public void OnPressed(bool bPressed)
    {
        if (this.bPressed && !bPressed)
            UpdateData();
        this.bPressed = bPressed;
    }

    /// <summary>Turns the page if the list, when it was last sampled, was pulled past one of its ends.</summary>
    public void UpdateData()
    {
        if (Scrolled(pages: 0).Y - PressVector.Y > PullToTurn)
        {
            if (!overstepUp && index != 0)
                (index, GridTrans.LocalPosition) = (Math.Max(0, index - perCount), ShowUpVector);
        }
        else if (PressVector.Y - LimitUpVector.Y > PullToTurn && !overstepDown && index + maxItemCount < count)
        {
            (index, GridTrans.LocalPosition) = (index + perCount, ShowBottomVector);
        }
    }

    /// <summary>Scrolls to the second page shown (1) or to the third (2).</summary>
    public void UpDateShow(int type)
    {
        if (type is 1 or 2)
            GridTrans.LocalPosition = Scrolled(pages: type);
    }

    public virtual void UpdateTips() { }

    public virtual void ReSetItem() { }

    private Vector3 Scrolled(int pages) => (StratVector ?? default) + Vector3.Up * (pages * Hig);
}
