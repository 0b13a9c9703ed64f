using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Quorvix.RemoteConfig;

/// <summary>
/// A small HTTP/1.1 server on the loopback interface that answers every GET with what its responder gives: by
/// default the JSON object in a file, read afresh on each request so the switches of a running game can be
/// changed by editing it. A responder that gives null leaves the request unanswered (a service that hangs).
/// One connection per request; requests are read up to 16 KiB of headers.
/// </summary>
public sealed class RemoteConfigServer : IDisposable
{
    private const int MaxHeaderBytes = 16 * 1024;

    private readonly TcpListener _listener;
    private readonly Func<HttpAnswer?> _respond;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<TcpClient> _held = new();
    private int _requests;

    private RemoteConfigServer(TcpListener listener, Func<HttpAnswer?> respond)
    {
        _listener = listener;
        _respond = respond;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = AcceptLoopAsync();
    }

    public int Port { get; }
    public string Url => "http://127.0.0.1:" + Port + "/";
    public int RequestCount => Volatile.Read(ref _requests);

    /// <summary>Raised (on a background thread) with one line per request served or refused.</summary>
    public event Action<string>? Served;

    /// <summary>Listens on 127.0.0.1:<paramref name="port"/> (0: a free port). Throws <see cref="SocketException"/> when the port is taken.</summary>
    public static RemoteConfigServer Start(int port, Func<HttpAnswer?> respond)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        return new RemoteConfigServer(listener, respond);
    }

    /// <summary>A responder that serves the JSON object in <paramref name="file"/>; a missing or broken file answers 500.</summary>
    public static Func<HttpAnswer?> ServeFile(string file) => () =>
    {
        try
        {
            var text = File.ReadAllText(file);
            if (ValidateObject(text) is { } problem) return new HttpAnswer(500, JsonSerializer.Serialize(new { error = problem }));
            return HttpAnswer.Json(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new HttpAnswer(500, JsonSerializer.Serialize(new { error = e.Message }));
        }
    };

    /// <summary>Why <paramref name="text"/> is not a JSON object, or null when it is.</summary>
    public static string? ValidateObject(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return doc.RootElement.ValueKind == JsonValueKind.Object ? null : "the file does not hold a JSON object";
        }
        catch (JsonException e)
        {
            return "the file is not JSON (" + e.Message + ")";
        }
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false); }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException) { return; }
            _ = HandleAsync(client);
        }
    }

    private async Task HandleAsync(TcpClient client)
    {
        bool hold = false;
        try
        {
            var stream = client.GetStream();
            var requestLine = await ReadHeadAsync(stream).ConfigureAwait(false);
            if (requestLine is null) return;
            Interlocked.Increment(ref _requests);
            var answer = requestLine.StartsWith("GET ", StringComparison.Ordinal) || requestLine.StartsWith("HEAD ", StringComparison.Ordinal)
                ? _respond()
                : new HttpAnswer(405, "{\"error\":\"only GET\"}");
            if (answer is null)
            {
                hold = true;
                lock (_held) _held.Add(client);
                Served?.Invoke(requestLine + " -> (no answer)");
                return;
            }
            await WriteAsync(stream, answer, head: requestLine.StartsWith("HEAD ", StringComparison.Ordinal)).ConfigureAwait(false);
            Served?.Invoke(requestLine + " -> " + answer.Status);
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException or OperationCanceledException) { }
        finally
        {
            if (!hold) client.Dispose();
        }
    }

    /// <summary>The request line, after reading the whole head; null for a closed or oversized request.</summary>
    private async Task<string?> ReadHeadAsync(NetworkStream stream)
    {
        var head = new List<byte>(512);
        var buffer = new byte[1024];
        while (head.Count < MaxHeaderBytes)
        {
            int n = await stream.ReadAsync(buffer, _stop.Token).ConfigureAwait(false);
            if (n == 0) return null;
            head.AddRange(buffer.AsSpan(0, n));
            var text = Encoding.ASCII.GetString(head.ToArray());
            int end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end >= 0) return text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
        }
        return null;
    }

    private async Task WriteAsync(NetworkStream stream, HttpAnswer answer, bool head)
    {
        var body = Encoding.UTF8.GetBytes(answer.Body);
        var sb = new StringBuilder();
        sb.Append("HTTP/1.1 ").Append(answer.Status).Append(' ').Append(Reason(answer.Status)).Append("\r\n");
        sb.Append("Content-Type: application/json; charset=utf-8\r\n");
        sb.Append("Content-Length: ").Append(body.Length).Append("\r\n");
        sb.Append("Cache-Control: no-store\r\nConnection: close\r\n");
        if (answer.Headers is not null)
            foreach (var (name, value) in answer.Headers) sb.Append(name).Append(": ").Append(value).Append("\r\n");
        sb.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(sb.ToString()), _stop.Token).ConfigureAwait(false);
        if (!head) await stream.WriteAsync(body, _stop.Token).ConfigureAwait(false);
        await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        405 => "Method Not Allowed",
        429 => "Too Many Requests",
        500 => "Internal Server Error",
        _ => "Status",
    };

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_held)
        {
            foreach (var c in _held) c.Dispose();
            _held.Clear();
        }
    }
}
