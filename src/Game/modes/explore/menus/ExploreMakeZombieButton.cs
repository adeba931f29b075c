namespace Lawnguard;

/// <summary>A zombie kind of the level maker: in the full list it is added to the chosen list; there it is removed.</summary>
public class ExploreMakeZombieButton : UIButton
{
    public ZombieType theZombieType;
    public UIText? sceneText;
    public bool selected;
    public ExploreMakeMenu? menu;

    public override void Start()
    {
        base.Start();
        menu ??= GetComponentInParent<ExploreMakeMenu>();
        if (sceneText != null)
        {
            sceneText.text = Lawnf.GetName(theZombieType) + string.Format("({0})", (int)theZombieType);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        menu?.PressZombie(this);
    }
}
