/*
 * Runs a small HTTP server inside the test process, so that client code talks over real sockets to
 * answers a test controls. StartAsync is the way to get one: it starts Kestrel and then fills in
 * BaseUrl. Handle receives each request, records it, lets an Override answer, and otherwise serves
 * the fixed paths before those that name a level id. Levels and Keys are public, so tests can seed
 * and inspect the state that Handle works on. DisposeAsync must be awaited to stop the server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Lawnguard.Tests.Editor.Online;

/// <summary>
/// A level server on 127.0.0.1 and a free port, in the test process: the six requests of the protocol, levels
/// kept in memory, each tied to the owner whose key uploaded it. Every request is recorded; a test may take over
/// one path (garbage, silence, a dropped connection, an error status) through <see cref="Override"/>.
/// </summary>
public sealed class LevelServer : IAsyncDisposable
{
    /// <summary>
    /// HasKey tells a missing header (Key is null) from one sent with an empty value (Key is an
    /// empty string).
    /// </summary>
    public sealed record Seen(string Method, string PathAndQuery, string? Key, bool HasKey, string? ContentType, string Body);

    public sealed class Level
    {
        public string Id = "";
        public string Name = "";
        public string Author = "";
        /// <summary>
        /// The level's text, kept as the string it was uploaded as and returned without being
        /// parsed.
        /// </summary>
        public string Data = "";
        /// <summary>
        /// The owner's name, such as alice, not the key; Handle compares it with the name the
        /// request's key stands for.
        /// </summary>
        public string Owner = "";
    }

    readonly WebApplication _app;

    /// <summary>Keys and the owner each one stands for.</summary>
    public readonly Dictionary<string, string> Keys = new() { ["key-alice"] = "alice", ["key-bob"] = "bob" };

    public readonly List<Level> Levels = new();
    public readonly ConcurrentQueue<Seen> Requests = new();

    /// <summary>Answers requests whose path starts with the key instead of the server's own handling.</summary>
    public readonly ConcurrentDictionary<string, Func<HttpContext, Task>> Override = new();

    public string QQText = "群 123 和 456";
    /// <summary>
    /// The first upload gets the id L9, the next L10.
    /// </summary>
    public int NextId = 9;

    /// <summary>
    /// Empty until StartAsync has finished. It ends in "/api"; OnlineKeyRedirectTests cuts off
    /// those four characters to get the bare address.
    /// </summary>
    public string BaseUrl { get; private set; } = "";

    LevelServer(WebApplication app) => _app = app;

    public static async Task<LevelServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port, so servers can run side by side.
        builder.WebHost.UseKestrel(o => o.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var server = new LevelServer(app);
        app.Run(server.Handle);
        await app.StartAsync();
        // The chosen port is known once the app has started, so the address cannot be read
        // earlier.
        server.BaseUrl = app.Urls.First().TrimEnd('/') + "/api";
        return server;
    }

    public int Count(string method) => Requests.Count(r => r.Method == method);

    async Task Handle(HttpContext context)
    {
        var request = context.Request;
        string body;
        // The body is read in full here for the record, so an Override handler finds the stream
        // already consumed.
        using (var reader = new StreamReader(request.Body))
        {
            body = await reader.ReadToEndAsync();
        }
        bool hasKey = request.Headers.TryGetValue("X-API-Key", out var keyValues);
        string? key = hasKey ? keyValues.ToString() : null;
        string path = request.Path.Value ?? "";
        // Recorded before any answer, so overridden, refused and unknown requests count as well.
        Requests.Enqueue(new Seen(request.Method, path + request.QueryString.Value, key, hasKey, request.ContentType, body));
        foreach (var (prefix, handler) in Override)
        {
            // The method is not looked at, and a prefix reaches further than one path:
            // "/api/level" would also take "/api/levels".
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                await handler(context);
                return;
            }
        }
        // A missing key and an unknown one both give a null owner, which is refused for uploads
        // and for changes to a level.
        string? owner = key != null && Keys.TryGetValue(key, out var o) ? o : null;
        // "/api/levels" does not match, as a slash must follow "level". A GET of
        // "/api/level/upload" does match and looks for a level with the id "upload".
        var match = Regex.Match(path, "^/api/level/([A-Za-z0-9_-]+)$");
        switch (request.Method, path)
        {
            case ("GET", "/api/levels"):
                // The list leaves out the level data; a client fetches that by id.
                await Json(context, new
                {
                    levels = Levels.Select(l => new { levelId = l.Id, levelName = l.Name, authorName = l.Author, uploadTime = 1700000000L }),
                });
                return;
            case ("GET", "/api/QQ"):
                await context.Response.WriteAsync(QQText);
                return;
            case ("POST", "/api/level/upload"):
                if (owner == null)
                {
                    context.Response.StatusCode = 403;
                    await Json(context, new { success = false, error = "forbidden" });
                    return;
                }
                var up = JsonSerializer.Deserialize<JsonElement>(body);
                var level = new Level
                {
                    Id = "L" + NextId++,
                    Name = up.GetProperty("levelName").GetString() ?? "",
                    Author = up.GetProperty("authorName").GetString() ?? "",
                    Data = up.GetProperty("levelData").GetString() ?? "",
                    Owner = owner,
                };
                Levels.Add(level);
                await Json(context, new { success = true, levelId = level.Id, message = "ok" });
                return;
        }
        if (!match.Success)
        {
            context.Response.StatusCode = 404;
            return;
        }
        // Existence is checked before ownership, so an unknown id gives 404 whatever the key.
        var found = Levels.Find(l => l.Id == match.Groups[1].Value);
        if (found == null)
        {
            context.Response.StatusCode = 404;
            return;
        }
        // Reading needs no key; the owner check below applies to the remaining methods.
        if (request.Method == "GET")
        {
            await Json(context, new { levelId = found.Id, levelData = found.Data });
            return;
        }
        if (owner != found.Owner)
        {
            context.Response.StatusCode = 403;
            await Json(context, new { success = false, error = "not the owner" });
            return;
        }
        if (request.Method == "PUT")
        {
            var put = JsonSerializer.Deserialize<JsonElement>(body);
            // Null or empty data keeps the stored text and still answers success. Name and author
            // are not touched by an update.
            if (put.GetProperty("levelData").GetString() is { Length: > 0 } data)
            {
                found.Data = data;
            }
            await Json(context, new { success = true, levelId = found.Id, message = "updated" });
            return;
        }
        if (request.Method == "DELETE")
        {
            Levels.Remove(found);
            await Json(context, new { success = true, levelId = found.Id, message = "已删除" });
            return;
        }
        context.Response.StatusCode = 405;
    }

    /// <summary>
    /// Callers set a status other than 200 before calling this, because the headers leave with the
    /// first write.
    /// </summary>
    static Task Json(HttpContext context, object value)
    {
        context.Response.ContentType = "application/json";
        return context.Response.WriteAsync(JsonSerializer.Serialize(value));
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
