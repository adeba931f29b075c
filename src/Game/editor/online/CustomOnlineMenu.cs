using Lawnguard.GameLevel.OnLine;

namespace Lawnguard;

/// <summary>
/// The level page: one custom level, local or downloaded, to play, edit, delete, or upload to the level server
/// (an update of the server's copy when the level has a server id). The three writing requests live here and carry
/// the typed key, which goes over HTTPS only (or to this machine) and never into a log, a message or a body.
/// </summary>
public class CustomOnlineMenu : BaseMenu
{
    public const string UploadedText = "上传成功";
    public const string NoPermissionText = "权限不足，无法上传";
    public const string RetryText = "\n无法连接至服务器，请重试";

    /// <summary>Game time of the last community group request.</summary>
    public static float time;

    /// <summary>The community group number of the last request; empty after a failed one.</summary>
    public static string? QQ_Group;

    public CustomLevelData? levelData;
    public SerializedLevelData? serializedLevelData;
    public UIText? title;
    public UIText? title2;
    public string? levelId;
    public bool local;

    /// <summary>The typed key, read-only.</summary>
    public static string ApiKey => InputKeyMenu.key ?? "";

    /// <summary>Set once the first frame has read the level.</summary>
    public bool Ready { get; private set; }

    public override void Start() => _ = FirstFrameAsync();

    async Task FirstFrameAsync()
    {
        serializedLevelData = levelData?.SerializedLevelData?.Copy() ?? new SerializedLevelData { levelNumber = 1 };
        levelId = levelData?.levelId;
        string text;
        if (string.IsNullOrEmpty(levelId))
        {
            text = "本地关卡";
            local = true;
        }
        else
        {
            text = "在线关卡\nid：" + levelId;
        }
        if (title != null)
        {
            title.text = text;
        }
        if (title2 != null)
        {
            title2.text = title?.text ?? text;
        }
        Ready = true;
        if (Time.time - time > 5f)
        {
            time = Time.time;
            QQ_Group = await OnlineLevelLoader.GetQQGroup();
        }
    }

    public void EnterGame()
    {
        if (levelData == null)
        {
            return;
        }
        UIMgr.EnterGame(LevelType.CustomLevel, levelData.LevelNumber, -1, null);
        CursorChange.SetDefaultCursor();
    }

    public void EditLevel()
    {
        CustomMenu._levelData = serializedLevelData ?? new SerializedLevelData { levelNumber = 1 };
        // The editor's own layer and all above it close, so the editor opened anew is the only one. Without an
        // editor open (the list was opened from its challenge page), closing every layer would leave nothing to
        // return to once the editor closes: only this page closes, and the editor comes back to the list.
        GameAPP.UIManager?.PopToOrTop(UIType.CustomMenu);
        GameAPP.UIManager?.Push(UIType.CustomMenu, GameAPP.canvasUp, false);
        CursorChange.SetDefaultCursor();
    }

    public void DeleteLevel()
    {
        if (GameAPP.UIManager?.Push(UIType.ConfirmMenu, GameAPP.canvasUp, false) is not ConfirmMenu dialog || dialog.activeButton == null)
        {
            return;
        }
        dialog.SetTitle("你真的要永久删除这个关卡吗");
        var level = levelData;
        if (local)
        {
            dialog.activeButton.clickEvent.AddListener(() =>
            {
                if (level != null)
                {
                    LevelManager.DeleteLevelData(level.LevelType, level.LevelNumber, true);
                }
                CustomMenu._levelData = new SerializedLevelData { levelNumber = 1 };
                dialog.PopMenu();
                dialog.PopMenu();
            });
        }
        else
        {
            string id = levelId ?? "";
            dialog.activeButton.clickEvent.AddListener(() =>
            {
                _ = DeleteLevelAsync(id);
                if (level != null)
                {
                    LevelManager.DeleteLevelData(level.LevelType, level.LevelNumber, false);
                }
                dialog.PopMenu();
                dialog.PopMenu();
            });
        }
    }

