namespace Lawnguard.Tests.UI;

/// <summary>
/// A button whose click takes its own menu away and builds the next page in the same frame, the way every menu of
/// the game moves on: the next page's widgets must get the very next press, wherever they are. The same holds
/// for plain press and release handlers that do the same from their pointer-down or pointer-up.
/// </summary>
public class ButtonDestroysMenuTests
{
    public enum Acts
    {
        OnClick,
        OnPointerUp,
        OnPointerDown,
    }

    public enum Gone
    {
        Destroyed,
        DestroyedImmediately,
        Deactivated,
    }

    public enum Next
    {
        ButtonSamePlace,
        ButtonElsewhere,
        DownHandlerSamePlace,
        DownHandlerElsewhere,
        ButtonOnNewCanvas,
    }

    public static TheoryData<Acts, Gone, Next> Cases()
    {
        var data = new TheoryData<Acts, Gone, Next>();
        foreach (var acts in Enum.GetValues<Acts>())
        {
            foreach (var gone in Enum.GetValues<Gone>())
            {
                foreach (var next in Enum.GetValues<Next>())
                {
                    data.Add(acts, gone, next);
                }
            }
        }
        return data;
    }

    /// <summary>A widget without a button that acts from its own press or release handler.</summary>
    sealed class Acting : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        public Acts acts;
        public Action? action;

        public void OnPointerDown(PointerEventData eventData)
        {
            if (acts == Acts.OnPointerDown)
            {
                action?.Invoke();
            }
        }

        public void OnPointerUp(PointerEventData eventData)
        {
            if (acts == Acts.OnPointerUp)
            {
                action?.Invoke();
            }
        }
    }

    sealed class Pages
    {
        public RectTransform? page;
        public Component? target;
        public int firstActed;
        public int nextClicks;
    }

    // The first page's widget takes its page away and builds the second page from inside its event.
    static (Component first, Pages pages) Build(UIScene ui, Acts acts, Gone gone, Next next)
    {
        var menu = UIFactory.CreateRect("Menu", ui.canvas, new Vector2(800, 600));
        UIFactory.CreateImage("Backdrop", menu, Color.gray, null, new Vector2(800, 600));
        var pages = new Pages();
        Component first;
        if (acts == Acts.OnClick)
        {
            var button = UIFactory.CreateButton("First", menu, "Go", new Vector2(200, 80));
            button.onClick.AddListener(MoveOn);
            first = button;
        }
        else
        {
            var image = UIFactory.CreateImage("First", menu, Color.white, null, new Vector2(200, 80));
            var acting = image.gameObject.AddComponent<Acting>();
            acting.acts = acts;
            acting.action = MoveOn;
            first = acting;
        }
        ui.host.Step();
        return (first, pages);

        void MoveOn()
        {
            pages.firstActed++;
            switch (gone)
            {
                case Gone.Destroyed:
                    EngineObject.Destroy(menu.gameObject);
                    break;
                case Gone.DestroyedImmediately:
                    EngineObject.DestroyImmediate(menu.gameObject);
                    break;
                case Gone.Deactivated:
                    menu.gameObject.SetActive(false);
                    break;
            }
            Transform parent = next == Next.ButtonOnNewCanvas
                ? UIFactory.CreateCanvas("Chooser", 3).transform
                : ui.canvas.transform;
            pages.page = UIFactory.CreateRect("Page", parent, new Vector2(1200, 800));
            bool elsewhere = next is Next.ButtonElsewhere or Next.DownHandlerElsewhere;
            var where = elsewhere ? new Vector2(450, -250) : Vector2.Zero;
            if (next is Next.DownHandlerSamePlace or Next.DownHandlerElsewhere)
            {
                // A card: a plain image with a press handler and nothing selectable.
                var card = UIFactory.CreateImage("Card", pages.page, Color.white, null, new Vector2(120, 160));
                card.rectTransform.anchoredPosition = where;
                var log = card.gameObject.AddComponent<PointerLog>();
                pages.target = log;
            }
            else
            {
                var button = UIFactory.CreateButton("Second", pages.page, "Again", new Vector2(200, 80));
                button.GetComponent<RectTransform>()!.anchoredPosition = where;
                button.onClick.AddListener(() => pages.nextClicks++);
                pages.target = button;
            }
        }
    }

    static int Received(Pages pages) => pages.target switch
    {
        PointerLog log => log.log.Count(e => e == "Card.down:Left"),
        _ => pages.nextClicks,
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_page_gets_the_next_press(Acts acts, Gone gone, Next next)
    {
        using var ui = new UIScene();
        var errors = new List<string>();
        void Listen(string message, string trace, LogType type)
        {
            if (type is LogType.Error or LogType.Exception)
            {
                errors.Add(message);
            }
        }
        Debug.logMessageReceived += Listen;
        try
        {
            var (first, pages) = Build(ui, acts, gone, next);
            var at = UIScene.ScreenCenter(first);

            ui.Move(at);
            ui.Click(at);
            Assert.Equal(1, pages.firstActed);
            Assert.NotNull(pages.target);

            // Pressed straight away, without a frame of hovering first.
            var target = UIScene.ScreenCenter(pages.target!);
            ui.Click(target);
            Assert.Equal(1, Received(pages));
            Assert.Same(pages.target!.gameObject, ui.events.pointerCurrentRaycast.gameObject);

            // And again a moment later: nothing of the first page is left holding the pointer.
            ui.host.Step(20);
            ui.Click(target);
            Assert.Equal(2, Received(pages));
            Assert.Equal(1, pages.firstActed);
            Assert.Empty(errors);
        }
        finally
        {
            Debug.logMessageReceived -= Listen;
        }
    }

    [Theory]
    [InlineData(Gone.Destroyed)]
    [InlineData(Gone.Deactivated)]
    public void Nothing_of_the_old_page_stays_pressed_hovered_or_selected(Gone gone)
    {
        using var ui = new UIScene();
        var (first, pages) = Build(ui, Acts.OnClick, gone, Next.ButtonSamePlace);
        var at = UIScene.ScreenCenter(first);
        ui.Move(at);
        ui.Click(at);
        ui.host.Step();

        var second = (Button)pages.target!;
        if (gone == Gone.Destroyed)
        {
            Assert.Null(ui.events.currentSelectedGameObject);
        }
        Assert.Same(second.gameObject, ui.events.pointerCurrentRaycast.gameObject);
        // The new button under the resting pointer shows it is hovered.
        Assert.Equal(second.colors.highlightedColor, second.GetComponent<UIImage>()!.tint);

        ui.Click(at);
        Assert.Equal(1, pages.nextClicks);
        Assert.Same(second.gameObject, ui.events.currentSelectedGameObject);
    }
}
