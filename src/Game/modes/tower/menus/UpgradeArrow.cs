namespace Lawnguard;

/// <summary>
/// The small arrow over a clicked tower plant: a click on it opens the plant's upgrade menu. It lasts three
/// seconds of real time.
/// </summary>
public class UpgradeArrow : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public TowerPlant? plant;

    /// <summary>The arrow's back sprite.</summary>
    public SpriteRenderer? back;

    /// <summary>Seconds since the arrow was made, in real time.</summary>
    public float timer;

    public const float Lifetime = 3f;

    public const string ArrowPath = "Items/UpgradeArrow";

    /// <summary>An arrow 1.5 above the plant's body point (0.5 on puffs), carried by the plant.</summary>
    public static UpgradeArrow SetArrow(TowerPlant plant)
    {
        var go = new GameObject("UpgradeArrow");
        go.transform.SetParent(plant.transform, false);
        var at = plant.FootPoint + new Vector3(0f, plant.plantTag.puffPlant ? 0.5f : 1.5f, 0f);
        go.transform.position = at;
        go.transform.rotation = Quaternion.Identity;
        var back = go.AddComponent<SpriteRenderer>();
        back.sprite = ArrowSprite;
        back.sortingOrder = 30;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.6f, 0.6f);
        var arrow = go.AddComponent<UpgradeArrow>();
        arrow.plant = plant;
        arrow.back = back;
        return arrow;
    }

    /// <summary>A green arrow pointing up on a round light back.</summary>
    static Sprite ArrowSprite => ArtSprites.Get("tower/upgradearrow", 48, 48, c =>
    {
        c.FillCircle(24, 24, 22, ArtPalette.Rgb(255, 250, 220, 0.9f));
        Span<Vector2> head = [new(24, 6), new(40, 24), new(8, 24)];
        c.FillPolygon(head, ArtPalette.Rgb(60, 170, 60));
        c.FillRect(17, 23, 14, 18, ArtPalette.Rgb(60, 170, 60));
    }, new Vector2(0.5f, 0.5f));

    public override void Update()
    {
        timer += Time.unscaledDeltaTime;
        if (timer > Lifetime)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Opens the plant's upgrade menu unless one is open; the arrow goes in either case.</summary>
    public void Clicked()
    {
        if (TowerUpgradeMenu.Instance == null && plant.Exists()
            && GameAPP.UIManager?.Push(UIType.TowerUpgradeMenu, GameAPP.canvasUp, false) is TowerUpgradeMenu menu)
        {
            menu.plant = plant;
        }
        Destroy(gameObject);
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerEnter(PointerEventData eventData) => CursorChange.SetClickCursor();

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();
}
