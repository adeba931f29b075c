using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A plant card of the auto-chess menu: a store offer, bought with a press, or an owned card on a bank, dragged to
/// another bank (where it swaps or fuses) or onto the sell area. Its cost is what selling refunds.
/// </summary>
public class AutoChessCard : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IDragHandler,
    IPointerUpHandler
{
    /// <summary>How near a bank a released card must come to land on it, in world units.</summary>
    public const float DropRadius = 0.5f;

    /// <summary>The picture's longer side before its scale, and the scale.</summary>
    public const float IconSide = 400f, IconScale = 0.18f;

    public bool selling;
    public bool inStore;
    public int cost;
    public int level;
    public List<PlantType> containedPlantTypes = new();
    public PlantType _plantType;
    public AutoChessBank? bank;
    public UIImage? cardIcon, cardBackground;
    public UIText? costText;
    public List<Sprite> backgrounds = new();

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<AutoChessBank> s_candidates = ScratchLists.List<AutoChessBank>();

    public PlantType PlantType
    {
        get => _plantType;
        set
        {
            _plantType = value;
            containedPlantTypes = new List<PlantType> { value };
            SetIcon();
        }
    }

    /// <summary>The plant's picture, fitted to 400 on its longer side and scaled to 0.18; unchanged without one.</summary>
    public void SetIcon()
    {
        if (cardIcon == null || CardPicture.Of(_plantType) is not { } sprite)
        {
            return;
        }
        cardIcon.sprite = sprite;
        cardIcon.SetNativeSize();
        var size = cardIcon.rectTransform.sizeDelta;
        if (size.X > 0 && size.Y > 0)
        {
            cardIcon.rectTransform.sizeDelta = size.X > size.Y
                ? new Vector2(IconSide, size.Y * IconSide / size.X)
                : new Vector2(size.X * IconSide / size.Y, IconSide);
        }
        cardIcon.transform.localScale = new Vector3(IconScale, IconScale, IconScale);
    }

    public override void Start()
    {
        if (costText != null)
        {
            costText.text = cost.ToString(CultureInfo.InvariantCulture);
        }
        level = Math.Max(level, 1);
        if (cardBackground != null && backgrounds.Count > 0)
        {
            cardBackground.sprite = backgrounds[Math.Min(level, backgrounds.Count) - 1];
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => CursorChange.SetClickCursor();

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        if (AutoChessMenu.Instance is not { } menu)
        {
            return;
        }
        if (inStore)
        {
            if (menu.BuyCard(this))
            {
                CursorChange.SetDefaultCursor();
            }
            return;
        }
        menu.cardOnMouse = this;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (inStore)
        {
            return;
        }
        var at = PointerWorld();
        transform.position = new Vector3(at.X, at.Y, transform.position.Z);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (inStore)
        {
            return;
        }
        if (AutoChessMenu.Instance is { } menu)
        {
            menu.cardOnMouse = null;
            if (selling)
            {
                menu.SellCard(this);
                CursorChange.SetDefaultCursor();
                return;
            }
        }
        if (NearestBank() is { } target)
        {
            target.TryAddCard(this);
        }
        transform.localPosition = Vector3.Zero;
    }

    /// <summary>The bank nearest the card among those within reach; on equal distance the first gathered.</summary>
    AutoChessBank? NearestBank()
    {
        var here = new Vector2(transform.position.X, transform.position.Y);
        s_hits.Clear();
        s_candidates.Clear();
        Physics2D.OverlapCircle(here, DropRadius, s_hits);
        foreach (var hit in s_hits)
        {
            var found = hit.GetComponent<AutoChessBank>() ?? hit.GetComponent<AutoChessCard>()?.bank;
            if (found != null && !s_candidates.Contains(found))
            {
                s_candidates.Add(found);
            }
        }
        AutoChessBank? nearest = null;
        float best = float.MaxValue;
        foreach (var candidate in s_candidates)
        {
            var p = candidate.transform.position;
            float distance = Vector2.Distance(here, new Vector2(p.X, p.Y));
            if (distance < best)
            {
                best = distance;
                nearest = candidate;
            }
        }
        return nearest;
    }

    /// <summary>The pointer in world space.</summary>
    public static Vector3 PointerWorld()
    {
        var mouse = Input.mousePosition;
        return Camera.main?.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, 0)) ?? mouse;
    }
}
