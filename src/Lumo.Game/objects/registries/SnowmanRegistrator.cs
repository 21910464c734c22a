using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The snowmen the child has built.</summary>
public sealed class SnowmanRegistrator : EntitiesByHashRegistrator<Node>
{
    public int GetSnowmanCount() => m_ObjectsDic.Count;
}
