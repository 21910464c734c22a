using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The wind toy's kit: the workbench rises into view and a strip of sticks slides in.</summary>
public class WindCompositor : Compositor
{
    public const string GuiElementName = "WindCompositor";

    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private WindViewType m_InitialType;

    public override void Init()
    {
        SetGuiElementsName(GuiElementName);
        base.Init();
    }

    /// <summary>Opens on the first view every time, even when it showed that view last.</summary>
    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!base.StartCompositor(root, cameraPoint))
            return false;
        m_Composition?.StartCompositor(this, m_CompositionDestination);
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        return true;
    }

    public void PostCreateParts()
    {
        if (m_Composition.OrNull() is { } composition)
            SetRadiusFor(composition.Node);
    }
}
