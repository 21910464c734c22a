/*
 * Checks the snap holders of the scene and the templates in two steps: first that their parameters
 * convert to DataSnapperHolder, then that their list of snap points is filled and has no missing
 * entries.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Every snap holder has parameters and places to hold things.</summary>
public sealed class SnapperHoldersTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var holder in GetAllComponents<SnapperHolder>())
        {
            var node = holder.Node;
            if (holder.GetConvertedParameters<DataSnapperHolder>() is null)
                Warn(node, $"Snapper holder dont have parameters name = {node.Name}");
            // The sticker tray makes its own spots.
            if (holder is not SnapperHolder_UnusedStickers && holder.m_SnapTransforms is not [_, ..])
            {
                Warn(node, $"Snapper holder dont have snap transforms name = {node.Name}");
                // The list may be null here, so the loop below must not be reached.
                continue;
            }
            // One warning is given per missing point, so a holder can be named several times.
            foreach (var point in holder.m_SnapTransforms)
                if (!point.Exists())
                    Warn(node, $"Snapper holder entity is null name = {node.Name}");
        }
    }
}
