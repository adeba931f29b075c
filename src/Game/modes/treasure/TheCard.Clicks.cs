namespace Lawnguard;

// The clickable half of the card widget, which the level editor's card and wave pages use: pressing plays the
// tap and raises the click event with the card; the pointer over it shows the highlight.
public partial class TheCard : IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The template path of the card the editor pages make.</summary>
    public const string SampleCardPath = "UI/Cards/Prefab/SampleCard";

    public UIEvent<TheCard> clickEvent = new();
    public UIImage? icon;
    public GameObject? highLight;
    public GameObject? shadow;
    public UIText? costText;

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        clickEvent.Invoke(this);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        highLight?.SetActive(true);
        CursorChange.SetClickCursor();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        highLight?.SetActive(false);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Shows the icon of the card's kind: a zombie's card picture or the plant's preview.</summary>
    public void SetIcon()
    {
        if (icon == null)
        {
            return;
        }
        var sprite = isZombieCard
            ? Services.App.Resources?.zombieSprites.GetValueOrDefault(theZombieType)
            : CardPicture.Of(thePlantType);
        icon.sprite = sprite;
        icon.preserveAspect = true;
        icon.enabled = sprite != null;
    }

    /// <summary>The editor's card: a framed picture, a highlight, and the cost text below.</summary>
    public static GameObject BuildSample()
    {
        var size = new Vector2(100, 130);
        var root = UIFactory.CreateRect("SampleCard", (Transform?)null, size);
        var card = root.gameObject.AddComponent<TheCard>();
        var frame = MenuLook.SlicedImage("Frame", root, MenuLook.Panel, new Color(0.96f, 0.9f, 0.7f, 1f), size);
        var shadowImage = UIFactory.CreateImage("Shadow", root, new Color(0, 0, 0, 0.2f), null, size);
        shadowImage.raycastTarget = false;
        shadowImage.rectTransform.anchoredPosition = new Vector2(3, -4);
        shadowImage.transform.SetAsFirstSibling();
        card.shadow = shadowImage.gameObject;
        var picture = UIFactory.CreateImage("Picture", frame, Color.white, null, new Vector2(80, 80));
        picture.raycastTarget = false;
        picture.rectTransform.anchoredPosition = new Vector2(0, 14);
        picture.enabled = false;
        card.icon = picture;
        var glow = UIFactory.CreateImage("HighLight", frame, new Color(1f, 1f, 0.6f, 0.35f), null, size);
        glow.raycastTarget = false;
        glow.gameObject.SetActive(false);
        card.highLight = glow.gameObject;
        var cost = UIFactory.CreateText("Cost", frame, "", 22f, TextAlignment.Center, MenuLook.Ink, new Vector2(96, 30));
        cost.raycastTarget = false;
        cost.rectTransform.anchoredPosition = new Vector2(0, -48);
        card.costText = cost;
        return root.gameObject;
    }
}
