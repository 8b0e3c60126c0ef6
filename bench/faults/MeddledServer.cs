namespace Milvet.Bench.Faults;

/// <summary>Stands between the game and the built-in server, and may change the body of each reply to a message.</summary>
sealed class MeddledServer(HttpMessageHandler server, Func<DefineType.Protocol, string, string> meddle) : DelegatingHandler(server)
{
    public static Action<Host> With(Func<DefineType.Protocol, string, string> meddle) =>
        host => host.Provide<HttpMessageHandler>(new MeddledServer(host.Get<HttpMessageHandler>(), meddle));

    // The built-in server answers at once, so all of this runs on the game's thread.
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Content is null)
            return await base.SendAsync(request, cancellationToken);

        var sent = await request.Content.ReadAsStringAsync(cancellationToken);
        var message = (DefineType.Protocol)SimpleJson.Read<Protocol_Request_Root>(ProtocolUtil.DecryptString(sent)).ProtocolType;
        var reply = await base.SendAsync(request, cancellationToken);
        reply.Content = new StringContent(meddle(message, await reply.Content.ReadAsStringAsync(cancellationToken)));
        return reply;
    }
}
