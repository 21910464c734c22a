using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Switches colliders off for the length of a <c>using</c>, so that a search looks past them.</summary>
public sealed class SkippedColliders : IDisposable
{
    private readonly List<Collider> m_Skipped = [];

    public void Add(Collider collider)
    {
        collider.Enabled = false;
        m_Skipped.Add(collider);
    }

    public void Dispose() => m_Skipped.ForEach(collider => collider.Enabled = true);
}
