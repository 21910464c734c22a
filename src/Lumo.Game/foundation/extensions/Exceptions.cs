namespace Lumo.Foundation;

/// <summary>Failures made ready to throw.</summary>
public static class Exceptions
{
    public static ArgumentOutOfRangeException argumentOutOfRangeException(this object o) => new(o.ToString());
}
