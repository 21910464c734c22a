using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;

namespace Lumo.Foundation;

/// <summary>Writes what a camera has painted into a texture to a picture file in the data folder.</summary>
public sealed class RenderTextureDump : Component
{
    [Authored]
    private PaintTexture m_Texture = null!;

    [Authored]
    private string m_Path = "";

    public static void DumpRenderTexture(PaintTexture texture, string pngOutPath) =>
        Files.WriteBytes(pngOutPath, Png.Encode(texture));

    public void Dump() => DumpRenderTexture(m_Texture, m_Path);
}
