using Kesh.Widgets;

public enum EClipType
{
    ECT_Particle,
    ECT_Model,
}

/// <summary>Cuts the effects in a soft-clipped panel off at its edges, by giving them shaders that do so.</summary>
public class ParticleSystemClipper : Component
{
    private const float ClipInterval = 0.5f;
    private const string ParticleShader = "TRV/Particles/Additive Area Clip";
    private const string ModelShader = "TRV/Model/RenderClip";
    private const string FlowingLightShader = "Effect/UI_liuguang";

    private static readonly ShaderProperty areaProperty = "_Area";
    private static readonly ShaderProperty isClipProperty = "_IsClip";

    /// <summary>The shaders that it leaves alone.</summary>
    public List<string> shaderNameList = [ParticleShader, ModelShader];

    /// <summary>Left, bottom, right and top in the world; zero clips nothing.</summary>
    public Vector4 calcClipArea;

    /// <summary>Whether that rectangle is taken from the panel.</summary>
    public bool isAutoSet = true;

    /// <summary>Whether it is handed to the materials again and again.</summary>
    public bool isUpdate;

    private readonly HashSet<Material> MaterialList = [];
    private SceneObject? curParent;
    private EClipType clipType;
    private Panel? m_targetPanel;

    public string ShaderName => clipType == EClipType.ECT_Model ? ModelShader : ParticleShader;

    public override void OnEnable()
    {
        CancelCalls(nameof(Reapply));
        if (isUpdate)
            CallRepeating(nameof(Reapply), firstAfter: 0, ClipInterval);
        Clip(curParent);
        MaterialList.Clear();
    }

    public override void OnFirstFrame() => InitClip();

    public override void OnDisable()
    {
        CancelCalls(nameof(Reapply));
        ClipArea(Vector4.Zero);
    }

    public void InitClip()
    {
        if (!SceneObject.IsActiveInHierarchy())
            return;
        m_targetPanel = GetComponent<Panel>();
        if (isAutoSet && m_targetPanel is { Clipping: Clipping.Soft })
            calcClipArea = CalcClipArea();
    }

    public Vector4 CalcClipArea()
    {
        var panel = RequireComponent<Panel>();
        var unit = 2f / (panel.Root?.ActiveHeight ?? Root.DesignHeight);
        var origin = Transform.Position.AsVector2();
        var (min, max) = (origin + panel.LocalRect.Min * unit, origin + panel.LocalRect.Max * unit);
        return new Vector4(min, max.X, max.Y);
    }

    /// <summary>Clips the effects below an object, and those it has clipped before.</summary>
    public void Clip(SceneObject? effectParent = null)
    {
        if (!SceneObject.IsActiveInHierarchy())
            return;
        if (!m_targetPanel.Exists())
            InitClip();
        if (effectParent.Exists())
        {
            curParent = effectParent;
            ClipMesh(effectParent);
            ClipParticle(effectParent);
        }
        ClipArea(calcClipArea);
    }

    /// <summary>Particle systems are renderers too, so most of them get the model shader here.</summary>
    public void ClipMesh(SceneObject effectParent)
    {
        clipType = EClipType.ECT_Model;
        foreach (var renderer in effectParent.GetComponentsInChildren<Renderer>())
            Adopt(renderer, renderer is TrailRenderer ? ParticleShader : ShaderName, spared: FlowingLightShader);
    }

    public void ClipParticle(SceneObject effectParent)
    {
        clipType = EClipType.ECT_Particle;
        foreach (var system in effectParent.GetComponentsInChildren<ParticleSystem>())
            Adopt(system, ShaderName, spared: ShaderName);
    }

    /// <param name="isClip">Ignored: any rectangle but zero clips.</param>
    public void ClipArea(Vector4 area, bool isClip = true)
    {
        foreach (var material in MaterialList)
            SetArea(material, area);
    }

    /// <summary>Frees an effect that leaves the panel.</summary>
    public void ResetClipArea(SceneObject effect)
    {
        var materials = effect.GetComponentsInChildren<Renderer>().SelectMany(renderer => renderer.Materials);
        foreach (var material in materials.OfType<Material>())
        {
            MaterialList.Remove(material);
            SetArea(material, Vector4.Zero);
        }
    }

    public void SetScale(Transform target) => target.GetAddComponent<Effect>().LocalScale = target.LocalScale.X;

    private static void SetArea(Material material, Vector4 area)
    {
        material.SetVector(areaProperty, area);
        material.SetInt(isClipProperty, area == Vector4.Zero ? 0 : 1);
    }

    private void Reapply() => Clip();

    private void Adopt(Renderer renderer, string clipShader, string spared)
    {
        foreach (var material in renderer.Materials.OfType<Material>())
        {
            var name = material.Shader?.Name ?? "";
            if (name != spared && name != ShaderName && !shaderNameList.Contains(name))
                material.Shader = Shader.Find(clipShader) ?? material.Shader;
            MaterialList.Add(material);
        }
        SetScale(renderer.Transform);
    }
}
