/*
 * Serves files from memory over HTTP, so that tests can change what is downloaded and see what was
 * asked for. A background thread takes one connection at a time, notes its target and answers from
 * the dictionary, while the test fills and reads the same concurrent collections. Disposal makes
 * the waiting accept throw, which ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VelvetDune.Tests;

/// <summary>A static web server on this machine. A path without a file is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Root then reports.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Root => $"http://{_listener.LocalEndpoint}/";
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
        }
    }

    private void Answer(Stream stream)
    {
        var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ') is not [_, ['/', .. var target], ..])
            return;
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        // The query is kept here but cut off for the lookup: "a?t=1" is noted whole and answered
        // with file "a".
        Requests.Enqueue(target);
        var (status, body) = Files.TryGetValue(target.Split('?')[0], out var file) ? ("200 OK", file) : ("404 Not Found", [1]);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body);
    }
}
