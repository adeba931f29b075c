namespace Lawnguard;

/// <summary>
/// A zombie card: a seed card for one zombie kind, without cooldown rules of its own. Its maker sets its cost
/// (the chooser takes the zombie's stat cost).
/// </summary>
public class IZECard : CardUI
{
    /// <summary>The scale a zombie picture is shown at on its card.</summary>
    public const float ZombiePictureScale = 0.2f;

    /// <summary>The frame the card sits in, when it has one.</summary>
    public ZombieCardPackage? zombieCardPackage;

    /// <summary>A sorting group for the zombie picture, when the card has one.</summary>
    public SortingGroup? z_sortingGroup;

    public override void Awake()
    {
        board = LawnBoards.LevelOnShow;
        CD = 0;
        fullCD = 0;
        theZombieType = (ZombieType)theSeedType;
    }

    public override void Start()
    {
        FindSlider();
        FindText();
        if (text != null)
        {
            text.text = theSeedCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        UpdateSprite();
    }

    public override void Update()
    {
        SetCover(board == null || board.boardPurse.theSun < theSeedCost || isPickUp);
        if (z_sortingGroup != null && board.Hud?.transform.parent?.GetComponent<Canvas>() is { } canvas)
        {
            z_sortingGroup.sortingLayerName = canvas.sortingLayerName;
            z_sortingGroup.sortingOrder = canvas.sortingOrder + 1;
        }
        if (services.Status == GameStatus.InGame)
        {
            CDUpdate();
        }
    }

    /// <summary>The picture becomes the zombie's sprite, fitted as plant pictures are, at scale 0.2.</summary>
    public void UpdateSprite()
    {
        Sprite? sprite = null;
        services.Resources?.zombieSprites.TryGetValue(theZombieType, out sprite);
        if (sprite == null)
        {
            return;
        }
        if (transform.childCount > PictureChild && transform.GetChild(PictureChild).GetComponent<UIImage>() is { } picture)
        {
            picture.sprite = sprite;
            FitPicture(picture, ZombiePictureScale);
        }
        zombieCardPackage?.UpdateSprite(sprite);
    }
}
