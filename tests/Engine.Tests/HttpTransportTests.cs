/*
 * Checks that HttpTransport hands a successful reply to the call's reader away from the calling
 * thread, and that a failing reader doesn't lose the reply. The test sends one call to a handler
 * without a network, waits for the transfer to be done, then looks at the reply and at the threads
 * on which the reader ran.
 */
using System.Net;
using System.Text;

namespace Morwick.Engine.Tests;

/// <summary>Real HTTP's transport, to a handler that answers at once.</summary>
public sealed class HttpTransportTests
{
    /// <summary>
    /// Read stays null both when the status isn't a success and when the reader throws. In either
    /// case the transfer still finishes and the body is still there.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "body", "read: body")]
    [InlineData(HttpStatusCode.BadRequest, "body", null)]
    [InlineData(HttpStatusCode.OK, "throw", null)]
    public void A_call_with_a_reader_has_its_successful_reply_read_on_the_pool(HttpStatusCode status, string body, string? read)
    {
        var game = Environment.CurrentManagedThreadId;
        var readers = new List<int>();
        using var http = new HttpTransport(new Answering(status, body));
        var transfer = http.Send(new HttpCall("http://host/")
        {
            Reader = bytes =>
            {
                // The reader runs on another thread than the test, so both lock the list.
                lock (readers)
                    readers.Add(Environment.CurrentManagedThreadId);
                var text = Encoding.UTF8.GetString(bytes);
                return text == "throw" ? throw new InvalidOperationException(text) : "read: " + text;
            },
        });

        // Waits by polling, with a limit so that a transfer that never finishes fails the test
        // instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(30)));
        Assert.Equal(read, transfer.Reply!.Read);
        Assert.Equal(body, Encoding.UTF8.GetString(transfer.Reply.Body));
        lock (readers)
            Assert.DoesNotContain(game, readers);
    }

    /// <summary>
    /// The reply is ready as soon as it is asked for. A reader that simply ran on from it could do
    /// so on the calling thread, which the test would notice.
    /// </summary>
    private sealed class Answering(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) });
    }
}
