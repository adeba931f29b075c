/*
 * Builds and draws one card of the bag. Make creates the widget with no data or garden, the caller
 * assigns both, and Start then fills in the picture and text once from the record. The pointer
 * handlers only change the cursor, using garden to learn whether a card is already held.
 */
namespace Lawnguard;

/// <summary>A plant card of the big garden's bag: the plant's picture and its durability, or "禅境花园" for a zen plant.</summary>
public class GardenCard : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const string TemplatePath = "UI/Cards/Prefab/GardenCard";

    public Garden? garden;
    public TreasureCardData? data;
    public UIImage? image;
    public GameObject? shadow;
    public UIText? text;

    public override void Start()
    {
        if (data == null)
        {
            return;
        }
        if (image != null)
        {
            // The plant's head sprite stands in when there is no card picture for the kind.
            image.sprite = CardPicture.Of(data.thePlantType) ?? ArtSprites.PlantHead(PlantLook.For(data.thePlantType));
        }
        if (text != null)
        {
            text.text = data.fromOldGarden ? "禅境花园" : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", data.durability, data.maxDurability);
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        // While a card is held the cursor is left as it is; a null garden counts as nothing held.
        if (garden?.cardOnMouse == null)
        {
            CursorChange.SetClickCursor();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    /// <summary>A card widget under <paramref name="parent"/>: the picture, the durability text and the held shadow.</summary>
    public static GardenCard Make(Transform parent)
    {
        var face = UIFactory.CreateImage("GardenCard", parent, Color.white, CardLook.Packet, new Vector2(140, 100));
        var collider = face.gameObject.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = new Vector2(140, 100);
        var card = face.gameObject.AddComponent<GardenCard>();
        var shadow = UIFactory.CreateImage("Shadow", face, new Color(0, 0, 0, 0.45f), null, new Vector2(140, 100));
        // The shadow, picture and text all ignore raycasts, so pointer events land on the face,
        // which carries the GardenCard handlers.
        shadow.raycastTarget = false;
        // The shadow starts hidden and is kept in card.shadow so that it can be switched on later.
        shadow.gameObject.SetActive(false);
        card.shadow = shadow.gameObject;
        card.image = UIFactory.CreateImage("Image", face, Color.white, null, new Vector2(72, 72));
        card.image.raycastTarget = false;
        card.image.preserveAspect = true;
        card.image.rectTransform.anchoredPosition = new Vector2(0, 10);
        card.text = UIFactory.CreateText("Text", face, "", 20f, TextAlignment.Center, MenuLook.Ink, new Vector2(136, 26));
        card.text.raycastTarget = false;
        card.text.rectTransform.anchoredPosition = new Vector2(0, -36);
        return card;
    }
}
