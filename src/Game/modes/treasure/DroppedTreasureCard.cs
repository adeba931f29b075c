namespace Lawnguard;

/// <summary>
/// A card a zombie dropped on the lawn: it shows its plant in the frame of its quality and goes into the level's
/// bag when it is collected, by itself after a moment while auto-collect is on, or when the player clicks it.
/// </summary>
public class DroppedTreasureCard : Behaviour
{
    public const float AutoCollectDelay = 1f, PickRadius = 0.6f;

    public PlantType thePlantType;
    float _age;
    bool _collected;

    public static DroppedTreasureCard Create(Board board, Vector3 at, PlantType plant)
    {
        var go = new GameObject("DroppedTreasureCard");
        go.transform.SetParent(board.UIParent.Exists() ? board.UIParent : board.transform, false);
        go.transform.position = at;
        var frame = go.AddComponent<SpriteRenderer>();
        frame.sprite = MenuLook.Button;
        frame.color = TreasureLook.QualityColor(TreasureData.GetCardLevel(plant));
        frame.sortingLayerName = "UI";
        go.transform.localScale = new Vector3(0.9f, 1.2f, 1f);
        if (CardPicture.Of(plant) is { } sprite)
        {
            var picture = new GameObject("Picture");
            picture.transform.SetParent(go.transform, false);
            var renderer = picture.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingLayerName = "UI";
            renderer.sortingOrder = 1;
            picture.transform.localScale = new Vector3(0.2f, 0.15f, 1f);
        }
        var card = go.AddComponent<DroppedTreasureCard>();
        card.thePlantType = plant;
        return card;
    }

    public override void Update()
    {
        if (_collected || Services.Status != GameStatus.InGame)
        {
            return;
        }
        _age += Time.deltaTime;
        bool clicked = Input.GetMouseButtonDown(0) && Camera.main is { } camera
            && Vector2.Distance(ToFlat(camera.ScreenToWorldPoint(Input.mousePosition)), ToFlat(transform.position)) < PickRadius;
        if (clicked || (TreasureData.autoCollect && _age >= AutoCollectDelay))
        {
            Collect();
        }
    }

    static Vector2 ToFlat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The card joins the level's bag as a new card of full durability.</summary>
    public void Collect()
    {
        if (_collected)
        {
            return;
        }
        _collected = true;
        Services.PlaySound(SoundType.SeedLift, 0.5f, 1f);
        TreasureManager.Instance?.GetCard(new TreasureCardData(thePlantType, TreasureData.Durbility, TreasureData.Durbility));
        Destroy(gameObject);
    }
}
