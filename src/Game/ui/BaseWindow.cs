namespace Lawnguard;

/// <summary>
/// An option window of a choice menu: a title, a description, a shown part, a preview point where a plant's
/// picture appears, and an action run when the window's appearance has finished.
/// </summary>
public class BaseWindow : Behaviour
{
    public Transform? axis;
    public UIText? title;
    public UIText? introduce;
    public GameObject? show;
    public Action? onAnimOver;

    /// <summary>The end of the window's appearance.</summary>
    public virtual void OnAnimOver() => onAnimOver?.Invoke();

    /// <summary>Shows the plant's card picture at the preview point, replacing what stood there.</summary>
    public void SetPlant(PlantType kind)
    {
        if (axis == null)
        {
            return;
        }
        for (int i = axis.childCount - 1; i >= 0; i--)
        {
            Destroy(axis.GetChild(i).gameObject);
        }
        var picture = UIFactory.CreateImage("Plant", axis, Color.white, CardPicture.Of(kind), new Vector2(150, 150));
        picture.raycastTarget = false;
        picture.preserveAspect = true;
    }
}
