namespace Lumo.Services;

/// <summary>Something a content check found.</summary>
public interface IError
{
    string AsString();
}

/// <summary>What <see cref="ICustomValidation"/> finds.</summary>
public interface ICustomError : IError;

/// <summary>A finding that knows the object at fault.</summary>
public interface IObjectError
{
    IErrorRef errorRef { get; }
}

public sealed record Error(string error) : IError
{
    public string AsString() => error;
}

public sealed record CustomError(string? error) : ICustomError
{
    public string AsString() => error ?? "";
}

public sealed record CustomErrorWithRef(CustomError error, IErrorRef errorRef) : IObjectError, ICustomError
{
    public CustomErrorWithRef(string? error, IErrorRef errorRef)
        : this(new CustomError(error), errorRef) { }

    public string AsString() => $"Error in {errorRef.AsString()}: {error.AsString()}";
}
