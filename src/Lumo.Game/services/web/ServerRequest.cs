using Lumo.Engine.Web;

namespace Lumo.Services;

public enum ServerRequestState
{
    Initial,
    Completed,
    Error,
}

public static class ServerRequestConstant
{
    public const int DefaultTries = 4;
    public const int defaultRetryWait = 3;
}

/// <summary>One thing to fetch from a server. A <see cref="UniversalServerNegotiator"/> runs it.</summary>
public abstract class ServerRequest
{
    public HttpTransfer? Www { get; protected set; }
    public byte[] Data { get; protected set; } = [];
    public ServerRequestState State { get; set; }

    /// <summary>The retries that are left.</summary>
    public int Tries { get; set; } = ServerRequestConstant.DefaultTries;
    public int RetryWait { get; set; } = ServerRequestConstant.defaultRetryWait;

    /// <summary>Whether to use the answer although the transfer reported an error.</summary>
    public virtual bool HandleError() => false;

    public virtual void SetData(byte[]? bytes) =>
        Data = bytes is { Length: > 0 } ? bytes : throw new InvalidDataException("Empty data received");

    /// <summary>Turns the data into the result, and throws if it is not fit for that.</summary>
    public virtual void Completed() { }

    /// <summary>True if a transfer began; false if the request has settled itself.</summary>
    public virtual bool Run() => true;

    public virtual void Reset()
    {
        Data = [];
        State = ServerRequestState.Initial;
    }

    public byte[] GetData() => Data;
}
