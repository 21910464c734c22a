/*
 * Switches the glasses between a lively node and a still one according to the key of their
 * placement model. CreatePlacementModel sets the look at each change of model, and PostLoad sets
 * it again from the model in force after a load.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Glasses that come alive while held or worn, and lie still otherwise.</summary>
public sealed class AnimatedGlassesBehaviourModel : StandardDynamicBehaviourModel
{
    /// <summary>
    /// Placement keys that show the lively node; a key outside this set, such as "Drop", shows the
    /// still one.
    /// </summary>
    private static readonly HashSet<string> LivelyKeys = ["InputDown", "MountSnap", "IdleAfterMount"];

    [Authored]
    private Node m_AnimationTransform = null!;

    [Authored]
    private Node m_NoAnimationTransform = null!;

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        ShowLook(key);
        return base.CreatePlacementModel(key, session, parameters);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        ShowLook(GetCurModelType() ?? "");
    }

    private void ShowLook(string key)
    {
        var lively = LivelyKeys.Contains(key);
        m_AnimationTransform.SetActive(lively);
        m_NoAnimationTransform.SetActive(!lively);
    }
}
