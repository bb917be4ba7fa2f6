using System.Net.Http.Headers;

namespace Velmora.Engine.Hosting.Live;

/// <summary>Real web requests, bounded in time and in size.</summary>
public sealed class HttpWeb(int sizeLimit = 8 * 1024 * 1024) : IWeb
{
    // Made on first use: a build that names no service never loads the networking libraries.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient { MaxResponseContentBufferSize = sizeLimit, Timeout = Timeout.InfiniteTimeSpan });

    public Task<WebReply> Send(WebQuery query) => Task.Run(() => Exchange(query));

    async Task<WebReply> Exchange(WebQuery query)
    {
        using var patience = new CancellationTokenSource(query.Timeout);
        try
        {
            using var request = new HttpRequestMessage(query.Method, query.Address);
            if (query.Form is not null) request.Content = new FormUrlEncodedContent(query.Form);
            if (query.Bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", query.Bearer);

            using var response = await client.Value.SendAsync(request, patience.Token);
            var body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            return new(body, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("Timed out.");
        }
        catch (FormatException)
        {
            // Its own message would quote the token.
            return WebReply.Failed("The request has a malformed header.");
        }
        catch (Exception exception)
        {
            return WebReply.Failed(exception.Message);
        }
    }
}
