using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The stickers in the book.</summary>
public sealed class StickerBookShareManager : ProjectShareManagerBase
{
    public static StickerBookShareManager Instance = null!;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Switches a closed book on until disposed of, since saves and loads pass over whatever is off.</summary>
    public static IDisposable Reveal()
    {
        List<Node> closed = [];
        for (var node = Instance.OrNull()?.m_DestinationTransform; node is not null; node = node.Parent)
            if (!node.ActiveSelf)
                closed.Add(node);
        closed.ForEach(node => node.SetActive(true));
        return new ActionDisposable(() => closed.ForEach(node => node.SetActive(false)));
    }
}
