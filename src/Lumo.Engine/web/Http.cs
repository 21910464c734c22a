/*
 * Sends GET and POST requests through one client held by an engine system, and hands back a
 * transfer that the caller polls. Fetch turns a missing network, a bad address and the usual
 * request failures into an error text, so these do not surface as exceptions when the transfer is
 * read.
 */
namespace Lumo.Engine.Web;

/// <summary>Starts web requests. They run beside the game and fail as on a device offline unless the host has a network.</summary>
public static class Http
{
    public static HttpTransfer Get(string url) => Runtime.Current.System<Client>().Send(HttpMethod.Get, url, null);

    /// <summary>Posts a URL-encoded form.</summary>
    public static HttpTransfer Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Runtime.Current.System<Client>().Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    private sealed class Client : EngineSystem
    {
        /// <summary>
        /// 32 &lt;&lt; 20 is 33,554,432 bytes; a longer body fails the request and ends up as an
        /// error.
        /// </summary>
        private const int LargestAnswer = 32 << 20;
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        /// <summary>
        /// The handler belongs to the host, so disposing the client at shutdown leaves it open.
        /// </summary>
        private readonly HttpClient? m_Client = Runtime.Current.Host.Network is { } network
            ? new(network, disposeHandler: false) { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer }
            : null;

        public HttpTransfer Send(HttpMethod method, string url, HttpContent? content) =>
            new(Fetch(method, url, content));

        public override void Shutdown() => m_Client?.Dispose();

        private async Task<(byte[] Bytes, string? Error)> Fetch(HttpMethod method, string url, HttpContent? content)
        {
            if (m_Client == null)
                return ([], "There is no network.");
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                return ([], $"\"{url}\" is not a web address.");

            try
            {
                using var request = new HttpRequestMessage(method, uri) { Content = content };
                using var response = await m_Client.SendAsync(request).ConfigureAwait(false);
                var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                // A refusal keeps its body: a 404 gives the bytes sent along with an error
                // starting "HTTP 404".
                return (
                    bytes,
                    response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"
                );
            }
            catch (Exception failure)
                when (failure is HttpRequestException or OperationCanceledException or IOException)
            {
                // A timeout lands here too, since it arrives as a cancellation.
                return ([], failure.Message);
            }
        }
    }
}
