using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lawnguard.GameLevel.OnLine;

/// <summary>
/// The reading half of the level server client: the level list, one level, the community group number. Every
/// request goes to the address the player set (<see cref="ServerBaseUrl"/>); with none set nothing is contacted.
/// Replies are held to <see cref="MaxReplyBytes"/> and <see cref="MaxDepth"/>, and level ids that go into a path to
/// <see cref="IsValidLevelId"/>.
/// </summary>
public partial class OnlineLevelLoader
{
    /// <summary>Seconds every request may take; tests shorten it.</summary>
    public static float TimeoutSeconds { get; set; } = 30f;

    /// <summary>Largest reply read: a level with its graph is far smaller, anything larger is not a level.</summary>
    public const int MaxReplyBytes = 4 << 20;

    /// <summary>Deepest nesting of a reply accepted (the level record itself nests a few levels).</summary>
    public const int MaxDepth = 64;

    public const string NoServerText = "未设置关卡服务器地址，无法使用在线关卡";
    public const string BadIdText = "关卡编号不合法：只能由字母、数字、“_”和“-”组成，最多64个字符";
    public const string KeyOverPlainText = "关卡服务器不是 HTTPS 地址，密钥不会发送";
    public const string KeyRedirectText = "关卡服务器要求转到另一个地址：带密钥的请求不会转去，未发送到那里";

    /// <summary>The stored setting (settings.json) that holds the server's base address.</summary>
    public const string ServerAddressSetting = "levelServerUrl";

    /// <summary>The server's base address, its root followed by "/api"; empty (the default) for no server.</summary>
    public static string ServerBaseUrl => StoredSettings.GetString(ServerAddressSetting).Trim().TrimEnd('/');

    /// <summary>
    /// Older player files kept the address among the options; one read of such a file moves it to the settings,
    /// unless the settings already name a server, so the player's own address is not lost when the file is next
    /// written without it.
    /// </summary>
    public static void CarryOldServerAddress(string playerFileText)
    {
        if (StoredSettings.HasKey(ServerAddressSetting) || !playerFileText.Contains(ServerAddressSetting, StringComparison.Ordinal))
        {
            return;
        }
        if (JsonRecords.TryFromJson<OldPlayerFile>(playerFileText, out var old, out _) && old!.config.levelServerUrl.Trim().Length > 0)
        {
            StoredSettings.SetString(ServerAddressSetting, old.config.levelServerUrl.Trim());
            StoredSettings.Save();
        }
    }

    /// <summary>The one member of an older player file that moved out of it.</summary>
    sealed class OldPlayerFile
    {
        public OldOptions config = new();
    }

    sealed class OldOptions
    {
        public string levelServerUrl = "";
    }

    public static bool HasServer => ServerBaseUrl.Length > 0;

    /// <summary>The root address the request paths are appended to: the base address without its "/api".</summary>
    public static string ServerRoot
    {
        get
        {
            string b = ServerBaseUrl;
            return b.EndsWith("/api", StringComparison.OrdinalIgnoreCase) ? b[..^4] : b;
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex LevelIdPattern();

    [GeneratedRegex(@"\d+")]
    private static partial Regex DigitsPattern();

    /// <summary>Whether a server id may go into a request path.</summary>
    public static bool IsValidLevelId(string? levelId) => levelId != null && LevelIdPattern().IsMatch(levelId);

    /// <summary>The address of "/api/level/{id}"; the id is checked before and escaped here.</summary>
    public static string LevelUrl(string levelId) => ServerRoot + "/api/level/" + Uri.EscapeDataString(levelId);

    /// <summary>
    /// Why the key may not go to this address, or null: the key is sent over HTTPS only, or to this machine.
    /// </summary>
    public static string? KeyRefusal(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return KeyOverPlainText;
        }
        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) ? null : KeyOverPlainText;
    }

    /// <summary>A request with the client's time-out and reply limit.</summary>
    public static HttpRequest Prepare(string method, string url) =>
        new HttpRequest(method, url) { maxReplyBytes = MaxReplyBytes }.WithTimeout(TimeoutSeconds);

    /// <summary>Reads a reply as a record; throws with a readable reason for garbage, oversized or too deep text.</summary>
    public static T ReadReply<T>(string text) where T : class
    {
        CheckDepth(text);
        if (!JsonRecords.TryFromJson<T>(text, out var value, out var error))
        {
            throw new FormatException(error);
        }
        return value;
    }