    /// <summary>Uploads the page's copy, or updates the server's copy; on success closes this page, and only it.</summary>
    public async Task UpLoadLevel()
    {
        var copy = serializedLevelData ?? new SerializedLevelData();
        var level = levelData;
        var reply = local
            ? await UploadLevelAsync(copy.name ?? "", "本地导入", copy)
            : await UpdateLevelAsync(levelId ?? "", "", "", copy);
        if (reply.success)
        {
            if (level != null && OnlineLevelLoader.IsValidLevelId(reply.levelId))
            {
                level.levelId = reply.levelId;
            }
            InGameText.OnScreen.ShowText(UploadedText, 10f, false);
            CloseThisPage();
        }
        else if (reply.statusCode == 403)
        {
            InGameText.OnScreen.ShowText(string.IsNullOrEmpty(QQ_Group)
                ? NoPermissionText + RetryText
                : NoPermissionText + "\n可以前往QQ群：" + QQ_Group + "以上传关卡", 10f, false);
        }
        else
        {
            InGameText.OnScreen.ShowText("上传失败" + (reply.error ?? ""), 10f, false);
        }
    }

    /// <summary>Closes this page when it is still open and on top; a page already closed closes nothing else.</summary>
    void CloseThisPage()
    {
        if (!this.Exists() || GameAPP.UIManager is not { } stack)
        {
            return;
        }
        var top = stack.Peak();
        if (top.Count > 0 && top[0] == this)
        {
            stack.Pop();
        }
    }

    // ---- the writing requests ----

    public static async Task<OnlineLevelApiResponse> UploadLevelAsync(string levelName, string authorName, SerializedLevelData serializedLevelData)
    {
        // A level the game would refuse to read back is not sent either.
        if (serializedLevelData.SaveProblem() is { } refused)
        {
            return Failed(refused, 0);
        }
        var body = new OnlineLevelUploadRequest
        {
            levelName = levelName ?? "",
            authorName = authorName ?? "",
            levelData = serializedLevelData.ToJson(pretty: false),
        };
        return await WriteAsync("POST", OnlineLevelLoader.ServerRoot + "/api/level/upload", JsonRecords.ToJson(body, false));
    }

    public static async Task<OnlineLevelApiResponse> UpdateLevelAsync(string levelId, string? levelName, string? authorName,
        SerializedLevelData? serializedLevelData)
    {
        if (!OnlineLevelLoader.IsValidLevelId(levelId))
        {
            return Failed(OnlineLevelLoader.BadIdText, 0);
        }
        var body = new OnlineLevelUpdateRequest();
        if (!string.IsNullOrEmpty(levelName))
        {
            body.levelName = levelName;
        }
        if (!string.IsNullOrEmpty(authorName))
        {
            body.authorName = authorName;
        }
        if (serializedLevelData != null)
        {
            if (serializedLevelData.SaveProblem() is { } refused)
            {
                return Failed(refused, 0);
            }
            body.levelData = serializedLevelData.ToJson(pretty: false);
        }
        return await WriteAsync("PUT", OnlineLevelLoader.LevelUrl(levelId), JsonRecords.ToJson(body, false));
    }

    /// <summary>Deletes the server's copy and shows the outcome when the server answers.</summary>
    public static async Task<OnlineLevelApiResponse> DeleteLevelAsync(string levelId)
    {
        if (!OnlineLevelLoader.IsValidLevelId(levelId))
        {
            InGameText.OnScreen.ShowText("关卡删除失败: " + OnlineLevelLoader.BadIdText, 5f, false);
            return Failed(OnlineLevelLoader.BadIdText, 0);
        }
        var reply = await WriteAsync("DELETE", OnlineLevelLoader.LevelUrl(levelId), null);
        if (reply.answered && (reply.success || reply.message.Length > 0))
        {
            // The server's own words for the player, whether it deleted the level or not.
            InGameText.OnScreen.ShowText(reply.message, 3f, false);
        }
        else if (reply.answered)
        {
            // Refused without a word for the player: saying nothing would read as a delete that went through.
            InGameText.OnScreen.ShowText("关卡删除失败: " + reply.error, 5f, false);
        }
        else if (reply.statusCode == 403)
        {
            InGameText.OnScreen.ShowText("权限不足，无法删除\n仅删除该关卡的本地缓存，退出该页面重进后刷新", 10f, false);
        }
        else
        {
            InGameText.OnScreen.ShowText("删除关卡时发生错误: " + reply.error, 5f, false);
        }
        return reply;
    }

