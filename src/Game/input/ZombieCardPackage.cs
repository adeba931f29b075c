namespace Lawnguard;

/// <summary>The frame of a zombie card in the chooser: a large picture of the zombie behind its card.</summary>
public class ZombieCardPackage : Behaviour
{
    public UIImage? backgroundIcon;

    public IZECard? card;

    public override void Awake()
    {
        if (card != null)
        {
            card.zombieCardPackage = this;
        }
    }

    public void UpdateSprite(Sprite sprite)
    {
        if (backgroundIcon == null)
        {
            return;
        }
        backgroundIcon.sprite = sprite;
        CardUI.FitPicture(backgroundIcon, IZECard.ZombiePictureScale);
    }
}
