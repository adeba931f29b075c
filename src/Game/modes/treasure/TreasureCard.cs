/*
 * Builds and runs one card widget for the treasure mode's menus. Create assembles the widgets and
 * wires the button to Click; the caller then fills the card with Load for an owned record or
 * SetPlant for a bare plant, and both end in Refresh, which redraws it. Click branches on
 * theStatus, either opening a confirm menu or toggling the record's equiped flag. The record is
 * shared with TreasureData.treasureCards, so changes made here are changes to the player's
 * warehouse.
 */
namespace Lawnguard;

/// <summary>
/// A treasure card in the mode's menus: its plant over the colour of its quality, its durability and its price,
/// acting by the menu it sits in when clicked.
/// </summary>
public class TreasureCard : Behaviour
{
    /// <summary>
    /// Selects the branch Click takes; Upgrade has none, so a click there only plays the tap.
    /// </summary>
    public enum Status
    {
        WareHouse = 0,
        Store = 1,
        Game = 2,
        Equipment = 3,
        Upgrade = 4,
    }

    public const string BattleFull = "出战已满";
    /// <summary>
    /// Limit on equiped records counted over the whole warehouse, not just the cards on display.
    /// </summary>
    public const int MaxChosen = 14;

    public PlantType thePlantType;
    /// <summary>
    /// The record itself, not a copy; null when only SetPlant filled the card.
    /// </summary>
    public TreasureCardData? data;
    public Status theStatus;
    public int cost;
    /// <summary>
    /// SetPlant leaves these alone; while MaxDurability is below 2, RealCost and so SalePrice are
    /// 0.
    /// </summary>
    public int Durability, MaxDurability;
    public UIImage? background, picture;
    public UIText? durabilityText, costText;

    /// <summary>The card's worth by its wear.</summary>
    public int RealCost => MaxDurability < 2 ? 0 : (int)((float)(cost * Durability) / MaxDurability);

    /// <summary>What selling the card pays.</summary>
    public int SalePrice => (int)(RealCost * 0.8f);

    public void SetPlant(PlantType plant)
    {
        thePlantType = plant;
        cost = TreasureData.GetPlantCost(plant);
        Refresh();
    }

    /// <summary>Takes plant, durability and record from a warehouse or bag record.</summary>
    public void Load(TreasureCardData record)
    {
        data = record;
        Durability = record.durability;
        MaxDurability = record.maxDurability;
        // Comes last because SetPlant redraws, and the durability text must already have the
        // record's numbers.
        SetPlant(record.thePlantType);
    }

    public void Refresh()
    {
        if (background != null)
        {
            background.color = TreasureLook.QualityColor(TreasureData.GetCardLevel(thePlantType));
        }
        // With no sprite for the plant the picture stays as it was, which on a new card means
        // hidden.
        if (picture != null && CardPicture.Of(thePlantType) is { } sprite)
        {
            picture.sprite = sprite;
            picture.preserveAspect = true;
            picture.enabled = true;
        }
        if (durabilityText != null)
        {
            durabilityText.text = string.Format("{0}/{1}", Durability, MaxDurability);
        }
        if (costText != null)
        {
            // Shows the full price, without the wear that RealCost takes off.
            costText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Sell()
    {
        // For example, cost 800 at durability 20/40 has a RealCost of 400 and pays 320.
        TreasureData.treasureMoney += SalePrice;
        if (data != null)
        {
            // Matches by reference, so data must be the very object held in the list.
            TreasureData.treasureCards.Remove(data);
        }
        Services.App.PlaySound(SoundType.MoneyFalls, 0.5f, 1f);
        Destroy(gameObject);
    }

    public void Click()
    {
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        switch (theStatus)
        {
            case Status.WareHouse:
                // Quick sell still opens the menu first, because Confirm is called on the menu
                // that Open returns.
                if (TreasureConfirmMenu.Open(TreasureConfirmMenu.ConfirmType.Sell, this) is { } sell
                    && TreasureWarehouseMenu.Instance is { quickSell: true })
                {
                    sell.Confirm();
                }
                break;
            case Status.Store:
                TreasureConfirmMenu.Open(TreasureConfirmMenu.ConfirmType.Buy, this);
                break;
            case Status.Game:
                TreasureConfirmMenu.Open(TreasureConfirmMenu.ConfirmType.Tell, this);
                break;
            case Status.Equipment when data != null:
                // Only adding is limited: with 14 chosen a fifteenth is refused, yet a chosen card
                // can still be taken out.
                if (!data.equiped && TreasureData.treasureCards.Count(static c => c.equiped) >= MaxChosen)
                {
                    Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
                    this.LawnBoard().Texts.ShowText(BattleFull, 3f, false);
                    return;
                }
                data.equiped = !data.equiped;
                // Runs after the flip so the menu reads the new choice.
                TreasureEquipmentMenu.Instance?.UpdateCards();
                break;
        }
    }

    public static readonly Vector2 Size = new(120, 160);

    /// <summary>A card widget of the plant under <paramref name="parent"/>.</summary>
    public static TreasureCard Create(Component parent, string name, Vector2 position, Status status)
    {
        var face = MenuLook.MenuButton(name, parent, "", Size, 24f);
        RectTransform.Of(face.gameObject).anchoredPosition = position;
        var card = face.gameObject.AddComponent<TreasureCard>();
        card.theStatus = status;
        // The quality shows as the colour of the card's inner field, behind the plant.
        var quality = MenuLook.SlicedImage("Quality", face, MenuLook.Panel, Color.white, new Vector2(104, 100));
        // The layers over the face ignore the pointer, leaving presses to the face's button.
        quality.raycastTarget = false;
        quality.rectTransform.anchoredPosition = new Vector2(0, 18);
        card.background = quality;
        var picture = UIFactory.CreateImage("Picture", face, Color.white, null, new Vector2(84, 84));
        picture.raycastTarget = false;
        // Hidden until Refresh finds a sprite, since an image without one would draw as a plain
        // white box.
        picture.enabled = false;
        picture.rectTransform.anchoredPosition = new Vector2(0, 18);
        card.picture = picture;
        var durability = UIFactory.CreateText("Durability", face, "", 22f, TextAlignment.Center, MenuLook.Ink, new Vector2(110, 28));
        durability.raycastTarget = false;
        durability.rectTransform.anchoredPosition = new Vector2(0, -42);
        card.durabilityText = durability;
        var price = UIFactory.CreateText("Cost", face, "", 20f, TextAlignment.Center, MenuLook.Ink, new Vector2(110, 26));
        price.raycastTarget = false;
        price.rectTransform.anchoredPosition = new Vector2(0, -62);
        card.costText = price;
        face.onClick.AddListener(card.Click);
        return card;
    }
}
