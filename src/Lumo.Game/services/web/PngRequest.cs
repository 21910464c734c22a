/*
 * Gets a picture and decodes it, which also proves the answer is one; Data keeps the bytes as
 * received, for saving.
 */
using Lumo.Engine.Drawing;
using Lumo.Engine.Web;

namespace Lumo.Services;

/// <summary>Fetches a picture that is to be saved under a name.</summary>
public sealed class PngRequest(string url, string name) : ServerRequest
{
    private Texture? m_Texture;

    public string GetName() => name;

    public Texture? GetTexture() => m_Texture;

    public override bool Run()
    {
        Www = Http.Get(url);
        return true;
    }

    public override void Completed()
    {
        // The negotiator catches this exception type and counts it as a failed try, so the
        // download is repeated.
        m_Texture = Png.Decode(Data) ?? throw new InvalidDataException($"{this} is not a picture.");
        Www = null;
    }

    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
    }

    public override string ToString() => $"Png file {url} {name}";
}
