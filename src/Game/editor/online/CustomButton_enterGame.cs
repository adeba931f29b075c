using Lawnguard.GameLevel.OnLine;

namespace Lawnguard;

/// <summary>
/// One entry of the custom level list: a local level, or an online one that is downloaded on its first click.
/// A click opens the level page of the entry's level; the travel-adventure menu uses it as a plain level button.
/// </summary>
public class CustomButton_enterGame : TheButton
{
    public UIText? levelName;
    public GameObject? trophy;
    public CustomLevelData? levelData;
    public GameLevel.LevelData? _levelData;
    public SerializedLevelData? serializedLevel;
    public UIImage? icon;
    public bool useOriginalAction;
    public OnlineLevelInfo? onlineLevelInfo;
    public bool isOnlineLevel;

    /// <summary>The list the entry belongs to; a download that ends after it closed opens no page.</summary>
    public CustomLevelMenu? owner;

    /// <summary>The download of this entry, while one runs.</summary>
    public Task? downloading;

    public void Init(string name, PlantType iconType)
    {
        if (levelName != null)
        {
            levelName.text = name;
        }
        if (icon == null)
        {
            return;
        }
        if (CardPicture.Of(iconType) is { } sprite)
        {
            icon.sprite = sprite;
        }
        // Native size, then the longer side fitted to 400 units, then scaled down to the button.
        var native = icon.sprite != null ? new Vector2(icon.sprite.width, icon.sprite.height) : new Vector2(400, 400);
        float longer = MathF.Max(1f, MathF.Max(native.X, native.Y));
        icon.rectTransform.sizeDelta = native * (400f / longer);
        icon.transform.localScale = new Vector3(0.18f, 0.18f, 0.18f);
    }

    public void SetOnlineLevelInfo(OnlineLevelInfo levelInfo)
    {
        onlineLevelInfo = levelInfo;
        isOnlineLevel = true;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (!useOriginalAction)
        {
            _ = HandleClickAsync();
        }
    }

    /// <summary>The entry's own click handling, after the button base's action.</summary>
    public async Task HandleClickAsync()
    {
        InGameText.OnScreen.TimeOver();
        if (isOnlineLevel && levelData == null)
        {
            if (downloading is { IsCompleted: false })
            {
                return;
            }
            downloading = LoadOnlineLevelAsync();
            await downloading;
            return;
        }
        if (levelData == null)
        {
            CursorChange.SetDefaultCursor();
            return;
        }
        if (levelData.SerializedLevelData != null)
        {
            if (GameAPP.UIManager?.Push(UIType.CustomOnlineMenu, GameAPP.canvasUp, false) is CustomOnlineMenu page)
            {
                page.levelData = levelData;
            }
        }
        else
        {
            UIMgr.EnterGame(levelData.LevelType, levelData.LevelNumber, -1, null);
        }
        CursorChange.SetDefaultCursor();
    }

    public async Task LoadOnlineLevelAsync()
    {
        if (onlineLevelInfo == null)
        {
            InGameText.OnScreen.ShowText("关卡信息错误", 3f, false);
            return;
        }
        InGameText.OnScreen.ShowText("正在下载关卡: " + (onlineLevelInfo.levelName ?? ""), 3f, false);
        var level = await LevelManager.LoadSingleOnlineLevelAsync(onlineLevelInfo.levelId ?? "");
        if (level == null)
        {
            InGameText.OnScreen.ShowText("关卡下载失败", 3f, false);
            return;
        }
        levelData = level;
        isOnlineLevel = false;
        InGameText.OnScreen.ShowText("关卡下载完成", 2f, false);
        // The list may have closed while the level came: then no page opens over whatever is shown now.
        if (!this.Exists() || !gameObject.activeInHierarchy || (owner != null && !owner.Exists()))
        {
            return;
        }
        await HandleClickAsync();
    }
}
