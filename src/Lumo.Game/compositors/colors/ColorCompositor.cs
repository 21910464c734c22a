using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A kit with a row of colours for the part type on show: a tap paints every part of that type.</summary>
public class ColorCompositor : Compositor
{
    [Authored]
    protected Node[] m_MaterialColorTransforms = [];

    protected int m_ActiveColorIndex = -1;

    public int ActiveColorIndex => m_ActiveColorIndex;

    protected ColorComposition? ColorComposition => m_Composition as ColorComposition;

    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        var started = base.StartCompositor(root, cameraPoint);
        if (started)
            RefreshColor();
        return started;
    }

    public override void SetActiveType(int type)
    {
        if (type == m_ActiveType)
            return;
        base.SetActiveType(type);
        RefreshColor();
    }

    /// <summary>A part just out of the strip wears the composition's colours at once.</summary>
    public override void EjectObject(Node part) => ColorComposition.OrNull()?.Colorify(part);

    public void SetColorIndex(int index)
    {
        if (ColorComposition.OrNull() is not { } composition)
            return;
        m_ActiveColorIndex = index;
        composition.SetColorIndex(m_ActiveType, index);
        RefreshColor();
    }

    /// <summary>Puts the colour markers on the colour of the part type on show.</summary>
    public virtual void RefreshColor()
    {
        if (ColorComposition.OrNull() is { } composition)
        {
            var index = composition.GetColorIndex(m_ActiveType);
            RunChilds<CompositorColorRootBase>(root => root.SetColorIndex(index));
        }
        RefreshColorsInCompositorSelector();
    }

    /// <summary>Shows each type's colour on its pictures in the strip.</summary>
    public virtual void RefreshColorsInCompositorSelector()
    {
        if (ColorComposition.OrNull() is not { } composition || DragonHouseManager.Instance.OrNull() is not { } manager)
            return;
        foreach (var root in m_MaterialColorTransforms)
        foreach (var target in root.GetAllInChildren<CompositorMaterialColor>(includeInactive: true))
        {
            var index = composition.GetColorIndex(target.GetGetObjectType());
            target.SetColor(manager.GetColor(CompositorObjectColorContainerType.HouseColor, index));
        }
    }
}
