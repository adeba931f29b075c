namespace Lawnguard;

/// <summary>
/// The menu stack: a stack of layers, each an ordered list of menus shown and taken down together; only the top
/// layer takes input. Menus are made from the templates "UI/Prefabs/" + the <see cref="UIType"/> name.
/// </summary>
public class UIResourcesLoader
{
    public const string PrefabFolder = "UI/Prefabs/";

    public readonly Dictionary<UIType, ObjectTemplate> UIPrefabs;
    public readonly Stack<List<BaseMenu>> menuStack = new();

    /// <summary>
    /// Menu types the game numbers but never builds: nothing opens them, and a push of one opens nothing, as for any
    /// type without a template. Their missing templates are expected, so starting the game does not warn of them.
    /// </summary>
    public static readonly IReadOnlySet<UIType> NeverBuilt = new HashSet<UIType>
    {
        UIType.TravelChallengeMenu, UIType.WarningMenu_editor, UIType.WarningMenu_custom,
        UIType.JigsawHelpMenu, UIType.GardenProtectionMenu, UIType.GodShootingPlantMenu, UIType.PauseMenu_mainMenu,
    };

    public UIResourcesLoader() => UIPrefabs = Lawnf.GetDict<UIType, ObjectTemplate>(PrefabFolder, NeverBuilt);

    /// <summary>Opens a menu on the upper canvas.</summary>
    public BaseMenu? Push(UIType uIType, bool group = false) => Push(uIType, GameAPP.canvasUp, group);

    /// <summary>
    /// Makes the menu under <paramref name="parent"/> (the scene root when none) and puts it on top: into the
    /// top layer when <paramref name="group"/> is set and a layer exists, else as a new layer covering the old
    /// top one. None when the menu has no template.
    /// </summary>
    public BaseMenu? Push(UIType uIType, Transform? parent, bool group = false)
    {
        if (!UIPrefabs.TryGetValue(uIType, out var template))
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, parent);
        var menu = go.GetComponent<BaseMenu>();
        if (menu == null)
        {
            Debug.LogError($"[UIResourcesLoader] 菜单 {uIType} 的模板没有 BaseMenu");
            EngineObject.Destroy(go);
            return null;
        }
        menu.uIType = uIType;
        menu.canvasGroup = go.AddComponent<CanvasGroup>();
        if (menuStack.Count > 0 && group)
        {
            menuStack.Peek().Add(menu);
            return menu;
        }
        if (menuStack.Count > 0)
        {
            foreach (var covered in menuStack.Peek())
            {
                covered.Interactable = false;
                covered.OnHide();
            }
        }
        menuStack.Push(new List<BaseMenu> { menu });
        return menu;
    }

    /// <summary>Takes down the top layer and gives input back to the layer below.</summary>
    public void Pop()
    {
        if (menuStack.Count == 0)
        {
            return;
        }
        foreach (var menu in menuStack.Pop())
        {
            if (menu.Exists())
            {
                menu.OnExit();
                EngineObject.Destroy(menu.gameObject);
            }
        }
        if (menuStack.Count > 0)
        {
            foreach (var menu in menuStack.Peek())
            {
                if (menu.Exists())
                {
                    menu.Interactable = true;
                    menu.OnBackEnter();
                }
            }
        }
    }

    public void PopAll()
    {
        while (menuStack.Count > 0)
        {
            Pop();
        }
    }

    /// <summary>
    /// Pops layers up to and including the first popped layer opened by a menu of <paramref name="uIType"/>; with no
    /// such layer open it pops every layer, or with <paramref name="onlyWhenOpen"/> none. Answers whether such a
    /// layer was open.
    /// </summary>
    public bool PopTo(UIType uIType, bool onlyWhenOpen = false)
    {
        bool open = menuStack.Any(layer => layer.Count > 0 && layer[0].uIType == uIType);
        if (!open && onlyWhenOpen)
        {
            return false;
        }
        while (menuStack.Count > 0)
        {
            var top = menuStack.Peek();
            Pop();
            if (top.Count > 0 && top[0].uIType == uIType)
            {
                break;
            }
        }
        return open;
    }

    /// <summary>The top layer, or a new empty list when the stack is empty.</summary>
    public List<BaseMenu> Peak() => menuStack.Count > 0 ? menuStack.Peek() : new List<BaseMenu>();

    /// <summary>Makes every menu of the top layer non-interactable without hiding it.</summary>
    public void SetThisMenuDisable()
    {
        foreach (var menu in Peak())
        {
            menu.Interactable = false;
        }
    }
}
