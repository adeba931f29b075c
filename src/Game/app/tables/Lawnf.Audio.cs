namespace Lawnguard;

// Music the player picks from their own files (the rhythm game plays it).
public static partial class Lawnf
{
    static readonly string[] s_audioExtensions = { ".ogg", ".mp3", ".wav", ".aif", ".aiff" };

    /// <summary>
    /// Loads an audio file. A path with a known extension is loaded as it is; any other path is tried with each
    /// known extension appended, in order, and the first file that exists and loads is returned.
    /// </summary>
    public static async Task<AudioClip?> LoadAudioClipFromFile(string filePath, CancellationToken token = default)
    {
        if (s_audioExtensions.Contains(Path.GetExtension(filePath).ToLowerInvariant()))
        {
            var clip = await TryLoadAudioClip(filePath, token);
            if (clip == null)
            {
                Debug.LogError("加载失败: " + filePath);
            }
            return clip;
        }
        Debug.Log("🔍 尝试自动检测音频格式: " + filePath);
        foreach (var extension in s_audioExtensions)
        {
            string tried = filePath + extension;
            if (!File.Exists(tried))
            {
                continue;
            }
            var clip = await TryLoadAudioClip(tried, token);
            if (clip != null)
            {
                Debug.Log("✅ 成功加载: " + tried);
                return clip;
            }
        }
        Debug.LogError("❌ 无法加载音频文件（尝试了所有格式）: " + filePath);
        return null;
    }

    /// <summary>Loads one audio file, the format told by its content; none when it cannot be read as audio.</summary>
    public static async Task<AudioClip?> TryLoadAudioClip(string fullPath, CancellationToken token = default)
    {
        try
        {
            return await AudioLoader.LoadAsync(fullPath, token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or UnauthorizedAccessException
            or InvalidDataException or NotSupportedException or ArgumentException)
        {
            InGameText.OnScreen.ShowText("文件无效", 5, false);
            return null;
        }
    }
}