    /// <summary>Refuses text nested deeper than <see cref="MaxDepth"/>.</summary>
    public static void CheckDepth(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new FormatException("回复不是可读的 JSON（或嵌套超过" + MaxDepth + "层）: " + e.Message);
        }
    }

    /// <summary>The level list; on any failure a list with no levels and the failure's reason.</summary>
    public async Task<OnlineLevelListResponse> GetOnlineLevelsAsync(int page, int pageSize)
    {
        if (!HasServer)
        {
            Debug.Log(NoServerText);
            return new OnlineLevelListResponse { failure = NoServerText };
        }
        try
        {
            string url = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/levels?page={1}&pageSize={2}",
                ServerBaseUrl, page, pageSize);
            var result = await WebRequestExtensions.SendWebRequestAsync(Prepare("GET", url));
            if (!result.success)
            {
                Debug.LogError("获取关卡列表失败: " + result.error);
                return new OnlineLevelListResponse { failure = result.error };
            }
            var reply = ReadReply<OnlineLevelListResponse>(result.text);
            reply.levels ??= new();
            reply.levels.RemoveAll(static l => l == null);
            Debug.Log($"成功获取 {reply.levels.Count} 个在线关卡");
            return reply;
        }
        catch (Exception e) when (e is WebRequestException or FormatException or JsonException)
        {
            Debug.LogError("获取关卡列表时发生错误: " + e.Message);
            return new OnlineLevelListResponse { failure = e.Message };
        }
    }

    /// <summary>
    /// Downloads one level and builds it, its server id set; none on any failure. Nothing is written: the record
    /// is checked and brought into the editor's ranges as a level file is.
    /// </summary>
    public async Task<CustomLevelData?> DownloadLevelDirectAsync(string levelId)
    {
        if (!HasServer)
        {
            InGameText.OnScreen.ShowText(NoServerText, 3f, false);
            return null;
        }
        if (!IsValidLevelId(levelId))
        {
            Debug.LogError(BadIdText);
            InGameText.OnScreen.ShowText(BadIdText, 3f, false);
            return null;
        }
        try
        {
            var result = await WebRequestExtensions.SendWebRequestAsync(Prepare("GET", LevelUrl(levelId)));
            if (!result.success)
            {
                Debug.LogError("下载关卡失败: " + result.error);
                return null;
            }
            var reply = ReadReply<OnlineLevelDataResponse>(result.text);
            if (!IsValidLevelId(reply.levelId))
            {
                Debug.LogError("直接加载关卡时发生错误: " + BadIdText);
                return null;
            }
            CheckDepth(string.IsNullOrWhiteSpace(reply.levelData) ? "{}" : reply.levelData);
            if (!SerializedLevelData.TryRead(reply.levelData, out var record, out _, out var notes))
            {
                Debug.LogError("关卡数据解析失败");
                return null;
            }
            foreach (var note in notes)
            {
                Debug.LogWarning("在线关卡 " + reply.levelId + ": " + note);
            }
            // A bank needs one slot at least: the editor offers 1 to 14.
            if (record.cardCount < 1)
            {
                record.cardCount = 1;
            }
            var level = record.BuildLevel();
            level.levelId = reply.levelId;
            return level;
        }
        catch (Exception e) when (e is WebRequestException or FormatException or JsonException)
        {
            Debug.LogError("直接加载关卡时发生错误: " + e.Message);
            return null;
        }
    }

    /// <summary>The first run of digits of the community group text; empty on any failure.</summary>
    public static async Task<string> GetQQGroup()
    {
        if (!HasServer)
        {
            return "";
        }
        try
        {
            var result = await WebRequestExtensions.SendWebRequestAsync(Prepare("GET", ServerRoot + "/api/QQ"));
            if (!result.success)
            {
                return "";
            }
            var match = DigitsPattern().Match(result.text);
            return match.Success ? match.Value : "";
        }
        catch (WebRequestException)
        {
            return "";
        }
    }
}

/// <summary>A request that ended without a usable reply: a connection failure, a time-out or an error status.</summary>
public sealed class WebRequestException(HttpResult result) : Exception(result.error)
{
    public HttpResult result { get; } = result;

    /// <summary>The reply's status; 0 when none came.</summary>
    public int statusCode => result.statusCode;

    public bool Forbidden => result.statusCode == (int)HttpStatusCode.Forbidden;
}

/// <summary>Sends a prepared request and awaits its end on the main loop.</summary>
public static class WebRequestExtensions
{
    /// <summary>The result of a request that got a reply; a connection failure or an error status throws.</summary>
    public static Task<HttpResult> SendWebRequestAsync(HttpRequest request) => SendWebRequestAsync(request, null);

    /// <summary>As above, telling <paramref name="progress"/> 1 when the request has ended.</summary>
    public static async Task<HttpResult> SendWebRequestAsync(HttpRequest request, Action<float>? progress)
    {
        var result = await HttpRequests.SendAsync(request);
        progress?.Invoke(1f);
        if (result.outcome != HttpOutcome.Success)
        {
            throw new WebRequestException(result);
        }
        return result;
    }
}
