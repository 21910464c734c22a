namespace Lumo.Foundation;

/// <summary>A value computed on its first read. A computation that fails is not tried again.</summary>
public sealed class LazyInitializer<T>(Func<T> initializationFunc)
{
    private readonly Func<T> _initializationFunc = initializationFunc;
    private bool _isInitialized;
    private T _initializedObject = default!;

    public T value
    {
        get
        {
            if (!_isInitialized)
            {
                _isInitialized = true;
                _initializedObject = _initializationFunc();
            }
            return _initializedObject;
        }
    }
}
