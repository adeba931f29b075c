using System.Globalization;

namespace Lawnguard.GameLevel.OnLine;

/// <summary>The level server's answer to the list request.</summary>
public class OnlineLevelListResponse
{
    public List<OnlineLevelInfo> levels = new();

    /// <summary>Why no list came, set by the client itself; null for a list the server gave (empty or not).</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string? failure;
}

/// <summary>One level as the server lists it; the client reads only the id and the name.</summary>
public class OnlineLevelInfo
{
    public string levelId = "";
    public string levelName = "";
    public string authorName = "";
    public string description = "";
    public string levelType = "";
    public int levelNumber;
    public string version = "";
    public long uploadTime;
    public int downloads;
    public float rating;
    public int ratingCount;
    public string fileUrl = "";

    /// <summary>The upload time as a UTC date and time, "yyyy-MM-dd HH:mm".</summary>
    public string UploadTimeFormatted
    {
        get
        {
            // A server's time out of the calendar's range shows as the epoch rather than failing the list.
            long seconds = Math.Clamp(uploadTime, 0, 253402300799L);
            return DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>The server's answer to the download of one level: the level record as JSON text.</summary>
public class OnlineLevelDataResponse
{
    public string levelId = "";
    public string levelData = "";
}

/// <summary>The answer to upload, update and delete; also what the client makes up when a write fails.</summary>
public class OnlineLevelApiResponse
{
    public bool success;
    public string levelId = "";
    public string error = "";
    public string message = "";

    /// <summary>The HTTP status of a refused write, 0 otherwise; not part of the reply's JSON.</summary>
    internal int statusCode;

    /// <summary>The server answered the write with a readable reply (whatever its <c>success</c>); not part of the JSON.</summary>
    internal bool answered;
}

/// <summary>The body of an upload.</summary>
public class OnlineLevelUploadRequest
{
    public string levelName = "";
    public string authorName = "";
    public string levelData = "";
}

/// <summary>The body of an update; a field left empty keeps the server's value.</summary>
public class OnlineLevelUpdateRequest
{
    public string levelName = "";
    public string authorName = "";
    public string levelData = "";
}
