using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zorvane.Server.Hosting;

/// <summary>Puts the routes and the push hub on the open ports. No logger is installed, so no address can reach a log.</summary>
internal static class WebHost
{
    /// <param name="certificate">Makes the backend and its push hub speak TLS. The sandbox never sees a token.</param>
    public static WebApplication Build(ServerContext server, Listeners listeners, X509Certificate2? certificate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket =
                wanted => listeners.Sockets.Single(socket => wanted.Equals(socket.LocalEndPoint)))
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                var (backend, sandbox) = (listeners.Sockets[0], listeners.Sockets[1]);
                kestrel.Listen(backend.LocalEndPoint!, endpoint =>
                {
                    if (certificate is not null) endpoint.UseHttps(certificate);
                });
                kestrel.Listen(sandbox.LocalEndPoint!);
            });
        builder.Services.AddSingleton(server).AddSingleton<IHostLifetime, GuestLifetime>().AddRoutingCore().AddSignalR();

        var web = builder.Build();
        web.MapHub<PushHub>(PushProtocol.HubPath);
        foreach (var route in Features.Routes().All)
            web.MapMethods(route.Pattern, [route.Method], new RequestDelegate(new Dispatcher(server, route).AnswerAsync));
        return web;
    }

    /// <summary>The process may be the game's, so Ctrl+C is not the web host's to take.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
