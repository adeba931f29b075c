namespace Lawnguard;

// The card widget of the treasure mode, in the least form the damage page needs until that mode is written:
// on its first frame it shows the picture of its plant kind in its child "Picture".
public partial class TheCard : Behaviour
{
    public PlantType thePlantType;
    public ZombieType theZombieType;
    public bool isZombieCard;

    public override void Start()
    {
        if (isZombieCard || transform.Find("Picture")?.GetComponent<UIImage>() is not { } picture
            || CardPicture.Of(thePlantType) is not { } sprite)
        {
            return;
        }
        picture.sprite = sprite;
        picture.preserveAspect = true;
        picture.enabled = true;
    }
}
