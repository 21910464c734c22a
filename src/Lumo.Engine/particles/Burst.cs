using Lumo.Engine.Content;

namespace Lumo.Engine.Particles;

/// <summary>So many particles at once, so many seconds into the emission.</summary>
public readonly record struct Burst(float Time, int Count)
{
    private sealed class Form : ValueForm<Burst>
    {
        public override Burst Read(Doc doc, ValueReader reader) =>
            doc.Text.Split('=', 2) is [var time, var count]
                ? new Burst(doc.Scalar(time).Float, doc.Scalar(count).Int)
                : new Burst(0, doc.Int);
    }
}
