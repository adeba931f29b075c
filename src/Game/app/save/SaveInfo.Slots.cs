namespace Lawnguard;

/// <summary>The outcome of a slot operation and the message the slot menu shows for it.</summary>
public readonly record struct SlotResult(bool done, string message);

// Creating, renaming, deleting and switching save slots. A slot name becomes a folder directly inside "Saves":
// only a plain folder name is accepted, so nothing is ever made, moved or deleted outside that folder.
public partial class SaveInfo
{
    public const string NameEmpty = "存档名称不能为空";
    public const string NameDefault = "不能使用默认存档名称";
    public const string NameNotPlain = "存档名称不能包含路径或 / \\ : * ? \" < > | 等字符";
    public const string NameTaken = "存档名称已存在";

    /// <summary>Why <paramref name="name"/> cannot name a new slot, or null when it can.</summary>
    public static string? CheckNewSlotName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return NameEmpty;
        }
        if (name == DefaultSlot)
        {
            return NameDefault;
        }
        return GetSlotFolder(name) == null ? NameNotPlain : null;
    }

    /// <summary>"Player" first, then every slot folder inside "Saves" whose name is a plain slot name.</summary>
    public static List<string> ListSlots()
    {
        var names = new List<string> { DefaultSlot };
        try
        {
            if (!Directory.Exists(SavesFolder))
            {
                Directory.CreateDirectory(SavesFolder);
                Debug.Log("创建存档文件夹：" + SavesFolder);
            }
            foreach (var dir in Directory.GetDirectories(SavesFolder))
            {
                string name = Path.GetFileName(dir);
                if (name != DefaultSlot && GetSlotFolder(name) != null)
                {
                    names.Add(name);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SaveInfo] 无法读取存档文件夹 {SavesFolder}：{e.Message}");
        }
        return names;
    }

    /// <summary>Makes a new slot with a fresh playerData.json.</summary>
    public static SlotResult CreateSlot(string? name)
    {
        if (CheckNewSlotName(name) is { } refused)
        {
            return new(false, refused);
        }
        string folder = GetSlotFolder(name)!;
        Debug.Log("创建存档路径：" + folder);
        if (Directory.Exists(folder) || File.Exists(folder))
        {
            return new(false, NameTaken);
        }
        if (!TryCreateFolder(folder) || !WriteRecord(Path.Combine(folder, FileName), new PlatyerSettings(), "存档", StoredFileLimits.PlayerSave))
        {
            return new(false, "存档创建失败");
        }
        return new(true, "存档 " + name + " 创建成功");
    }

    /// <summary>
    /// Renames a slot folder. The slot in use follows, and so does the stored last slot, so the next start opens it.
    /// Renaming to the same name changes nothing and counts as done.
    /// </summary>
    public static SlotResult RenameSlot(string? oldName, string? newName)
    {
        if (oldName == DefaultSlot)
        {
            return new(false, "不可重命名默认存档");
        }
        if (CheckNewSlotName(newName) is { } refused)
        {
            return new(false, refused);
        }
        if (oldName == newName)
        {
            return new(true, "");
        }
        if (GetSlotFolder(oldName) is not { } from || !Directory.Exists(from))
        {
            return new(false, "存档不存在");
        }
        string to = GetSlotFolder(newName)!;
        Debug.Log("重命名存档：" + from + " -> " + to);
        if (Directory.Exists(to) || File.Exists(to))
        {
            return new(false, NameTaken);
        }
        try
        {
            Directory.Move(from, to);
            PlayerFileMoved(from, to);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SaveInfo] 重命名存档出现错误：{e.Message}\n路径：{from}");
            return new(false, "存档重命名失败");
        }
        if (GameAPP.playerName == oldName)
        {
            GameAPP.playerName = newName!;
        }
        if (StoredSettings.GetString(LAST_SAVE_KEY, DefaultSlot) == oldName)
        {
            SaveLastSelectedSave(newName!);
        }
        return new(true, "存档已重命名为 " + newName);
    }

    /// <summary>Deletes a slot folder with everything in it; the default slot is never deleted.</summary>
    public static SlotResult DeleteSlot(string? name)
    {
        if (name == DefaultSlot)
        {
            return new(false, "无法删除默认存档");
        }
        if (GetSlotFolder(name) is not { } folder)
        {
            return new(false, NameNotPlain);
        }
        Debug.Log("指定路径：" + folder);
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"删除存档出现错误：{e.Message}\n路径：{folder}");
            return new(false, "删除存档出现错误");
        }
        return new(true, "");
    }

    /// <summary>
    /// Switches to a slot: it becomes the slot in use and the next start's, and its file is loaded (a slot without
    /// a file starts from the defaults). The slot left is not saved first. False for a name that is no slot.
    /// </summary>
    public bool SwitchSlot(string? name)
    {
        if (name != DefaultSlot && (GetSlotFolder(name) is not { } folder || !Directory.Exists(folder)))
        {
            Debug.LogError("[SaveInfo] 存档不存在：" + name);
            return false;
        }
        GameAPP.playerName = name!;
        SaveLastSelectedSave(name!);
        LoadPlayerData();
        Debug.Log("已切换到存档：" + name + "，下次启动将自动加载此存档");
        return true;
    }
}
