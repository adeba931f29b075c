namespace Lawnguard;

// The pieces the Travel menus share: a window with a title and a text that is clicked as a whole, and a plain
// caption button.
static class TravelMenuLook
{
    public static readonly Vector2 WindowSize = new(420, 520);

    /// <summary>An option window: its title on top, its text below, the whole face one button.</summary>
    public static Button Window(string name, Component parent, string title, string text, Vector2 at, Action pick)
    {
        var face = MenuLook.SlicedImage(name, parent, MenuLook.Panel, MenuLook.Cream, WindowSize);
        face.rectTransform.anchoredPosition = at;
        var head = UIFactory.CreateText("Title", face, title, 40f, TextAlignment.Center, MenuLook.Leaf, new Vector2(WindowSize.X - 40, 70));
        head.raycastTarget = false;
        head.rectTransform.anchoredPosition = new Vector2(0, WindowSize.Y / 2 - 70);
        var body = UIFactory.CreateText("Text", face, text, 28f, TextAlignment.Center, MenuLook.Ink, new Vector2(WindowSize.X - 60, 340));
        body.raycastTarget = false;
        body.lineSpacing = 1.2f;
        body.rectTransform.anchoredPosition = new Vector2(0, -40);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(pick);
        return button;
    }

    static readonly Color NightGround = new(0.25f, 0.27f, 0.45f, 1f), PoolGround = new(0.35f, 0.62f, 0.85f, 1f),
        DayGround = new(0.55f, 0.78f, 0.35f, 1f);

    /// <summary>
    /// An offer window: a ground frame (day grass with a night and a pool look under it), the picture's anchor
    /// on it, and the offer's text below; the whole face is the option button.
    /// </summary>
    public static TravelBuffOptionButton Option(string name, Component parent, Vector2 at) =>
        Option<TravelBuffOptionButton>(name, parent, at);

    /// <summary>An offer window carrying the option component <typeparamref name="T"/>.</summary>
    public static T Option<T>(string name, Component parent, Vector2 at)
        where T : TravelBuffOptionButton, new()
    {
        var face = MenuLook.SlicedImage(name, parent, MenuLook.Panel, MenuLook.Cream, WindowSize);
        face.rectTransform.anchoredPosition = at;
        var frame = UIFactory.CreateRect("Ground", face, new Vector2(WindowSize.X - 60, 220));
        frame.anchoredPosition = new Vector2(0, WindowSize.Y / 2 - 150);
        var day = UIFactory.CreateImage("Background", frame, DayGround);
        day.raycastTarget = false;
        UIFactory.Stretch(day.rectTransform);
        foreach (var (look, color) in new[] { ("Night", NightGround), ("Pool", PoolGround) })
        {
            var ground = UIFactory.CreateImage(look, day, color);
            ground.raycastTarget = false;
            UIFactory.Stretch(ground.rectTransform);
            ground.gameObject.SetActive(false);
        }
        var axis = UIFactory.CreateRect("Axis", frame, new Vector2(10, 10));
        var body = UIFactory.CreateText("Text", face, "", 28f, TextAlignment.Center, MenuLook.Ink, new Vector2(WindowSize.X - 60, 250));
        body.raycastTarget = false;
        body.lineSpacing = 1.2f;
        body.rectTransform.anchoredPosition = new Vector2(0, -110);
        var option = face.gameObject.AddComponent<T>();
        option.axis = axis;
        option.introduce = body;
        return option;
    }

    /// <summary>The refresh button with its count label.</summary>
    public static TravelRefresh Refresh(Component parent, Vector2 at)
    {
        var face = MenuPages.Face("Refresh", parent, "", new Vector2(300, 92), 40f);
        face.rectTransform.anchoredPosition = at;
        var refresh = face.gameObject.AddComponent<TravelRefresh>();
        refresh.text = face.GetComponentsInChildren<UIText>().LastOrDefault();
        refresh.text_shadow = face.GetComponentsInChildren<UIText>().FirstOrDefault();
        refresh.UpdateText();
        return refresh;
    }

    /// <summary>A green caption button at a place of its parent.</summary>
    public static Button Caption(string name, Component parent, string caption, Vector2 at, Action click, float width = 300)
    {
        var face = MenuPages.Face(name, parent, caption, new Vector2(width, 92), 40f);
        face.rectTransform.anchoredPosition = at;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        return button;
    }

    /// <summary>The x of window <paramref name="index"/> of <paramref name="count"/> set side by side.</summary>
    public static float Column(int index, int count) => (index - (count - 1) / 2f) * (WindowSize.X + 40);

    /// <summary>Play stops while a Travel menu is open.</summary>
    public static void Stop()
    {
        Time.timeScale = 0;
        Services.App.Status = GameStatus.InInterlude;
    }

    /// <summary>Play goes on at the player's speed.</summary>
    public static void Resume()
    {
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
    }

    /// <summary>A refused action: the buzzer and a short word.</summary>
    public static void Refuse(string text, float seconds = 2)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, seconds, false);
    }
}
