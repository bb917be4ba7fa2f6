using System.Net;
using System.Net.Http.Headers;
using Velmora.Engine.Networking;

namespace Velmora.Engine.Hosting.Live;

/// <summary>Real web requests, bounded in time and in size.</summary>
public sealed class HttpWeb(int sizeLimit = HttpWeb.SizeLimit) : IWeb
{
    /// <summary>The largest body that a reply may have, unless the host says otherwise.</summary>
    public const int SizeLimit = 8 * 1024 * 1024;

    const int MostRedirects = 5;

    /// <summary>The part of a body read at a time.</summary>
    const int PartSize = 16 * 1024;

    // Made on first use: a build that names no service never loads the networking libraries. Redirects are followed here,
    // so that each new address is judged as the first one was.
    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public Task<WebReply> Send(WebQuery query) => Task.Run(() => Exchange(query));

    async Task<WebReply> Exchange(WebQuery query)
    {
        using var patience = new CancellationTokenSource(query.Timeout);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await Ask(query, patience.Token);
                if (Redirect(response, query.Address) is not { } next)
                {
                    if (await Body(response.Content, patience.Token) is not { } body)
                        return WebReply.Failed($"The answer is larger than {sizeLimit} bytes.");
                    return new(body, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
                }

                if (!Download.IsWebAddress(next))
                    return WebReply.Failed($"Refused to follow a redirect to {next.Scheme}:, as only http and https are followed.");
                if (query.Address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps)
                    return WebReply.Failed("Refused to follow a redirect from https to plain http.");
                if (redirects == MostRedirects) return WebReply.Failed($"Redirected more than {MostRedirects} times.");

                query = Follow(query, response.StatusCode, next);
            }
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

    /// <summary>
    /// The whole body, or null where it is larger than the limit. An announced length is filled into an array of that
    /// length, so that a large body costs no more than itself while it comes in. It comes by way of a small part of its
    /// own: a socket keeps the last buffer that it read into while its connection waits for the next request, so that a
    /// body read straight into would stay in memory for as long as the connection is kept, one body to every connection
    /// of every server that pictures came from.
    /// </summary>
    async Task<byte[]?> Body(HttpContent content, CancellationToken patience)
    {
        if (content.Headers.ContentLength is { } announced && announced > sizeLimit) return null;

        await using var stream = await content.ReadAsStreamAsync(patience);
        var part = new byte[PartSize];
        if (content.Headers.ContentLength is { } length)
        {
            var body = new byte[length];
            for (var at = 0; at < length;)
            {
                var read = await stream.ReadAsync(part.AsMemory(0, (int)Math.Min(PartSize, length - at)), patience);
                if (read == 0) throw new EndOfStreamException();
                part.AsSpan(0, read).CopyTo(body.AsSpan(at));
                at += read;
            }

            return body;
        }

        using var unannounced = new MemoryStream();
        for (int read; (read = await stream.ReadAsync(part, patience)) > 0;)
        {
            if (unannounced.Length + read > sizeLimit) return null;
            unannounced.Write(part, 0, read);
        }

        return unannounced.ToArray();
    }

    async Task<HttpResponseMessage> Ask(WebQuery query, CancellationToken patience)
    {
        using var request = new HttpRequestMessage(query.Method, query.Address);
        if (query.Form is not null) request.Content = new FormUrlEncodedContent(query.Form);
        if (query.Bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", query.Bearer);
        return await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience);
    }

    /// <summary>Where a redirecting answer sends the request, if it is one.</summary>
    static Uri? Redirect(HttpResponseMessage response, Uri address) =>
        (int)response.StatusCode is 300 or 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? new Uri(address, location)
            : null;

    /// <summary>
    /// The request to the new address. The token is for the address asked for alone, and after a 303, or a 301 or 302 to
    /// a form, the form is not sent again.
    /// </summary>
    static WebQuery Follow(WebQuery query, HttpStatusCode status, Uri next) =>
        status == HttpStatusCode.SeeOther || (query.Method == HttpMethod.Post && (int)status is 301 or 302)
            ? query with { Method = HttpMethod.Get, Address = next, Form = null, Bearer = null }
            : query with { Address = next, Bearer = null };
}
