/*
 * Fits glasses by laying their two lens points on the left and right eye markers, or by centring
 * them when there is a single eye. HeadTrigger resets this node before it calls Positionate, and
 * the eye positions measured in its local space depend on that.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>The face, where glasses are fitted to the eyes.</summary>
public class CharacterFaceTrigger : HeadTrigger
{
    /// <summary>
    /// Applied after the clamp, so it can take the scale past the limits of the glasses.
    /// </summary>
    [Authored]
    private float m_MulScale = 1;

    public void SetMulScale(float factor) => m_MulScale = factor;

    public override bool CanMount(Mount mount) => mount is FaceMount && base.CanMount(mount);

    public override void ResetState()
    {
        base.ResetState();
        ResetTransform();
    }

    public override void Positionate(Mount mount)
    {
        if (mount is not FaceMount glasses)
            return;
        List<EyesMarker> markers = [];
        GetParentCharacter()?.RunChildsObjectScope<EyesMarker>(markers.Add);
        var lenses = PointPair.In(glasses.Node, glasses.GetLeft(), glasses.GetRight());

        if (Eye(EyesMarkerType.Left) is { } left && Eye(EyesMarkerType.Right) is { } right)
        {
            var eyes = PointPair.In(Node, left, right);
            var size = markers.Average(marker => marker.Node.LocalScale.X);
            // The limits grow with the mean marker scale. Eyes 0.6 apart and lenses 0.4 apart give
            // 1.5, which limits of 0.8 and 1.2 at size 1 cut to 1.2.
            var scale = Maths.Clamp(
                eyes.Width / lenses.Width,
                glasses.GetMinScale() * size,
                glasses.GetMaxScale() * size
            );
            Match(lenses, eyes, m_MulScale * scale);
        }
        else if (Eye(EyesMarkerType.SingleEye) is not null)
        {
            // Cancels the parent's scale: a parent at world scale 2 gives a local scale of 0.5.
            Node.LocalScale = Vector3.One / Node.Parent!.WorldScale.X;
            Node.LocalPosition = m_InitialPosition - lenses.Middle.WithZ(0);
        }

        Node? Eye(EyesMarkerType which) => markers.FindLast(marker => marker.Name == which)?.Node;
    }
}
