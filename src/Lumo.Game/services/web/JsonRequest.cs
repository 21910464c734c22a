/*
 * Posts a text and parses the answer into a record, with the raw answer kept in Prefs under the
 * record's type and version. A later run with the same key is settled from there without a
 * transfer.
 */
using System.Text;
using Lumo.Engine.Storage;
using Lumo.Engine.Web;

namespace Lumo.Services;

/// <summary>Posts a text and reads the answer as a record. Each version is fetched only once.</summary>
public sealed class JsonRequest<T>(string url, string json, string version) : ServerRequest
    where T : class
{
    private T? m_T;
    private string m_Json = "";

    private string CacheKey => $"Json_{typeof(T).Name}_{version}";

    public T? GetObject() => m_T;

    public string GetJson() => m_Json;

    public string GetCached() => Prefs.GetString(CacheKey);

    public void SaveCache(string text)
    {
        Prefs.SetString(CacheKey, text);
        Prefs.Save();
    }

    public override bool Run()
    {
        if (GetCached() is { Length: > 0 } cached)
        {
            Data = Encoding.ASCII.GetBytes(cached);
            Completed();
            // The negotiator sets the state only after a transfer, and none runs here, so the
            // request has to do it itself.
            State = ServerRequestState.Completed;
            return false;
        }
        Www = Http.Post(url, [new("text", json)]);
        return true;
    }

    public override void Completed()
    {
        var text = Encoding.ASCII.GetString(Data);
        m_T = RecordJson.Read<T>(text);
        m_Json = text;
        // Reached only if the record could be read, so an answer that throws is not cached.
        SaveCache(text);
    }

    public override void Reset()
    {
        base.Reset();
        (m_T, m_Json) = (null, "");
    }
}
