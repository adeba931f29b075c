namespace Lawnguard;

/// <summary>
/// An authoring tool for menus: makes a new menu with its background on the upper canvas, then adds buttons and
/// level windows to it.
/// </summary>
public class ModularizationUI : Behaviour
{
    public const string Path = "UI/Modularization/";

    public BaseMenu? buildingMenu;

    /// <summary>A new menu named <paramref name="name"/>; the builder moves onto it. Refused while a menu is being built.</summary>
    public BaseMenu? CreateUI(string name)
    {
        if (buildingMenu != null)
        {
            return null;
        }
        var obj = new GameObject(name);
        var menu = obj.AddComponent<BaseMenu>();
        if (GameObject.Find("CanvasUp") is { } canvas)
        {
            obj.transform.SetParent(canvas.transform, false);
        }
        obj.transform.localScale = Vector3.One;
        obj.transform.localPosition = Vector3.Zero;
        Create("MenuBackground", obj.transform, "Background");
        obj.AddComponent<ModularizationUI>().buildingMenu = menu;
        Destroy(this);
        return menu;
    }

    public GameObject? CreateButton() => buildingMenu != null ? Create("MenuUIButton", buildingMenu.transform, "Button") : null;

    public GameObject? CreateEnter() => buildingMenu != null ? Create("MenuEnterGame", buildingMenu.transform, "Window") : null;

    static GameObject? Create(string template, Transform parent, string name)
    {
        if (Resources.Load<ObjectTemplate>(Path + template) is not { } found)
        {
            return null;
        }
        var obj = Instantiate(found, parent);
        obj.name = name;
        return obj;
    }
}
