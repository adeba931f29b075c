namespace Lawnguard;

/// <summary>
/// The synergy panel of a Travel board: a short summary of every synergy with counted plants, thresholds reached
/// in colour. A click slides it aside and back. It shows the latest recount when the board starts and is hidden
/// when nothing is counted. The store shows the same summary in black.
/// </summary>
public class SynergyDisplay : CanvasUpUI
{
    public const string PanelColor = "#F8FFA7";
    public static readonly Vector2 HiddenAt = new(-230, 0);

    public RectTransform? content;
    public UIText? text1, text_shadow;
    public bool hide;
    public GameObject? rightButton, leftButton;

    /// <summary>The board the panel shows; the panel goes with it, so each round's board brings one and takes it away.</summary>
    public Board? board;

    public override void Start()
    {
        base.Start();
        if (SynergyManager.Instance.GetActiveSynergies(true).Count == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        UpdateText();
    }

    // A board can go without dying (the scene closes): the panel then goes on its next frame.
    public override void Update()
    {
        if (board != null && !board.Exists())
        {
            Destroy(gameObject);
        }
    }

    /// <summary>The synergies in showing order: those whose tier is reached first, each group by count, descending.</summary>
    public static List<SynergyType> Ordered()
    {
        var manager = SynergyManager.Instance;
        var active = manager.GetActiveSynergies(false);
        // A stable sort: equal keys keep ascending id.
        return manager.GetAllSynergyTypes()
            .OrderBy(t => active.Contains(t) ? 0 : 1)
            .ThenByDescending(t => manager.GetPlantsBySynergy(t).Count)
            .ToList();
    }

    /// <summary>The summary: per counted synergy its name and count, then its thresholds, those reached in <paramref name="color"/>.</summary>
    public static string GetText(string color)
    {
        var manager = SynergyManager.Instance;
        var text = new System.Text.StringBuilder();
        foreach (var type in Ordered())
        {
            int count = manager.GetSynergyPlantCount(type);
            if (count <= 0 || !TravelMgr.SynergysData.TryGetValue(type, out var synergy))
            {
                continue;
            }
            text.AppendFormat("<color={0}>{1}({2})：</color>", color, type, count).Append('\n');
            if (synergy.GetData() == null)
            {
                text.AppendFormat("{0}/{1}\n\n", count, synergy.GetMaxCount());
                continue;
            }
            var tiers = synergy.GetAllData();
            bool closed = false;
            for (int i = 0; i < tiers.Count; i++)
            {
                if (i == 0 && count >= tiers[i].ActiveCount)
                {
                    text.Append("<color=").Append(color).Append('>');
                }
                else if (!closed && count < tiers[i].ActiveCount)
                {
                    text.Append("</color>");
                    closed = true;
                }
                text.Append(tiers[i].ActiveCount);
                if (i < tiers.Count - 1)
                {
                    text.Append('/');
                }
            }
            if (!closed)
            {
                text.Append("</color>");
            }
            text.Append("\n\n");
        }
        return text.ToString();
    }

    public void UpdateText()
    {
        string text = GetText(PanelColor);
        if (text1 != null)
        {
            text1.text = text;
        }
        if (text_shadow != null)
        {
            text_shadow.text = InGameText.RemoveRichTextTags(text);
        }
        if (content != null && text1 != null)
        {
            content.sizeDelta = new Vector2(0, text1.preferredHeight + 30);
        }
    }

    /// <summary>Slides the panel aside, or back.</summary>
    public void Toggle()
    {
        hide = !hide;
        rightButton?.SetActive(hide);
        leftButton?.SetActive(!hide);
        RectTransform.Of(gameObject).anchoredPosition = hide ? HiddenAt : Vector2.Zero;
    }

    /// <summary>
    /// The panel at the left edge of the game view: the summary over a pale panel, an arrow to slide it aside and
    /// back, and a button that opens the list of every synergy.
    /// </summary>
    public static SynergyDisplay? Show(Board? board)
    {
        if (GameAPP.canvasUp == null)
        {
            return null;
        }
        var holder = UIFactory.CreateRect("SynergyDisplay", GameAPP.canvasUp, new Vector2(300, 10));
        holder.anchorMin = holder.anchorMax = holder.pivot = new Vector2(0, 0.5f);
        holder.anchoredPosition = Vector2.Zero;
        var face = MenuLook.SlicedImage("Content", holder, MenuLook.Panel, new Color(0.18f, 0.2f, 0.14f, 0.78f), new Vector2(300, 200));
        var rect = face.rectTransform;
        // Stretched across the holder, so the height alone follows the text.
        rect.anchorMin = new Vector2(0, 0.5f);
        rect.anchorMax = new Vector2(1, 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = new Vector2(10, 60);
        var shadow = UIFactory.CreateText("Shadow", face, "", 24f, TextAlignment.TopLeft, new Color(0, 0, 0, 0.7f), new Vector2(260, 600));
        shadow.raycastTarget = false;
        Top(shadow.rectTransform, new Vector2(2, -16));
        var text = UIFactory.CreateText("Text", face, "", 24f, TextAlignment.TopLeft, new Color(0.72f, 0.75f, 0.7f, 1f), new Vector2(260, 600));
        text.supportRichText = true;
        text.raycastTarget = false;
        Top(text.rectTransform, new Vector2(0, -14));
        var display = holder.gameObject.AddComponent<SynergyDisplay>();
        // A hidden panel runs no frames: the board's end takes it away too.
        if (board != null)
        {
            display.board = board;
            board.DieEvent += () => Destroy(display.gameObject);
        }
        display.content = rect;
        display.text1 = text;
        display.text_shadow = shadow;
        var toggle = face.gameObject.AddComponent<Button>();
        toggle.targetGraphic = face;
        toggle.onClick.AddListener(display.Toggle);
        display.leftButton = Arrow("Left", face, "◀");
        display.rightButton = Arrow("Right", face, "▶");
        display.rightButton.SetActive(false);
        var more = TravelMenuLook.Caption("More", face, "羁绊详情", new Vector2(0, 0), () =>
            GameAPP.UIManager?.Push(UIType.TravelSynergyMenu, GameAPP.canvasUp, false), 200);
        var moreRect = RectTransform.Of(more.gameObject);
        moreRect.anchorMin = moreRect.anchorMax = new Vector2(0.5f, 0);
        moreRect.anchoredPosition = new Vector2(0, -56);
        more.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        return display;
    }

    static void Top(RectTransform rect, Vector2 at)
    {
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 1);
        rect.anchoredPosition = at;
    }

    static GameObject Arrow(string name, Component parent, string glyph)
    {
        var arrow = UIFactory.CreateText(name, parent, glyph, 36f, TextAlignment.Center, MenuLook.Sun, new Vector2(40, 60));
        arrow.raycastTarget = false;
        var rt = arrow.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(1, 0.5f);
        rt.anchoredPosition = new Vector2(22, 0);
        return arrow.gameObject;
    }
}
