namespace Lawnguard;

/// <summary>
/// The pick-one menu: option windows side by side, dealt at random from an option pool, with a refresh button
/// (a number of fresh deals) and a cancel button. It pauses play from its first frame until an option is picked
/// or it is cancelled.
/// </summary>
public class MultipleChoiceMenu : BaseMenu
{
    public const string RefreshLabel = "刷新({0})", NoRefreshText = "刷新次数已用完", NoneTitle = "无", NoneText = "选项已选完";
    public const int MaxWindows = 5;
    static readonly Vector2 WindowSize = new(420, 520);

    /// <summary>The hidden template the windows are copied from.</summary>
    public BaseWindow? sampleBaseWindow;

    public TheButton? refreshButton, cancelButton;
    public Action? actionOnExit, actionOnRefresh;

    /// <summary>False until the first deal is done: until then figures wait for their window's appearing animation.</summary>
    public bool quickSet;

    public int refreshCount;
    public List<BaseWindow> windows = new();
    public List<OptionData> optionDatas = new();

    /// <summary>One option of the pool.</summary>
    public class OptionData
    {
        public string title = "";
        public string text = "";
        public Action? call;
        public PlantType thePlantType = PlantType.EndoFlame;
        public ZombieType theZombieType = ZombieType.Nothing;
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<MultipleChoiceMenu>("MultipleChoiceMenu");
        MenuPages.Shade(root);
        var windows = UIFactory.CreateRect("Options", root);
        UIFactory.Stretch(windows);
        menu.sampleBaseWindow = BaseWindow.Make<BaseWindow>("SampleWindow", windows, WindowSize, Vector2.Zero);
        menu.refreshButton = Button("Refresh", root, string.Format(RefreshLabel, 0), new Vector2(-260, -215));
        menu.cancelButton = Button("Cancel", root, "取消", new Vector2(260, -215));
        return root.gameObject;
    }

    static TheButton Button(string name, Component parent, string caption, Vector2 at)
    {
        var face = MenuPages.Face(name, parent, caption, new Vector2(300, 92), 40f);
        face.rectTransform.anchoredPosition = at;
        return face.gameObject.AddComponent<TheButton>();
    }

    public override void Awake()
    {
        base.Awake();
        sampleBaseWindow?.gameObject.SetActive(false);
        refreshButton?.theEvent_up.AddListener(Refresh);
        cancelButton?.theEvent_up.AddListener(Cancel);
    }

    public override void Start()
    {
        refreshCount += 1;
        Refresh();
        quickSet = true;
        Time.timeScale = 0;
        Services.App.Status = GameStatus.Pause;
        // A menu nobody can pick from must still close: without a window, or with windows that carry no option,
        // the cancel button shows even where the caller hid it.
        bool pickable = false;
        foreach (var window in windows)
        {
            pickable |= window.clickEvent.listenerCount > 0;
        }
        if (!pickable && cancelButton != null)
        {
            cancelButton.gameObject.SetActive(true);
        }
    }

    public void SetRefreshable(bool refreshable, int count)
    {
        refreshButton?.gameObject.SetActive(refreshable);
        refreshCount = count;
    }

    public void SetCancelable(bool cancelable) => cancelButton?.gameObject.SetActive(cancelable);

    /// <summary>Adds min(count, 5) windows copied from the sample; none for a count below 1.</summary>
    public void RegisterWindow(int count)
    {
        if (count < 1 || sampleBaseWindow == null)
        {
            return;
        }
        var sample = sampleBaseWindow.gameObject;
        for (int i = 0; i < Math.Min(count, MaxWindows); i++)
        {
            var copy = Instantiate(sample, sample.transform.parent);
            copy.name = "Option" + windows.Count;
            copy.SetActive(true);
            var window = copy.GetComponent<BaseWindow>()!;
            // A copy is shallow: each window gets click listeners and parts of its own.
            window.clickEvent = new UIEvent();
            window.axis = copy.transform.Find("Frame/Axis") is { } axis ? RectTransform.Of(axis.gameObject) : null;
            window.title = copy.transform.Find("Title")?.GetComponent<UIText>();
            window.introduce = copy.transform.Find("Text")?.GetComponent<UIText>();
            windows.Add(window);
        }
        for (int i = 0; i < windows.Count; i++)
        {
            RectTransform.Of(windows[i].gameObject).anchoredPosition = new Vector2((i - (windows.Count - 1) / 2f) * (WindowSize.X + 40), 110);
        }
    }

    public void RegisterOption(string title, string text, Action? call, PlantType plantType, ZombieType zombieType) =>
        optionDatas.Add(new OptionData { title = title, text = text, call = call, thePlantType = plantType, theZombieType = zombieType });

    /// <summary>Appends a copy of every record, in order.</summary>
    public void RegisterOptions(List<MultipleChoiceOptionData> options)
    {
        foreach (var option in options)
        {
            RegisterOption(option.title, option.text, option.call, option.plantType, option.zombieType);
        }
    }

    public void ClearOptions() => optionDatas.Clear();

    /// <summary>Deals the windows anew from the whole pool, no option twice; with no refresh left it only buzzes.</summary>
    public void Refresh()
    {
        if (refreshCount < 1)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(NoRefreshText, 3, false);
            return;
        }
        actionOnRefresh?.Invoke();
        refreshCount -= 1;
        if (refreshButton != null)
        {
            // The caption and its shadow both carry the count.
            foreach (var text in refreshButton.GetComponentsInChildren<UIText>())
            {
                text.text = string.Format(RefreshLabel, refreshCount);
            }
        }
        var pool = new List<OptionData>(optionDatas);
        foreach (var window in windows)
        {
            if (pool.Count == 0)
            {
                Show(window, new OptionData { title = NoneTitle, text = NoneText });
                continue;
            }
            int index = Random.Range(0, pool.Count);
            var option = pool[index];
            pool.RemoveAt(index);
            Show(window, option);
        }
    }

    void Show(BaseWindow window, OptionData option)
    {
        window.clickEvent.RemoveAllListeners();
        window.onAnimOver = null;
        if (option.call != null)
        {
            window.clickEvent.AddListener(option.call);
        }
        window.clickEvent.AddListener(OnSelect);
        if (window.title != null)
        {
            window.title.text = option.title;
        }
        window.SetDescription(option.text);
        void Figure()
        {
            if (option.theZombieType != ZombieType.Nothing)
            {
                window.SetZombie(option.theZombieType, 1);
            }
            else
            {
                window.ResetPlant(option.thePlantType);
            }
        }
        if (!quickSet && window.anim != null)
        {
            window.onAnimOver = Figure;
        }
        else
        {
            Figure();
        }
    }

    /// <summary>A window was picked (its option's action has run).</summary>
    public void OnSelect() => Close();

    public void Cancel() => Close();

    void Close()
    {
        actionOnExit?.Invoke();
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
        PopMenu();
    }
}
