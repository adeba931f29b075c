namespace Lawnguard;

/// <summary>
/// The save slot menu: lists the slots, the default one first, and creates, renames, deletes and switches to them.
/// Every refusal is told on screen with the buzzer.
/// </summary>
public class PlayerSaveMenu : BaseMenu
{
    public const string defaultName = SaveInfo.DefaultSlot;

    /// <summary>One listed slot and its button.</summary>
    public sealed class PlayerData
    {
        public UIButton? button;
        public string name = "";
    }

    /// <summary>The default slot's button, also the template cloned for every other slot.</summary>
    public UIButton? sampleName;
    public RectTransform? content;
    public PlayerData? currentSelect;
    public readonly List<PlayerData> allPlayers = new();
    public readonly List<UIButton> dynamicallyCreatedButtons = new();

    public override void Start()
    {
        RefreshPlayerList();
        if (sampleName == null)
        {
            Debug.LogWarning("sampleName 未设置，无法设置默认存档按钮");
            return;
        }
        sampleName.clickEvent.RemoveAllListeners();
        sampleName.clickEvent.AddListener(() => Select(defaultName));
    }

    /// <summary>Rebuilds the list from the slot folders, keeping the selection when its slot is still there.</summary>
    public void RefreshPlayerList()
    {
        foreach (var b in dynamicallyCreatedButtons)
        {
            if (b.Exists())
            {
                Destroy(b.gameObject);
            }
        }
        dynamicallyCreatedButtons.Clear();
        string? remembered = currentSelect?.name;
        currentSelect = null;
        allPlayers.Clear();
        try
        {
            allPlayers.Add(new PlayerData { button = sampleName, name = defaultName });
            foreach (var name in SaveInfo.ListSlots().Skip(1))
            {
                var entry = new PlayerData { name = name, button = CloneButton(name) };
                allPlayers.Add(entry);
            }
        }
        catch (Exception e)
        {
            Debug.LogError("刷新存档列表时出错：" + e.Message);
        }
        currentSelect = allPlayers.FirstOrDefault(p => p.name == remembered) ?? allPlayers.FirstOrDefault();
        UpdateHighlight();
    }

    UIButton? CloneButton(string name)
    {
        if (sampleName == null)
        {
            Debug.LogError("sampleName 预制体未设置，无法创建按钮");
            return null;
        }
        var go = Instantiate(sampleName.gameObject, sampleName.transform.parent);
        go.name = "Slot_" + name;
        go.transform.SetSiblingIndex(sampleName.transform.GetSiblingIndex() + 1);
        var button = go.GetComponent<UIButton>()!;
        dynamicallyCreatedButtons.Add(button);
        // The caption and its shadow both carry the name.
        var labels = go.GetComponentsInChildren<UIText>();
        if (labels.Length == 0)
        {
            Debug.LogWarning("存档按钮没有文字：" + name);
        }
        foreach (var label in labels)
        {
            label.text = name;
        }
        button.clickEvent = new UIEvent();
        button.clickEvent.AddListener(() => Select(name));
        return button;
    }

    /// <summary>Makes the entry of that name the selection.</summary>
    public void Select(string name)
    {
        if (allPlayers.FirstOrDefault(p => p.name == name) is not { } entry)
        {
            return;
        }
        currentSelect = entry;
        UpdateHighlight();
        Debug.Log("已选择存档：" + name);
    }

    void UpdateHighlight()
    {
        foreach (var p in allPlayers)
        {
            if (p.button != null && p.button.transform.Find(HighlightName) is { } mark)
            {
                mark.gameObject.SetActive(p == currentSelect);
            }
        }
    }

    public const string HighlightName = "Highlight";

    static void Refuse(string message, float seconds = 3f)
    {
        InGameText.OnScreen.ShowText(message, seconds, true);
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
    }

    static void Tell(SlotResult result, float seconds)
    {
        if (!result.done)
        {
            Refuse(result.message);
        }
        else if (result.message.Length > 0)
        {
            InGameText.OnScreen.ShowText(result.message, seconds, true);
        }
    }

    /// <summary>Opens the name dialog; its confirm makes a new slot of the typed name.</summary>
    public void CreatePlayerData()
    {
        Ask<CreatePlayerSaveMenu>(UIType.CreatePlayerSaveMenu, "请输入你的名字", dialog => NewPlayerData(dialog.Typed));
    }

    /// <summary>Opens a dialog over the menu; its confirm runs the action, then the dialog closes.</summary>
    T? Ask<T>(UIType type, string title, Action<T> onConfirm) where T : ConfirmMenu
    {
        if (GameAPP.UIManager?.Push(type, GameAPP.canvasUp) is not T dialog)
        {
            return null;
        }
        dialog.SetTitle(title);
        dialog.activeButton?.clickEvent.AddListener(() =>
        {
            onConfirm(dialog);
            PopMenu();
        });
        return dialog;
    }

