/*
 * Draws with Skia on an OpenGL context in an SDL window. Create sets the GL attributes and calls
 * the constructor, which makes the context, Skia's interface to it and a first surface, or cleans
 * up and throws SdlException. After that each frame is BeginFrame, drawing, then Present.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>A window drawn by the graphics card.</summary>
internal sealed unsafe class GlWindow : Window
{
    private const int StencilBits = 8;
    /// <summary>
    /// 512 shifted left by 20 is 536,870,912 bytes, or 512 MiB, the limit on what Skia keeps cached
    /// on the card.
    /// </summary>
    private const long GpuCacheBytes = 512L << 20;
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    // What the common drivers that draw on the processor call themselves.
    private static readonly string[] s_SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "Software Rasterizer",
        "SWR",
        "GDI Generic",
        "Apple Software Renderer",
    ];

    private readonly SDL_GLContextState* m_Gl;
    private readonly GRGlInterface? m_Functions;
    /// <summary>
    /// Can still be null in Dispose, despite its type, when the constructor fails before reaching
    /// it.
    /// </summary>
    private readonly GRContext m_Gpu = null!;
    private GRBackendRenderTarget? m_Target;
    private SKSurface? m_Surface;

    private GlWindow(bool fullScreen, bool hidden)
        : base(SDL_WindowFlags.SDL_WINDOW_OPENGL | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0), fullScreen)
    {
        // A constructor that throws gives its caller nothing to dispose, so whatever was made up
        // to the failure is released here.
        try
        {
            m_Gl = SDL_GL_CreateContext(Handle);
            Sdl.Require(m_Gl != null, "No GL context could be made");
            m_Functions = GRGlInterface.Create(FindFunction) ?? throw new SdlException("GL lacks needed functions.");
            m_Gpu = GRContext.CreateGl(m_Functions) ?? throw new SdlException("This GL cannot be drawn on.");
            m_Gpu.SetResourceCacheLimit(GpuCacheBytes);
            SDL_GL_SetSwapInterval(1);
            // Needs the context made above, which SDL has also made current on this thread.
            var describe = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
            var renderer = Marshal.PtrToStringUTF8((IntPtr)describe(GlRenderer)) ?? "";
            // Part of the name is enough, since drivers add details: "llvmpipe (LLVM, 256 bits)"
            // matches "llvmpipe".
            DrawsInSoftware = s_SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.Ordinal));
            Drawing = $"through GL: {renderer}, {Marshal.PtrToStringUTF8((IntPtr)describe(GlVersion))}";
            // Tried at once, so that a frame buffer Skia cannot use fails in Create and not in the
            // middle of the first frame.
            BeginFrame();
        }
        catch (SdlException)
        {
            Dispose();
            throw;
        }
    }

    public override string Drawing { get; } = "";

    public override bool DrawsInSoftware { get; }

    /// <exception cref="SdlException">GL does not work here.</exception>
    public static GlWindow Create(bool fullScreen) => Create(fullScreen, hidden: false);

    /// <summary>A window that is never shown, as for asking what GL draws with.</summary>
    /// <exception cref="SdlException">GL does not work here.</exception>
    public static GlWindow Create(bool fullScreen, bool hidden)
    {
        // Must be set before the window is made, because SDL chooses the window's pixel format
        // from these attributes.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return new GlWindow(fullScreen, hidden);
    }

    public override SKSurface BeginFrame()
    {
        var size = PixelSize;
        // The surface is kept from frame to frame and replaced only when the window's size in
        // pixels has changed.
        if (m_Surface != null && m_Target!.Size == size)
            return m_Surface;
        m_Surface?.Dispose();
        m_Target?.Dispose();
        // Frame buffer 0 is the window's own. GL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        m_Target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        m_Surface = SKSurface.Create(m_Gpu, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return m_Surface ?? throw new SdlException("The window's frame buffer cannot be drawn on.");
    }

    public override void Present()
    {
        // Skia holds drawing commands back; without the flush the swap could show a frame that
        // lacks them.
        m_Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        m_Surface?.Dispose();
        m_Target?.Dispose();
        // Skia's objects are released while the GL context still exists, since freeing them calls
        // into GL. The context follows, and the window it belongs to goes last.
        m_Gpu?.AbandonContext(releaseResources: true);
        m_Gpu?.Dispose();
        m_Functions?.Dispose();
        if (m_Gl != null)
            SDL_GL_DestroyContext(m_Gl);
        base.Dispose();
    }

    // GLX answers every name with an address, and Skia would crash calling the EGL functions that are not there.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
