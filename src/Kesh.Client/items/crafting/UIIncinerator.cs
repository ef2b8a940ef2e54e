/// <summary>The window of crafting and smelting: two panels under one pair of tabs.</summary>
public class UIIncinerator : Window
{
    public UICompound? compoundUI { get; private set; }

    public UIResolve? resolveUI { get; private set; }

    public Kesh.Widgets.Toggle? compoundBtn { get; private set; }

    public Kesh.Widgets.Toggle? resolveBtn { get; private set; }

    public override bool Init()
    {
        compoundUI = Transform.Find("UI_compound")?.GetComponent<UICompound>();
        resolveUI = Transform.Find("UI_resolve")?.GetComponent<UIResolve>();
        compoundBtn = Transform.FindComponent<Kesh.Widgets.Toggle>("switchPanel/compoundBtn");
        resolveBtn = Transform.FindComponent<Kesh.Widgets.Toggle>("switchPanel/resolveBtnR");
        compoundBtn?.Value = true;
        var result = base.Init();
        compoundUI?.SceneObject.SetActiveScale(true);
        resolveUI?.SceneObject.SetActiveScale(false);
        compoundUI?.Open();
        return result;
    }

    // Closing leaves both panels hidden; the window comes back on crafting, with whatever the bag has chosen.
    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (resolveUI is { IsShown: true } || compoundUI is null)
            return;
        compoundUI.SceneObject.SetActiveScale(true);
        compoundUI.Open();
        // The tabs must agree with the page, also when the window last closed on smelting.
        compoundBtn?.Value = true;
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        if (resolveUI is { IsShown: true })
            resolveUI.Close();
        if (compoundUI is { IsShown: true })
            compoundUI.Close();
        resolveUI?.SceneObject.SetActiveScale(false);
        compoundUI?.SceneObject.SetActiveScale(false);
        switch (name)
        {
            case "Btn_Close":
                Close();
                UIManager.Instance.HidePakageUI();
                break;
            case "Btn_Back":
                Close();
                break;
            case "compoundBtn":
                compoundUI?.SceneObject.SetActiveScale(true);
                compoundUI?.Open();
                break;
            case "resolveBtnR":
                resolveUI?.SceneObject.SetActiveScale(true);
                resolveUI?.Open();
                break;
        }
    }
}

/// <summary>The smelting panel, whose logic lives in its script.</summary>
public class UIResolve : UICharacterSecondBasePanel;
