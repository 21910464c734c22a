using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Foundation;

/// <summary>One clip that the node's <see cref="OptiAnimationListController"/> can play by name.</summary>
public sealed class OptiAnimationListClip : Component
{
    [Authored]
    public string m_ClipName = "";

    [Authored]
    private string m_PrefabName = "";

    [Authored]
    public bool DoNotDuplicateInSequence;

    [Authored]
    private Clip? m_Clip;

    /// <summary>Its own clip, or else that of its template under "Animations/".</summary>
    public Clip? GetClip() =>
        m_Clip.OrNull() ?? Assets.TryLoad<OptiAnimationListClip>("Animations/" + m_PrefabName)?.m_Clip;

    public void Export() { }

    public void Restore() { }
}
