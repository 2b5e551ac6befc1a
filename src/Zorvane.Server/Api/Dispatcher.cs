namespace Zorvane.Server.Api;

/// <summary>Serves one route: read the body, find the player, run the endpoint in a transaction, reply.</summary>
internal sealed class Dispatcher(ServerContext server, Route route)
{
    public async Task AnswerAsync(HttpContext http)
    {
        var reply = await ReplyToAsync(http);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Content.Length;
        http.Response.Headers.Location = reply.Location;
        await http.Response.Body.WriteAsync(reply.Content);
    }

    private async Task<Reply> ReplyToAsync(HttpContext http)
    {
        if (http.Connection.LocalPort != (route.IsSandbox ? server.SandboxPort : server.BackendPort))
            return Reply.Error(StatusCodes.Status404NotFound, "There is nothing at this address.");

        try
        {
            if (await Request.ReadBodyAsync(http.Request) is not { } bytes)
                return Reply.Error(StatusCodes.Status413PayloadTooLarge, "The body is too large.");

            var body = await Fields.ParseAsync(bytes, http.Request.ContentType, server.Keys.SigningKey);
            return await RunAsync(new Request(http, body));
        }
        catch (BadRequestException problem)
        {
            return Reply.Error(StatusCodes.Status422UnprocessableEntity, problem.Message);
        }
        catch (RefusalException refusal)
        {
            return Reply.Refused(refusal.Code, refusal.Message);
        }
        catch (Exception problem) when (problem is IOException or OperationCanceledException)
        {
            return Reply.Error(StatusCodes.Status400BadRequest, "The request was cut short.");
        }
        catch (Exception fault)
        {
            server.Report(route, fault);
            return Reply.Error(StatusCodes.Status500InternalServerError, "Something went wrong.");
        }
    }

    private async Task<Reply> RunAsync(Request request)
    {
        Call? call = null;
        Reply Work(GameDb db) => Answer(call = new Call(server, db, request));

        var reply = route.Method == HttpMethods.Get
            ? await server.Database.ReadAsync(Work, answer => answer.KeepsChanges)
            : await server.Database.WriteAsync(Work, answer => answer.KeepsChanges);
        if (reply.KeepsChanges) call!.OnCommitted();

        // The web server's own header would ignore the configured clock.
        request.Http.Response.Headers.Date = call!.Now.ToString("R");
        return reply;
    }

    private Reply Answer(Call call)
    {
        if (!route.NeedsToken) return route.Answer(call);
        if (Players.FindByToken(call.Db, call.BearerToken) is not { } player)
            return Reply.Error(StatusCodes.Status401Unauthorized, "Unauthenticated.");

        call.Player = player;
        return Players.RefuseIfBanned(call) ?? route.Answer(call);
    }
}
