/*
 * Tests HttpRequests over real loopback connections, with TestServer recording what arrived. Send
 * starts a request through OnLoop, which steps frames by hand because the code after an await is
 * expected to resume inside a frame of the main loop. The tests then compare the HttpResult with
 * the server's seen list. Error statuses, time-outs, broken replies and refused requests are
 * expected as results, while the caller's own cancellation cancels the task.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lawnguard.Tests.Storage;

namespace Lawnguard.Tests.Net;

public class HttpRequestsTests
{
    sealed class Awaited
    {
        public HttpResult? result;
        /// <summary>
        /// This and frame stay -1 until the code after the await has run.
        /// </summary>
        public int thread = -1;
        public int frame = -1;
    }

    public HttpRequestsTests() => Scene.Reset();

    /// <summary>
    /// Starts <paramref name="send"/> the way game code does, awaiting it on the main loop, and steps frames until
    /// the code after the await has run (bounded by a wall-clock limit).
    /// </summary>
    static Awaited OnLoop(Func<Task<HttpResult>> send)
    {
        var awaited = new Awaited();
        async Task Run()
        {
            var r = await send();
            awaited.thread = Environment.CurrentManagedThreadId;
            awaited.frame = Time.frameCount;
            // Set last because the waiting loop stops on it: by then the thread and frame are
            // filled in.
            awaited.result = r;
        }
        // Run goes on synchronously up to its first unfinished await, so the request is started on
        // this thread before any frame is stepped.
        var task = Run();
        var clock = Stopwatch.StartNew();
        // The check on the task ends the loop early when send fails, as result would then stay
        // null until the 20 seconds were over.
        while (awaited.result == null && !task.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            // A frame gives the awaiting code its chance to resume, and the short sleep leaves
            // time for network work on other threads.
            Scene.Frame(1 / 60.0);
            Thread.Sleep(1);
        }
        // Rethrows the real exception instead of its AggregateException wrapper. A cancelled task
        // is not faulted, so it ends at the assertion below.
        if (task.IsFaulted)
        {
            throw task.Exception!.InnerException!;
        }
        Assert.NotNull(awaited.result);
        return awaited;
    }

    static HttpResult Send(Func<Task<HttpResult>> send) => OnLoop(send).result!;

    [Fact]
    public void Get_resumes_on_the_main_loop_with_the_reply()
    {
        using var server = new TestServer(200, "群号 123456 欢迎");
        int mainThread = Environment.CurrentManagedThreadId;

        var awaited = OnLoop(() => HttpRequests.GetAsync(server.url + "/api/QQ"));

        Assert.Equal(mainThread, awaited.thread);
        // The code after the await ran inside a frame, not inline before the loop was stepped.
        Assert.True(awaited.frame > 0);
        var r = awaited.result!;
        Assert.True(r.success, r.error);
        // The server sends "text/plain; charset=utf-8", so contentType holds the media type
        // without its parameters.
        Assert.Equal((HttpOutcome.Success, 200, "", "text/plain"), (r.outcome, r.statusCode, r.error, r.contentType));
        Assert.Equal("群号 123456 欢迎", r.text);
        var seen = Assert.Single(server.seen);
        Assert.Equal(("GET", "/api/QQ"), (seen.method, seen.path));
        Assert.False(seen.headers.ContainsKey("X-API-Key"));
    }

    [Theory]
    [InlineData("GET", false)]
    [InlineData("POST", true)]
    [InlineData("PUT", true)]
    [InlineData("DELETE", false)]
    public void Requests_carry_their_method_headers_and_body(string method, bool withBody)
    {
        // The reply repeats the method the server saw, so the method is checked through the
        // returned text as well as through seen.
        using var server = new TestServer((r, _) => Task.FromResult((200, $"{{\"success\":true,\"echo\":\"{r.method}\"}}", "application/json")));
        const string json = "{\"levelName\":\"关卡一\",\"authorName\":\"\"}";
        var headers = new Dictionary<string, string> { ["X-API-Key"] = "key-1" };
        var url = server.url + "/api/level/abc";

        var r = Send(() => method switch
        {
            "GET" => HttpRequests.GetAsync(url, headers),
            "POST" => HttpRequests.PostJsonAsync(url, json, headers),
            "PUT" => HttpRequests.PutJsonAsync(url, json, headers),
            _ => HttpRequests.DeleteAsync(url, headers),
        });

        Assert.True(r.success, r.error);
        Assert.Equal($"{{\"success\":true,\"echo\":\"{method}\"}}", r.text);
        var seen = Assert.Single(server.seen);
        Assert.Equal(method, seen.method);
        Assert.Equal("key-1", seen.headers["X-API-Key"]);
        if (withBody)
        {
            // The match is exact, so a charset added to the content type would fail. The body is
            // compared as bytes, which would also reveal a byte order mark.
            Assert.Equal("application/json", seen.contentType);
            Assert.Equal(Encoding.UTF8.GetBytes(json), seen.body);
        }
        else
        {
            Assert.Empty(seen.body);
        }
    }

    [Fact]
    public void An_empty_header_value_is_still_sent()
    {
        using var server = new TestServer(200, "{}");

        // Content-Type is set as an ordinary header next to a raw byte body, without the JSON
        // helpers, and must still arrive as the content type.
        var r = Send(() => HttpRequests.SendAsync(HttpRequest.Post(server.url + "/api/level/upload")
            .WithHeader("Content-Type", "application/json")
            .WithHeader("X-API-Key", "")
            .WithBody(Encoding.UTF8.GetBytes("{}"))));

        Assert.True(r.success, r.error);
        var seen = Assert.Single(server.seen);
        // TryGetValue separates a header that arrived empty from one that was dropped.
        Assert.True(seen.headers.TryGetValue("X-API-Key", out var key));
        Assert.Equal("", key);
        Assert.Equal("application/json", seen.contentType);
    }

    [Fact]
    public void An_error_status_is_a_failure_that_names_the_code_and_keeps_the_reply()
    {
        using var server = new TestServer(403, "{\"success\":false,\"error\":\"bad key\"}", "application/json");

        var r = Send(() => HttpRequests.DeleteAsync(server.url + "/api/level/7"));

        Assert.False(r.success);
        // HttpError means that a reply came with an error status. The reply text is kept, so
        // callers can read the server's own explanation.
        Assert.Equal((HttpOutcome.HttpError, 403, false), (r.outcome, r.statusCode, r.timedOut));
        Assert.Contains("403", r.error);
        Assert.Equal("{\"success\":false,\"error\":\"bad key\"}", r.text);
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_ends_the_request_as_a_connection_failure()
    {
        using var server = new TestServer(async (_, stopping) =>
        {
            // Waits until the server is disposed, so no answer can come while the request runs.
            // Cancellation then ends the delay, and the return is not reached.
            await Task.Delay(Timeout.Infinite, stopping);
            return (200, "too late", "text/plain");
        });

        var r = Send(() => HttpRequests.GetAsync(server.url + "/slow", timeoutSeconds: 0.3f));

        Assert.False(r.success);
        // No reply came, so the status is 0. A refused connection has the same outcome and status;
        // only timedOut tells the two apart.
        Assert.Equal((HttpOutcome.ConnectionError, 0, true), (r.outcome, r.statusCode, r.timedOut));
        Assert.Contains("timed out", r.error);
    }

    [Fact]
    public void A_refused_connection_is_a_failure_result()
    {
        // FreePort has closed its probe again, so nothing is expected to listen there and the
        // connection is refused at once.
        var r = Send(() => HttpRequests.GetAsync($"http://127.0.0.1:{TestServer.FreePort()}/api/levels"));

        Assert.False(r.success);
        Assert.Equal((HttpOutcome.ConnectionError, 0, false), (r.outcome, r.statusCode, r.timedOut));
        Assert.NotEqual("", r.error);
        Assert.Empty(r.bytes);
    }

    [Fact]
    public void A_reply_that_is_not_HTTP_is_a_failure_result()
    {
        // A raw socket is used because HttpListener would wrap whatever it sends in a valid HTTP
        // reply.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var garbage = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var buffer = new byte[4096];
            // Reads from the request before replying, so the client has already sent when the
            // garbage arrives.
            _ = await stream.ReadAsync(buffer);
            await stream.WriteAsync("\u0001\u0002 not http at all\r\n\r\n"u8.ToArray());
        });
        try
        {
            var r = Send(() => HttpRequests.GetAsync($"http://127.0.0.1:{port}/"));

            Assert.Equal((HttpOutcome.ConnectionError, 0), (r.outcome, r.statusCode));
            Assert.NotEqual("", r.error);
        }
        finally
        {
            // Stopping also ends an accept that is still pending if no client came. Waiting on the
            // handle does not rethrow the task's exception, so it cannot hide a failed assertion,
            // and it is limited to 5 seconds.
            listener.Stop();
            ((IAsyncResult)garbage).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(5));
        }
    }

    [Fact]
    public void A_reply_larger_than_allowed_is_a_failure_result()
    {
        using var server = new TestServer(200, new string('x', 1000));

        // The body is 1000 bytes against a limit of 100, and the error has to name the limit.
        var r = Send(() => HttpRequests.SendAsync(new HttpRequest("GET", server.url) { maxReplyBytes = 100 }));

        Assert.Equal(HttpOutcome.ConnectionError, r.outcome);
        Assert.Contains("100 bytes", r.error);
    }

    /// <summary>
    /// The rows are made before a server exists, so its address is left as {0}. A line break in a
    /// header value would start another header line, and a space in the method would split the
    /// request line.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Unsendable => new()
    {
        // method, address (with {0} for the live server), header name, header value → words of the error
        { "GET", "not an address", "X-A", "1", "not an address" },
        { "GET", "ftp://127.0.0.1/file", "X-A", "1", "ftp" },
        { "POST", "{0}/api/level/upload", "X-API-Key", "key\r\nX-Admin: yes", "line break" },
        { "POST", "{0}/api/level/upload", "X API Key", "key", "header name" },
        { "GE T", "{0}/", "X-A", "1", "method" },
    };

    [Theory]
    [MemberData(nameof(Unsendable))]
    public void Requests_that_would_change_what_is_sent_are_refused(string method, string address, string header,
        string value, string mentioned)
    {
        using var server = new TestServer(200, "sent");
        // Format fills in the live address and leaves addresses without {0} as they are.
        var request = new HttpRequest(method, string.Format(address, server.url)).WithHeader(header, value).WithJson("{}");

        var r = Send(() => HttpRequests.SendAsync(request));

        Assert.Equal(HttpOutcome.ConnectionError, r.outcome);
        Assert.Contains(mentioned, r.error);
        // The server was ready to answer 200, so an empty list shows that the refusal came before
        // anything was sent.
        Assert.Empty(server.seen);
    }

    [Fact]
    public void File_addresses_are_refused_without_touching_the_file()
    {
        using var temp = new TempFolder();
        var path = temp["music 曲.wav"];
        byte[] content = [82, 73, 70, 70, 0, 1, 2, 255];
        File.WriteAllBytes(path, content);

        // The first address names a file that exists and could be read, so the refusal depends on
        // the scheme and not on a missing file. Reading /dev/zero would never reach an end.
        foreach (var address in new[] { new Uri(path).AbsoluteUri, "file:///dev/zero" })
        {
            var r = Send(() => HttpRequests.GetAsync(address));

            Assert.Equal(HttpOutcome.ConnectionError, r.outcome);
            Assert.Contains("only http and https", r.error);
            Assert.Empty(r.bytes);
        }
        Assert.Equal(content, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Values above the maximum, infinity included, are cut to it. NaN, zero and negative values
    /// mean the default, and 2.5 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, HttpRequests.MaxTimeoutSeconds)]
    [InlineData(1e9f, HttpRequests.MaxTimeoutSeconds)]
    [InlineData(float.NaN, HttpRequests.DefaultTimeoutSeconds)]
    [InlineData(0f, HttpRequests.DefaultTimeoutSeconds)]
    [InlineData(-5f, HttpRequests.DefaultTimeoutSeconds)]
    [InlineData(2.5f, 2.5f)]
    public void Every_time_out_is_finite(float asked, float used)
    {
        Assert.Equal(used, HttpRequests.TimeoutOf(asked));
    }

    [Fact]
    public void Only_the_callers_own_cancellation_cancels_the_task()
    {
        using var server = new TestServer(200, "x");
        using var cancelled = new CancellationTokenSource();
        // Cancelled before the call, so the outcome does not depend on how quickly the server
        // answers.
        cancelled.Cancel();

        var task = HttpRequests.GetAsync(server.url, token: cancelled.Token);

        // Send is not used, because OnLoop would fail on a task without a result. Waiting on the
        // handle does not throw for a cancelled task, and as no frame is stepped, the task has to
        // finish without the main loop.
        Assert.True(((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)));
        Assert.True(task.IsCanceled);
    }
}
