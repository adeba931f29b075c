namespace Lawnguard;

/// <summary>
/// A plant card of the level maker. A card of the list, pressed, flies a copy into the first free slot; a card in
/// a slot, pressed, falls away and frees its slot at once.
/// </summary>
public class ExploreMakeCard : TheCard, IPointerDownHandler
{
    /// <summary>How fast a new slot card flies home, in canvas units a second.</summary>
    public const float FlySpeed = 4000f;

    public ExploreMakeMenu? menu;
    public bool selected;
    public bool dying;
    bool _flying;

    public new void OnPointerDown(PointerEventData eventData)
    {
        if (dying)
        {
            return;
        }
        Services.App.PlaySound(SoundType.Tap, 0.5f, 1f);
        if (selected)
        {
            FallAway();
            return;
        }
        menu?.TakeCard(this);
    }

    /// <summary>The slot card leaves: its slot is free at once, the card drops and is gone after 1.5 s.</summary>
    public void FallAway()
    {
        dying = true;
        var at = transform.position;
        transform.SetParent(menu != null ? menu.transform : transform.parent, true);
        transform.position = at;
        foreach (var graphic in GetComponentsInChildren<Graphic>())
        {
            graphic.raycastTarget = false;
        }
        var body = gameObject.GetComponent<Rigidbody2D>() ?? gameObject.AddComponent<Rigidbody2D>();
        body.interpolation = RigidbodyInterpolation2D.Interpolate;
        body.gravityScale = 3f;
        body.AddForce(new Vector2(Random.Range(-3f, 3f), Random.Range(4f, 7f)), ForceMode2D.Impulse);
        Destroy(gameObject, 1.5f);
    }

    /// <summary>Starts the flight from where the list card stood to the middle of its slot.</summary>
    public void FlyHome(Vector3 from)
    {
        var rect = GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
            rect.sizeDelta = new Vector2(100, 140);
        }
        transform.position = from;
        _flying = true;
    }

    public override void Update()
    {
        if (!_flying || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }
        var p = rect.anchoredPosition;
        float step = FlySpeed * Time.unscaledDeltaTime;
        if (p.Length() <= Math.Max(0.1f, step))
        {
            rect.anchoredPosition = Vector2.Zero;
            _flying = false;
            return;
        }
        rect.anchoredPosition = p - Vector2.Normalize(p) * step;
    }
}
