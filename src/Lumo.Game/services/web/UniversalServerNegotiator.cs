/*
 * Drives a request from its start to a final state. Request runs it and, if a transfer began, a
 * routine waits for the answer; Accept lets the request check and convert the data. A failure goes
 * to Retry, which waits and calls Request again until the tries are used up.
 */
using System.Text.Json;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Services;

/// <summary>Runs requests, and tries a failed one again a few times.</summary>
public abstract class UniversalServerNegotiator : InteractableObject
{
    /// <summary>A picture from the data folder; null if it is missing or damaged.</summary>
    public static Texture? LoadPersistentImage(string path) =>
        Files.ReadBytes(path) is { } bytes ? Png.Decode(bytes) : null;

    public void Request(ServerRequest request)
    {
        request.Reset();
        if (request.Run())
            StartRoutine(AwaitAnswer(request));
    }

    protected virtual void Retry(ServerRequest request)
    {
        // With the default of 4 tries a request runs at most five times: once, and then once for
        // each retry.
        if (request.Tries <= 0)
        {
            CompletionFailed(request);
            return;
        }
        request.Tries--;
        // Back to Initial during the wait, so that whoever polls the state sees Error only when no
        // try is left.
        request.Reset();
        StartRoutine(Delayed(() => Request(request), request.RetryWait));
    }

    protected virtual void CompletionSuccessfull(ServerRequest request) { }

    protected virtual void CompletionFailed(ServerRequest request) { }

    private static bool Accept(ServerRequest request)
    {
        if (!string.IsNullOrEmpty(request.Www!.Error) && !request.HandleError())
            return false;
        // Unfit data counts as a failed try; an exception of another type is not caught here.
        try
        {
            request.SetData(request.Www.Bytes);
            request.Completed();
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or IOException)
        {
            return false;
        }
    }

    private IEnumerator<Wait> AwaitAnswer(ServerRequest request)
    {
        yield return Wait.Until(() => request.Www!.IsDone);
        request.State = Accept(request) ? ServerRequestState.Completed : ServerRequestState.Error;
        if (request.State == ServerRequestState.Completed)
            CompletionSuccessfull(request);
        else
            Retry(request);
    }
}
