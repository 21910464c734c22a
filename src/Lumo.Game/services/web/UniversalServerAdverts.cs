using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Downloads a record and the pictures it names. The record is stored last, so a stored one is whole.</summary>
public abstract class UniversalServerAdverts<T>(string prefsKey) : UniversalServerNegotiator
    where T : class
{
    protected JsonRequest<T>? m_JsonRequest;
    protected List<PngRequest>? m_PngRequests;

    public override void OnFixedStep()
    {
        try
        {
            Poll();
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message, this);
            Stop();
        }
    }

    /// <summary>Forgets the download. Transfers under way run to their end unheard.</summary>
    public void Stop() => (m_JsonRequest, m_PngRequests) = (null, null);

    /// <summary>Whether a server's text can name a file or folder without leading anywhere else.</summary>
    protected static bool IsPlainSegment(string text) =>
        text is [.., not ('.' or ' ')] && !text.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    protected abstract void DownloadMainJson(string version);

    /// <summary>Makes the list of picture requests and fills it, or gives up with <see cref="Stop"/>.</summary>
    protected abstract void RequestPngs(T objects);

    protected virtual void DownloadedSuccessfull() { }

    /// <summary>The pictures' folder within the data folder, with its last slash.</summary>
    protected virtual string GetPersistentPath() => "";

    protected virtual void SaveFile(string path, byte[] bytes, string name) => Files.WriteBytes(path + name, bytes);

    protected virtual void SaveFileFrom64(string path, string s, string name)
    {
        Log.Debug($"---------------------------binary {name}");
        SaveFile(path, Convert.FromBase64String(s), name);
    }

    protected bool SaveFileFromResources(string path, string pathRes, string name)
    {
        if (Assets.TryLoad<Sprite>(pathRes + name) is not { } picture)
            return false;
        Log.Debug($"---------------------------resources {name}");
        SaveFile(path, Png.Encode(picture.Texture), name + ".png");
        return true;
    }

    protected void AddPngRequest(string url, string name)
    {
        Log.Debug($"---------------------------png {url} {name}");
        var request = new PngRequest(url, name);
        Request(request);
        m_PngRequests!.Add(request);
    }

    /// <summary>Hands over the record of the last whole download, if there was one.</summary>
    protected void UseStored(Action<T> use)
    {
        if (!Prefs.Has(prefsKey))
            return;
        try
        {
            use(RecordJson.Read<T>(Prefs.GetString(prefsKey)));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private void Poll()
    {
        if (m_JsonRequest is null or { State: ServerRequestState.Initial })
            return;
        if (m_JsonRequest.State == ServerRequestState.Error)
        {
            Log.Debug($"Cant download json request so abort update {this}");
            Stop();
        }
        else if (m_PngRequests is null)
        {
            Log.Debug($"PNGS {this}");
            RequestPngs(m_JsonRequest.GetObject()!);
        }
        else if (m_PngRequests.Exists(picture => picture.State == ServerRequestState.Error))
        {
            Log.Debug($"Textures download has errors {this}");
            Stop();
        }
        else if (m_PngRequests.TrueForAll(picture => picture.State == ServerRequestState.Completed))
        {
            Store(m_JsonRequest.GetJson(), m_PngRequests);
            DownloadedSuccessfull();
            Stop();
        }
    }

    private void Store(string json, List<PngRequest> pictures)
    {
        Log.Debug($"FULL OK {this}");
        foreach (var picture in pictures)
            SaveFile(GetPersistentPath(), picture.Data, picture.GetName() + ".png");
        Prefs.SetString(prefsKey, json);
        Prefs.Save();
        Log.Debug($"FINISHED {this} {prefsKey}");
    }
}