    public void NewPlayerData(string name)
    {
        var result = SaveInfo.CreateSlot(name);
        Tell(result, 2f);
        if (result.done)
        {
            RefreshPlayerList();
        }
    }

    /// <summary>Opens the name dialog with the selected name; its confirm renames the slot.</summary>
    public void ResetName()
    {
        if (currentSelect == null)
        {
            Refuse("请先选择一个存档");
            return;
        }
        if (currentSelect.name == defaultName)
        {
            Refuse("无法重命名默认存档");
            return;
        }
        string old = currentSelect.name;
        Ask<CreatePlayerSaveMenu>(UIType.CreatePlayerSaveMenu, "重命名你的存档", dialog => RenamePlayerData(old, dialog.Typed))
            ?.SetInputText(old);
    }

    /// <summary>
    /// Renames a slot; the selection follows it. The same name renames nothing and closes the top layer, so with the
    /// dialog's own close the slot menu goes too.
    /// </summary>
    public void RenamePlayerData(string oldName, string newName)
    {
        var result = SaveInfo.RenameSlot(oldName, newName);
        Tell(result, 2f);
        if (result.done && oldName == newName)
        {
            PopMenu();
        }
        else if (result.done)
        {
            if (currentSelect?.name == oldName)
            {
                currentSelect.name = newName;
            }
            RefreshPlayerList();
        }
    }

    /// <summary>Asks before deleting the selected slot.</summary>
    public void DeletePlayerData()
    {
        if (currentSelect == null)
        {
            Refuse("请先选择一个存档");
            return;
        }
        string name = currentSelect.name;
        Ask<ConfirmMenu>(UIType.ConfirmMenu, "你确定吗？\n这将永久删除这个存档！", _ => RemovePlayerData(name));
    }

    /// <summary>
    /// Deletes a slot. When it is the slot in use the game first switches to the default slot, so nothing saved
    /// later (the save on quitting) makes the deleted slot again.
    /// </summary>
    public void RemovePlayerData(string name)
    {
        if (name == defaultName)
        {
            Refuse("无法删除默认存档");
            return;
        }
        if (GameAPP.playerName == name)
        {
            SaveInfo.Instance?.SwitchSlot(defaultName);
        }
        var result = SaveInfo.DeleteSlot(name);
        Tell(result, 3f);
        RefreshPlayerList();
    }

    /// <summary>Switches to the selected slot and goes back to a main menu showing it.</summary>
    public void OK()
    {
        if (currentSelect == null || SaveInfo.Instance is not { } save || !save.SwitchSlot(currentSelect.name))
        {
            Refuse("存档不存在");
            return;
        }
        UIMgr.EnterMainMenu();
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The look of the slot menu, built as its template.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<PlayerSaveMenu>("PlayerSaveMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "存档", new Vector2(900, 860));

        var list = MenuLook.SlicedImage("Content", panel, MenuLook.Panel, new Color(1f, 0.9f, 0.68f, 1f), new Vector2(560, 600));
        list.raycastTarget = false;
        list.rectTransform.anchoredPosition = new Vector2(-130, -40);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.padding = new RectOffset(20, 20, 20, 20);
        layout.spacing = 10;
        layout.childControlWidth = true;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = true;
        layout.childForceExpandHeight = false;
        menu.content = list.rectTransform;

        var sample = MenuPages.Face("Player", list, defaultName, new Vector2(520, 62), 36f);
        var mark = UIFactory.CreateImage(HighlightName, sample, new Color(1f, 0.85f, 0.2f, 0.45f));
        mark.raycastTarget = false;
        UIFactory.Stretch(mark.rectTransform);
        mark.transform.SetAsFirstSibling();
        menu.sampleName = sample.gameObject.AddComponent<UIButton>();

        var size = new Vector2(230, 86);
        Action[] actions = { menu.CreatePlayerData, menu.ResetName, menu.DeletePlayerData, menu.OK, menu.PopMenu };
        string[] names = { "Create", "Rename", "Delete", "OK", "Back" };
        string[] captions = { "新建", "重命名", "删除", "确定", "返回" };
        for (int i = 0; i < names.Length; i++)
        {
            var face = MenuPages.Face(names[i], panel, captions[i], size, 40f);
            face.rectTransform.anchoredPosition = new Vector2(300, 220 - i * 110);
            face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(actions[i]);
        }
        return root.gameObject;
    }
}
