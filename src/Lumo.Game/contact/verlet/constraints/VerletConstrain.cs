namespace Lumo.Contact;

/// <summary>A rule that nudges atoms towards where they should be, several times in each step.</summary>
public class VerletConstrain : VerletObject
{
    protected const float Tolerance = 0.001f;

    /// <summary>Takes the present pose as the one at rest.</summary>
    public virtual void PostLoad() { }

    public virtual void FixedProcess(float scale) { }
}
