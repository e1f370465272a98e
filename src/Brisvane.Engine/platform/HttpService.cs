/*
 * Runs each HttpCall as a task on the thread pool, so Send returns before there is a reply.
 * Exchange makes the request and gathers the whole body; the task hands that, or the failure, to
 * the call through Succeed or Fail, which set IsDone last. All requests share one client, made on
 * first use.
 */
using System.Text;

namespace Brisvane.Engine;

/// <summary>Real HTTP, on the thread pool.</summary>
public sealed class HttpService : IHttp
{
    public HttpCall Send(HttpCall call)
    {
        _ = Task.Run(async () =>
        {
            try
            {
                call.Succeed(await Exchange(call));
            }
            catch (Exception failure)
            {
                // Whatever went wrong, the waiting routine must hear of it.
                call.Fail(failure is OperationCanceledException ? "The request timed out" : failure.Message);
            }
        });
        return call;
    }

    private static async Task<byte[]> Exchange(HttpCall call)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(call.TimeoutSeconds));
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
        request.Content = call.Body is null
            ? null
            : new StringContent(call.Body, Encoding.UTF8) { Headers = { ContentType = new(call.ContentType) } };
        foreach (var (name, value) in call.Headers)
        {
            request.Headers.Add(name, value);
        }

        // Returning at the headers lets the loop count bytes as they arrive. The same deadline
        // covers the connection, headers and body together.
        using var response = await Shared.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        response.EnsureSuccessStatusCode();
        await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token);
        using var reply = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (await stream.ReadAsync(buffer, deadline.Token) is > 0 and var count)
        {
            reply.Write(buffer, 0, count);
            // Tested after each chunk, so the limit is overrun by 32 KiB at most before the call
            // fails.
            if (reply.Length > call.MaxReplyBytes)
            {
                throw new IOException("The reply is too large");
            }

            // 50 bytes of 200 give 0.25; without a Content-Length it stays 0 until Succeed sets 1.
            call.Progress = response.Content.Headers.ContentLength is > 0 and var length ? (float)reply.Length / length : 0;
        }

        return reply.ToArray();
    }

    /// <summary>Holds the client apart, so that a run without requests never loads the network stack.</summary>
    private static class Shared
    {
        /// <summary>
        /// The client's own timeout is off because each call brings its own deadline.
        /// </summary>
        public static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };
    }
}
