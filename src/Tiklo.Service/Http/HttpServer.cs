/*
 * Runs a Kestrel server that answers posted forms. StartAsync sets the limits, puts
 * ConnectionPlaces in front of the HTTP handling, and returns only once the server is listening.
 * Each request then passes through AnswerAsync, which checks its origin, finds its endpoint, reads
 * the form and turns the outcome or exception into a status and a reply for SendAsync to write.
 * The caller owns the returned server and stops it by disposing of it.
 */
using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Net.Http.Headers;

namespace Tiklo.Service.Http;

/// <summary>Hands posted forms to the endpoint of their path, and answers a refusal with its status and reason.</summary>
sealed class HttpServer(WebApplication host) : IAsyncDisposable
{
    const int MaxBodyBytes = 64 * 1024;
    const string FormType = "application/x-www-form-urlencoded";

    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static async Task<HttpServer> StartAsync(
        IPEndPoint address, Dictionary<string, Endpoint> routes, ServiceOptions options, int maxConnections)
    {
        // The empty builder reads no configuration and has no loggers, which suits a guest in another program's process.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        // Bounds how long StopAsync waits for requests that are still running.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = MaxBodyBytes;
            server.Limits.RequestHeadersTimeout = options.Limits.HeaderDeadline;
            server.Limits.KeepAliveTimeout = options.Limits.HttpIdleDeadline;
            // One instance serves the whole listener, since its count and queue must cover all
            // connections.
            var places = new ConnectionPlaces(maxConnections, options.Limits.HeaderDeadline);
            server.Listen(address, listen => listen.Use(places.Keep));
        });

        var host = builder.Build();
        host.Run(async context =>
        {
            // Has to come before any slow work: until it is called, the connection's head deadline
            // is still running and would abort the request.
            ConnectionPlaces.HeadArrived(context);
            var (status, reply) = await AnswerAsync(context.Request, routes, options);
            await SendAsync(context.Response, status, reply);
        });
        try
        {
            await host.StartAsync();
            return new HttpServer(host);
        }
        catch
        {
            // After a failed start, such as a port already in use, the caller gets no object to
            // dispose of, so the host is released here.
            await host.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Stopping first gives running requests their time to finish before the host's services
        // are disposed of.
        await host.StopAsync();
        await host.DisposeAsync();
    }

    static async Task<(HttpStatusCode, object)> AnswerAsync(
        HttpRequest request, Dictionary<string, Endpoint> routes, ServiceOptions options)
    {
        try
        {
            // The order matters: a web page is refused before it can learn which paths exist, and
            // an unknown path before its body is read.
            WebPageGuard.Check(request);
            var endpoint = routes.GetValueOrDefault(request.Path.Value ?? "") ?? throw Refusal.Unknown("endpoint");
            return (HttpStatusCode.OK, await endpoint(await ReadFormAsync(request)));
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, refusal.Message);
        }
        catch (Exception fault)
        {
            // The details go only to OnFault; the client gets a fixed text. Refusal has to be
            // caught above, or its reason would be lost in this 503.
            options.OnFault?.Invoke(fault);
            return (HttpStatusCode.ServiceUnavailable, "The service cannot reach its data just now.");
        }
    }

    static async Task<Form> ReadFormAsync(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            throw new Refusal(HttpStatusCode.MethodNotAllowed, "Only POST is answered.");
        if (!IsForm(request.ContentType))
            throw new Refusal(HttpStatusCode.BadRequest, $"The body must be {FormType} in UTF-8.");
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            // GetBuffer avoids a copy, but its array can be longer than what was written, so the
            // span is cut to Length. The body limit keeps the cast to int in range.
            return new Form(FormBody.Parse(body.GetBuffer().AsSpan(0, (int)body.Length)));
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // BadHttpRequestException is an IOException, so this case must precede the general
            // one, which would answer 400.
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, $"The body is over {MaxBodyBytes} bytes.");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or OperationCanceledException)
        {
            throw Refusal.Malformed("The form");
        }
    }

    /// <summary>
    /// The form type alone, or with a UTF-8 charset, which HTTP lets a client quote: anything else may be read differently by
    /// someone else.
    /// </summary>
    static bool IsForm(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && type.MediaType.Equals(FormType, StringComparison.OrdinalIgnoreCase)
        && type.Parameters.All(parameter => parameter.Name.Equals("charset", StringComparison.OrdinalIgnoreCase))
        && (type.Parameters.Count == 0
            || type.Parameters.Count == 1
                && HeaderUtilities.RemoveQuotes(type.Charset).Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    static Task SendAsync(HttpResponse response, HttpStatusCode status, object reply)
    {
        // Declared as object, the reply is serialized by its runtime type, which is how the
        // endpoints' anonymous types keep their properties. ContentLength counts these bytes, not
        // characters.
        var body = reply is string text ? Encoding.UTF8.GetBytes(text) : JsonSerializer.SerializeToUtf8Bytes(reply, Json);
        response.StatusCode = (int)status;
        response.ContentType = reply is string ? "text/plain; charset=utf-8" : "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    /// <summary>Takes the place of the default lifetime, which would claim Ctrl-C and SIGTERM.</summary>
    sealed class NoSignals : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the host starts without waiting for any outside signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
