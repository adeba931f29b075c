namespace Lawnguard;

/// <summary>
/// A plant button of the shooting mode's level menu: child 0 shows the plant, three quarters of the button's
/// size (or of the grid cell it sits in), a little above the middle.
/// </summary>
public class ShootingCard : UIButton
{
    /// <summary>The sprite table's stand-in for a plant without a picture.</summary>
    public const int FallbackSprite = 63;

    public PlantType thePlantType;

    public override void Start()
    {
        base.Start();
        ChangeSprite();
    }

    public void ChangeSprite()
    {
        if (transform.childCount == 0 || transform.GetChild(0).GetComponent<UIImage>() is not { } picture)
        {
            return;
        }
        var sprite = CardPicture.Of(thePlantType);
        if (sprite == null && GameAPP.spritePrefab.Length > FallbackSprite)
        {
            sprite = GameAPP.spritePrefab[FallbackSprite];
        }
        picture.sprite = sprite;
        var own = RectTransform.Of(gameObject).sizeDelta;
        float d = transform.parent?.GetComponent<GridLayoutGroup>() is { } grid
            ? MathF.Min(grid.cellSize.X, grid.cellSize.Y)
            : MathF.Min(own.X, own.Y);
        picture.rectTransform.anchoredPosition = new Vector2(0, d / 10);
        picture.rectTransform.sizeDelta = Fit(sprite, d * 0.75f);
    }

    /// <summary>The picture's size with its longer side <paramref name="side"/>, keeping its shape.</summary>
    public static Vector2 Fit(Sprite? sprite, float side)
    {
        if (sprite == null || sprite.width <= 0 || sprite.height <= 0)
        {
            return new Vector2(side, side);
        }
        float w = sprite.width, h = sprite.height;
        return w >= h ? new Vector2(side, side * h / w) : new Vector2(side * w / h, side);
    }
}
