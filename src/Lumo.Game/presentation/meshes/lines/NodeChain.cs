using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Questions about the smooth curve through a chain of at least four nodes.</summary>
internal static class NodeChain
{
    private static readonly Vector3[] s_Span = new Vector3[4];

    public static Vector3 MiddleOfLastSpan(Node[] chain, float tension, float bias)
    {
        for (var i = 0; i < s_Span.Length; i++)
            s_Span[i] = chain[chain.Length - s_Span.Length + i].Position;
        return Hermite.Hermite3D(s_Span, 0, 0.5f, tension, bias);
    }
}