    /// <summary>
    /// One writing request with the key. No server, or an address the key may not go to, fails before anything is
    /// sent; every failure comes back as a reply with <c>success</c> false, never as an exception.
    /// </summary>
    static async Task<OnlineLevelApiResponse> WriteAsync(string method, string url, string? json)
    {
        if (!OnlineLevelLoader.HasServer)
        {
            return Failed(OnlineLevelLoader.NoServerText, 0);
        }
        if (OnlineLevelLoader.KeyRefusal(url) is { } refusal)
        {
            return Failed(refusal, 0);
        }
        // The key is checked for this address only: a redirect would carry it, and the upload, to one never checked.
        var request = OnlineLevelLoader.Prepare(method, url).WithoutRedirects();
        if (json != null)
        {
            request.WithHeader("Content-Type", "application/json").WithJson(json);
        }
        request.WithHeader("X-API-Key", ApiKey);
        try
        {
            var result = await WebRequestExtensions.SendWebRequestAsync(request);
            var reply = OnlineLevelLoader.ReadReply<OnlineLevelApiResponse>(result.text);
            reply.levelId ??= "";
            reply.error ??= "";
            reply.message ??= "";
            reply.answered = true;
            return reply;
        }
        catch (WebRequestException e) when (HttpRequests.IsRedirect(e.statusCode))
        {
            return Failed(OnlineLevelLoader.KeyRedirectText, e.statusCode);
        }
        catch (WebRequestException e)
        {
            return Failed(e.Message, e.statusCode);
        }
        catch (FormatException e)
        {
            return Failed(e.Message, 0);
        }
    }

    static OnlineLevelApiResponse Failed(string error, int status) => new() { success = false, error = error, statusCode = status };

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<CustomOnlineMenu>("CustomOnlineMenu");
        MenuPages.Shade(root, 0.45f);
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1000, 640));
        var shadowTitle = UIFactory.CreateText("Title2", panel, "", 56f, TextAlignment.Center, new Color(0, 0, 0, 0.25f), new Vector2(900, 150));
        shadowTitle.raycastTarget = false;
        shadowTitle.rectTransform.anchoredPosition = new Vector2(3, 177);
        var title = UIFactory.CreateText("Title", panel, "", 56f, TextAlignment.Center, MenuLook.Leaf, new Vector2(900, 150));
        title.raycastTarget = false;
        title.bold = true;
        title.rectTransform.anchoredPosition = new Vector2(0, 180);
        menu.title = title;
        menu.title2 = shadowTitle;
        var size = new Vector2(360, 96);
        Button(panel, "Play", "开始游戏", new Vector2(-200, 20), size, menu.EnterGame);
        Button(panel, "Edit", "编辑关卡", new Vector2(200, 20), size, menu.EditLevel);
        Button(panel, "Upload", "上传关卡", new Vector2(-200, -110), size, () => _ = menu.UpLoadLevel());
        Button(panel, "Delete", "删除关卡", new Vector2(200, -110), size, menu.DeleteLevel, new Color(1f, 0.7f, 0.6f, 1f));
        Button(panel, "Back", "返回", new Vector2(0, -235), new Vector2(280, 86), menu.PopMenu);
        return root.gameObject;
    }

    internal static UIButton Button(Component parent, string name, string caption, Vector2 pos, Vector2 size, Action action, Color? tint = null)
    {
        var face = MenuPages.Face(name, parent, caption, size, 40f, tint);
        face.rectTransform.anchoredPosition = pos;
        var button = face.gameObject.AddComponent<UIButton>();
        button.clickEvent.AddListener(action);
        return button;
    }
}
