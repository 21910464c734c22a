using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Lumo.Game.Tests;

/// <summary>
/// A web server on the loopback address that answers each path with the bytes a test gives it. A path it has no page
/// for is refused at once without a round trip, as it is on a device that is offline.
/// </summary>
internal sealed class CatalogueServer : IDisposable
{
    private readonly HttpListener m_Listener = new();

    public CatalogueServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        m_Listener.Prefixes.Add(Address + "/");
        m_Listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public HttpMessageHandler Network => field ??= new Refusing(this);
    public ConcurrentDictionary<string, byte[]> Pages { get; } = [];
    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose()
    {
        m_Listener.Close();
        Network.Dispose();
    }

    private async Task Serve()
    {
        while (m_Listener.IsListening)
        {
            var call = await m_Listener.GetContextAsync();
            var path = call.Request.Url!.AbsolutePath;
            call.Response.StatusCode = Pages.TryGetValue(path, out var page) ? 200 : 503;
            Asked.Enqueue(path);
            call.Response.Close(page ?? [], willBlock: true);
        }
    }

    private sealed class Refusing(CatalogueServer server)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var path = request.RequestUri!.AbsolutePath;
            if (server.Pages.ContainsKey(path))
                return base.SendAsync(request, cancel);
            server.Asked.Enqueue(path);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
        }
    }
}
