using Lumo.Engine;

namespace Lumo.Foundation;

public enum FetchType
{
    NotFetched,
    Fetched,
    Finished,
}

/// <summary>A singleton that fetches its data once and then calls whoever was waiting for it.</summary>
public class FetchInstanceMonoBehaviour<T> : InstanceMonoBehaviour<T>
    where T : FetchInstanceMonoBehaviour<T>
{
    protected FetchType m_Status;
    private Action? m_Delegates;

    public override void OnStart() => StartRoutine(Fetch());

    public override void OnStep()
    {
        if (m_Status != FetchType.Fetched)
            return;
        m_Status = FetchType.Finished;
        OnFetched();
    }

    public void RegisterRunAfterFetch(Action? action)
    {
        if (m_Status == FetchType.NotFetched)
            m_Delegates += action;
        else
            action?.Invoke();
    }

    /// <summary>Overrides set the status to <see cref="FetchType.Fetched"/> when the data is there.</summary>
    protected virtual IEnumerator<Wait> Fetch()
    {
        yield return Wait.Frame;
    }

    protected virtual void OnFetched() => m_Delegates?.Invoke();
}
