namespace Lawnguard;

/// <summary>A plant card of the rogue plant choice: a weak or strong ultimate plant, or the random strong option.</summary>
public class RogueSelectCard : UIButton
{
    public RogueSelectMenu? menu;
    public bool weakUlti;
    public bool random;
    public PlantType thePlantType;

    /// <summary>The run owns the plant already.</summary>
    public bool get;

    public UIImage? picture;

    public static readonly Color Owned = new(1, 235f / 255f, 4f / 255f, 1);

    public override void Start()
    {
        base.Start();
        if (random)
        {
            thePlantType = PlantType.Present;
        }
        if (picture != null)
        {
            picture.sprite = CardPicture.Of(thePlantType) ?? ArtSprites.PlantHead(PlantLook.For(thePlantType));
            picture.preserveAspect = true;
        }
        if (get)
        {
            SetColor(Owned.r, Owned.g, Owned.b, Owned.a);
        }
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        menu?.SelectPlant(this);
    }

    public void SetColor(float r, float g, float b, float a)
    {
        if (image != null)
        {
            image.color = new Color(r, g, b, a);
        }
    }
}
