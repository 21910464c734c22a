namespace Lumo.Services;

/// <summary>A component or asset that checks its own set-up when the content is checked.</summary>
public interface ICustomValidation
{
    IEnumerable<ICustomError> Validate();
}
