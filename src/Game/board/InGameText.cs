using System.Text.RegularExpressions;

namespace Lawnguard;

/// <summary>
/// The single on-screen message: a few lines of text on the upper canvas for a given time. A covering message
/// blocks ordinary ones until it runs out, so important texts are not overwritten. Messages count real time,
/// so they also run out while the game is paused.
/// </summary>
public partial class InGameText : Behaviour
{
    public const string TemplatePath = "UI/InGameMenu/Tutor";

    /// <summary>A covering message is showing.</summary>
    public bool used;

    /// <summary>Seconds left for the current message; 0 when none shows.</summary>
    public float timer;

    /// <summary>The visible part: background and label.</summary>
    public GameObject? textHead;

    public UIText? textMesh;

    // The message made while no upper canvas stands yet, kept until the game forgets it.
    static InGameText? s_offScreen;

    /// <summary>Forgets the message made before the screen stood: the next game makes its own.</summary>
    public static void Forget() => s_offScreen = null;

    /// <summary>The message of the game's screen, for what stands on no board (menus, saves, the boot).</summary>
    public static InGameText OnScreen => Of(GameAPP.canvasUp);

    /// <summary>
    /// The message a screen's upper canvas holds, made under it on first use; so each screen, and each game booted
    /// on its own, has its own message (a stale one would keep its text and cover).
    /// </summary>
    public static InGameText Of(Transform? canvasUp)
    {
        if (canvasUp == null)
        {
            return s_offScreen.Exists() ? s_offScreen! : s_offScreen = Make(null);
        }
        var holder = canvasUp.GetComponent<ScreenMessage>() ?? canvasUp.gameObject.AddComponent<ScreenMessage>();
        return holder.message.Exists() ? holder.message! : holder.message = Make(canvasUp);
    }

    static InGameText Make(Transform? parent)
    {
        var template = Resources.Load<ObjectTemplate>(TemplatePath);
        var go = template != null ? Instantiate(template, parent) : BuildDefault(parent);
        return go.GetComponent<InGameText>() ?? go.AddComponent<InGameText>();
    }

    /// <summary>What an upper canvas keeps of its message.</summary>
    sealed class ScreenMessage : Behaviour
    {
        public InGameText? message;
    }

    /// <summary>Shows <paramref name="text"/> for <paramref name="time"/> seconds; a new message replaces the old one.</summary>
    public void ShowText(string text, float time, bool cover)
    {
        if (cover)
        {
            used = true;
        }
        else if (used)
        {
            return;
        }
        textHead?.SetActive(true);
        timer = time;
        if (textMesh != null)
        {
            textMesh.text = text;
            FitHeight();
        }
        transform.SetAsLastSibling();
    }

    /// <summary>An ordinary message for 5 s that also goes to the log as a warning.</summary>
    public void DebugWarning(string text)
    {
        ShowText(text, 5, false);
        Debug.LogWarning(text);
    }

    public static string RemoveRichTextTags(string input) => TagPattern().Replace(input, "");

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex TagPattern();

    public override void Update()
    {
        if (timer > 0)
        {
            timer -= Time.unscaledDeltaTime;
            if (timer <= 0)
            {
                TimeOver();
            }
        }
    }

    /// <summary>Hides the message and ends any covering.</summary>
    public void TimeOver()
    {
        textHead?.SetActive(false);
        used = false;
        timer = 0;
    }

    // The box grows with the text, so long messages (an error and its trace) stay inside it.
    void FitHeight()
    {
        if (textMesh == null || textHead == null)
        {
            return;
        }
        var box = RectTransform.Of(textHead);
        float height = Math.Clamp(textMesh.preferredHeight + 2 * Padding, MinHeight, MaxHeight);
        box.sizeDelta = new Vector2(box.sizeDelta.X, height);
        // Over a lawn the box stands on the window's lower edge, below the bottom lanes' plants and zombies;
        // over a menu it stands clear of the menu's bottom row of buttons.
        box.anchoredPosition = new Vector2(box.anchoredPosition.X, Board.Instance.Exists() ? LawnBottom : MenuBottom);
    }

    /// <summary>How high the box's lower edge stands over a lawn and over a menu.</summary>
    public const float LawnBottom = 2f, MenuBottom = 150f;

    const float Padding = 22f;
    const float MinHeight = 96f;
    const float MaxHeight = 900f;

    /// <summary>
    /// The message's look: a dark rounded box across the lower part of the screen with white text, hidden until
    /// a message shows.
    /// </summary>
    public static GameObject BuildDefault(Transform? parent)
    {
        var root = UIFactory.CreateRect("Tutor", parent);
        UIFactory.Stretch(root);
        var message = root.gameObject.AddComponent<InGameText>();
        var head = MenuLook.SlicedImage("textHead", root, MenuLook.Panel, new Color(0.08f, 0.06f, 0.03f, 0.82f), new Vector2(1500, MinHeight));
        head.raycastTarget = false;
        var rt = head.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.anchoredPosition = new Vector2(0, MenuBottom);
        var label = UIFactory.CreateText("Text", head, "", 38f, TextAlignment.Center, Color.white);
        label.raycastTarget = false;
        UIFactory.Stretch(label.rectTransform, new Vector2(Padding * 1.5f, Padding), new Vector2(-Padding * 1.5f, -Padding));
        message.textHead = head.gameObject;
        message.textMesh = label;
        head.gameObject.SetActive(false);
        return root.gameObject;
    }
}
