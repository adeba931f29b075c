namespace Lawnguard;

/// <summary>
/// An option card of a menu: a title, a description and a picture of the plant or zombie it stands for, the whole
/// face one button. <see cref="onAnimOver"/> runs when its appearing animation ends.
/// </summary>
public class BaseWindow : UIButton
{
    /// <summary>Where the figure stands.</summary>
    public RectTransform? axis;

    public UIText? title, introduce;

    /// <summary>The picture shown now.</summary>
    public GameObject? show;

    public Action? onAnimOver;
    public Animator? anim;

    public override void Awake()
    {
        base.Awake();
        // A copy is shallow: each window gets click listeners of its own.
        clickEvent = clickEvent.Copy();
        anim = GetComponent<Animator>();
        // A copy of a sample window takes its own parts, found by name.
        axis = transform.Find("Axis") is { } a ? RectTransform.Of(a.gameObject) : axis;
        title = transform.Find("Title")?.GetComponent<UIText>() ?? title;
        introduce = transform.Find("Text")?.GetComponent<UIText>() ?? introduce;
    }

    /// <summary>Shows the picture of the plant kind at the axis (an earlier one stays).</summary>
    public GameObject? SetPlant(PlantType plantType)
    {
        show = Picture(CardPicture.Of(plantType));
        if (show != null && TypeMgr.DoubleBoxPlants(plantType))
        {
            // A two-cell plant stands half a box left so it sits in the window like the others.
            RectTransform.Of(show).anchoredPosition = new Vector2(-0.25f * FigureSize.X, 0);
        }
        return show;
    }

    /// <summary>Replaces the picture with one of the plant kind.</summary>
    public GameObject? ResetPlant(PlantType plantType)
    {
        RemoveShow();
        return SetPlant(plantType);
    }

    /// <summary>Replaces the picture with the zombie kind's, scaled by <paramref name="scale"/>.</summary>
    public void SetZombie(ZombieType zombieType, float scale)
    {
        RemoveShow();
        show = Picture(ArtSprites.ZombieIcon(ZombieLook.For(zombieType)));
        if (show != null)
        {
            show.transform.localScale = new Vector3(scale, scale, 1);
        }
    }

    static readonly Vector2 FigureSize = new(170, 170);

    // The picture lets clicks through to the window beneath it.
    GameObject? Picture(Sprite? sprite)
    {
        if (sprite == null || axis == null)
        {
            return null;
        }
        var image = UIFactory.CreateImage("Show", axis, Color.white, sprite, FigureSize);
        image.raycastTarget = false;
        image.preserveAspect = true;
        return image.gameObject;
    }

    public void SetDescription(string text)
    {
        if (introduce != null)
        {
            introduce.text = text;
        }
    }

    /// <summary>The end event of the appearing animation.</summary>
    public void OnAnimOver() => onAnimOver?.Invoke();

    void RemoveShow()
    {
        if (show.Exists())
        {
            Destroy(show!);
        }
        show = null;
    }
}
