using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Milvet.Game.Tests.Protocol;

/// <summary>A real socket on which the test plays the server by hand, one request at a time.</summary>
sealed class LoopbackServer : IDisposable
{
    public const string Key = "000102030405060708090a0b0c0d0e0f", Password = "open sesame&1";

    static readonly XTea cipher = new(0x00010203, 0x04050607, 0x08090a0b, 0x0c0d0e0f);
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    /// <summary>One that is not listening holds its port and refuses connections.</summary>
    public LoopbackServer(bool listening = true)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (listening)
            Listen();
    }

    public string Address => $"http://{listener.LocalEndPoint}";

    /// <summary>The game and time servers are this one; error reports stay with the built-in server.</summary>
    public TestSetup Setup => new()
    {
        Logs = true,
        Disk = new MemoryDisk(),
        Settings = new() { GameServer = Address, TimeServer = Address + "/time", ProtocolKey = Key, DataServerPassword = Password },
    };

    public static string Encipher(string text) => cipher.EncryptBinaryWithBase64(Encoding.UTF8.GetBytes(text));

    /// <summary>Runs frames with the wall clock stopped, so that a slow machine cannot make a request time out.</summary>
    public static void Await(TestGame game, Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow + patience; !condition(); Thread.Sleep(10))
        {
            Assert.True(DateTime.UtcNow < deadline, "The game never got there.");
            game.Runtime.Frame(0.02f);
            game.Frames(seconds: 0);
        }
    }

    public void Listen() => listener.Listen();

    /// <summary>Runs the game, if there is one, until a request arrives.</summary>
    public Request Receive(TestGame? game)
    {
        if (game is not null)
            Await(game, () => listener.Poll(0, SelectMode.SelectRead));
        Assert.True(listener.Poll(patience, SelectMode.SelectRead), "No request came.");

        var stream = new NetworkStream(listener.Accept(), ownsSocket: true) { ReadTimeout = (int)patience.TotalMilliseconds };
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);

        var length = head.Find(line => line.StartsWith("Content-Length: ", StringComparison.Ordinal))?.Split(' ')[1] ?? "0";
        var body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        reader.ReadBlock(body);
        return new(stream, head, new(body));
    }

    public void Dispose() => listener.Dispose();

    public sealed record Request(Stream Connection, List<string> Head, string Body)
    {
        public string Clear => Encoding.UTF8.GetString(cipher.DecryptBinaryWithBase64(Body)!);

        public void Answer(string json = """{"rCode":0}""") => AnswerRaw(200, Encipher(json));

        public void AnswerRaw(int status, string body, string? location = null)
        {
            var moved = location is null ? "" : $"Location: {location}\r\n";
            using (Connection)
                Connection.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Test\r\nConnection: close\r\n{moved}Content-Length: {body.Length}\r\n\r\n{body}"));
        }
    }
}
