namespace Lawnguard;

/// <summary>
/// The pick-one menu: a few option windows side by side, each with a title, a text and a plant it stands for;
/// picking one runs its action, closes the menu and lets play go on.
/// </summary>
public class MultipleChoiceMenu : BaseMenu
{
    public RectTransform? options;
    public Action? onExit;
    int _windows = 3;
    readonly List<(string title, string text, PlantType plant, Action pick)> _options = new();

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<MultipleChoiceMenu>("MultipleChoiceMenu");
        MenuPages.Shade(root);
        menu.options = UIFactory.CreateRect("Options", root);
        UIFactory.Stretch(menu.options);
        return root.gameObject;
    }

    /// <summary>How many windows the menu shows; this least form has neither a cancel nor a refresh button.</summary>
    public void SetOptions(int windows, bool cancel, bool refresh)
    {
        _windows = Math.Max(1, windows);
        TravelMenuLook.Stop();
    }

    public void AddOption(string title, string text, PlantType plant, Action pick)
    {
        int index = _options.Count;
        _options.Add((title, text, plant, pick));
        if (options != null && index < _windows)
        {
            TravelMenuLook.Window("Option" + index, options, title, text,
                new Vector2(TravelMenuLook.Column(index, _windows), 0), () => Pick(index));
        }
    }

    /// <summary>Picks option <paramref name="index"/>.</summary>
    public void Pick(int index)
    {
        if (index < 0 || index >= _options.Count)
        {
            return;
        }
        _options[index].pick();
        TravelMenuLook.Resume();
        PopMenu();
    }

    public override void OnExit() => onExit?.Invoke();
}
