namespace Lawnguard;

// Zombie cards on the pointer: taking one, and sending its zombie onto the lawn right of the red line.
public partial class Mouse
{
    /// <summary>The refusal of a zombie set left of the red line.</summary>
    public const string RightOfRedLine = "只能在红线右侧放置僵尸";

    /// <summary>Takes the zombie card when the sun covers it; a refusal buzzes.</summary>
    public void ClickOnZombieCard(IZECard card)
    {
        var b = board ?? Board.Instance;
        if (b == null || b.theSun < card.theSeedCost || !card.isAvailable || !card.PickUp())
        {
            GameAPP.PlaySound(SoundType.Buzzer);
            return;
        }
        mouseItemType = MouseItemType.Zombie_preview;
        theIZECardOnMouse = card;
        theZombieTypeOnMouse = card.theZombieType;
        var figure = new GameObject("ZombieOnMouse") { tag = CreatePlant.PreviewTag };
        figure.transform.SetParent(transform, false);
        var look = figure.AddComponent<SpriteRenderer>();
        Sprite? sprite = null;
        GameAPP.resourcesManager?.zombieSprites.TryGetValue(card.theZombieType, out sprite);
        look.sprite = sprite;
        look.sortingLayerName = "up1";
        look.sortingOrder = 30000;
        var at = PointerWorld();
        figure.transform.position = new Vector3(at.X, at.Y, -3);
        theItemOnMouse = figure;
        GameAPP.PlaySound(SoundType.SeedLift);
    }

    /// <summary>
    /// The carried zombie walks on in the pointer's cell when the cell lies right of the red line and the sun
    /// covers it; the card is paid and put down.
    /// </summary>
    public void TryToSetZombieByCard()
    {
        var b = board ?? Board.Instance;
        if (b == null || theIZECardOnMouse is not { } card)
        {
            return;
        }
        if (theMouseColumn < b.config.redLineColumn)
        {
            GameAPP.PlaySound(SoundType.Buzzer);
            InGameText.Instance.ShowText(RightOfRedLine, 3f, false);
            return;
        }
        if (b.theSun < card.theSeedCost)
        {
            GameAPP.PlaySound(SoundType.Buzzer);
            return;
        }
        var zombie = CreateZombie.Instance?.SetZombie(theMouseRow, card.theZombieType, theBoxXofMouse);
        if (zombie == null)
        {
            GameAPP.PlaySound(SoundType.Buzzer);
            return;
        }
        b.UseSun(card.theSeedCost);
        GameAPP.PlaySound(SoundType.Plant);
        card.UseOnce();
        card.PutDown();
        ClearItemOnMouse(true);
    }
}
