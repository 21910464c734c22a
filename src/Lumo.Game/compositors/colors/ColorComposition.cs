using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>What one type of part's colour is, as numbers in parallel lists.</summary>
public class ColorCompositionMicroSaaveData : StateMicroSaveData
{
    public int[] Type = [];
    public int[] Index = [];
}

/// <summary>A composition that keeps one colour for each type of part, and paints its parts with them.</summary>
public class ColorComposition : CompositorCompositionRoot
{
    protected readonly Dictionary<int, int> m_Colors = [];
    protected ColorCompositor? m_Compositor;

    public IReadOnlyDictionary<int, int> Colors => m_Colors;

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshColors();
    }

    public override void StartCompositor(Compositor c, Node parent)
    {
        base.StartCompositor(c, parent);
        m_Compositor = c as ColorCompositor;
        RefreshColors();
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        m_Compositor = null;
        RefreshColors();
    }

    /// <summary>Paints the composition's parts, and those still in a finger.</summary>
    public virtual void RefreshColors()
    {
        Colorify(Node);
        foreach (var drag in RegisterManager.Find<DragObjectsRegistrator>()?.GetObjectsArrayCopy() ?? [])
        {
            if (drag.GetParent().Exists())
                Colorify(drag.GetParent().Node);
        }
    }

    /// <summary>Paints the parts at or under a node with the composition's colours.</summary>
    public virtual void Colorify(Node thing) { }

    /// <summary>The colour a type of part gets the first time it is asked for.</summary>
    public virtual int GetInitialColor(int type) => 0;

    public int GetColorIndex(int type)
    {
        if (!m_Colors.TryGetValue(type, out var index))
            m_Colors[type] = index = GetInitialColor(type);
        return index;
    }

    public void SetColorIndex(int type, int index)
    {
        m_Colors[type] = index;
        RefreshColors();
    }

    public void RandomizeColors()
    {
        foreach (var type in m_Colors.Keys.ToArray())
            m_Colors[type] = GetInitialColor(type);
        RefreshColors();
    }

    public override StateMicroSaveData? GetState() =>
        new ColorCompositionMicroSaaveData { Type = [.. m_Colors.Keys], Index = [.. m_Colors.Values] };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not ColorCompositionMicroSaaveData saved)
            return;
        m_Colors.Clear();
        for (var i = 0; i < saved.Type.Length; i++)
            m_Colors[saved.Type[i]] = saved.Index[i];
    }
}
