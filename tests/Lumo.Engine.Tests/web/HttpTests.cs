/*
 * Runs web requests against an in-memory handler given to the engine as its network, so that
 * answers and failures are checked without a real connection.
 */
using System.Net;
using Lumo.Engine.Web;

namespace Lumo.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    [Fact]
    public void A_form_is_posted_encoded_and_the_answer_comes_back()
    {
        Restart(new Host { Network = new EchoServer() });
        var transfer = Http.Post("https://example.test/echo", [new("name", "a&b c"), new("v", "2")]);
        // Read straight after the post, with no frame stepped, as the handler answers without
        // waiting. The ampersand inside the value must become %26, or it would split the field in
        // two.
        Assert.Equal((true, null, "name=a%26b+c&v=2"), (transfer.IsDone, transfer.Error, transfer.Text));
    }

    /// <summary>
    /// The file address must be refused before it reaches the handler, whose last case would answer
    /// "No route" instead.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/missing", true, "404")]
    [InlineData("https://example.test/unplugged", true, "No route")]
    [InlineData("file:///etc/hosts", true, "not a web address")]
    [InlineData("https://example.test/echo", false, "no network")]
    public void A_failure_is_reported_and_never_thrown(string url, bool online, string error)
    {
        Restart(new Host { Network = online ? new EchoServer() : null });
        // An exception escaping from Get would fail the test here, so the error text is the only
        // way a failure may show.
        Assert.Contains(error, Http.Get(url).Error);
    }

    /// <summary>
    /// Echoes the request body, so a test sees exactly what was sent; "/echo" therefore needs a
    /// request with content.
    /// </summary>
    private sealed class EchoServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        ) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/echo" => new() { Content = new StringContent(await request.Content!.ReadAsStringAsync(token)) },
                "/missing" => new(HttpStatusCode.NotFound),
                _ => throw new HttpRequestException("No route to the host."),
            };
    }
}
