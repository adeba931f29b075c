namespace Lawnguard;

/// <summary>
/// An option card of a menu: a title, an introduction text and a preview of a plant or a zombie standing at its
/// axis; the whole card is one button. Cards have no appear animation here, so the end of the appearance comes
/// on the card's first frame.
/// </summary>
public class BaseWindow : UIButton
{
    /// <summary>The preview's size in the card.</summary>
    public static readonly Vector2 PreviewSize = new(170, 170);

    public RectTransform? axis;
    public UIText? title;
    public UIText? introduce;
    public GameObject? show;
    public Action? onAnimOver;
    public Animator? anim;

    public override void Awake() => anim = GetComponent<Animator>();

    public override void Start()
    {
        base.Start();
        OnAnimOver();
    }

    /// <summary>The end of the appearance: runs <see cref="onAnimOver"/>.</summary>
    public virtual void OnAnimOver() => onAnimOver?.Invoke();

    /// <summary>A preview of the plant at the axis; an earlier preview stays.</summary>
    public GameObject? SetPlant(PlantType thePlantType)
    {
        var preview = Preview(CardPicture.Of(thePlantType) ?? ArtSprites.PlantHead(PlantLook.For(thePlantType)));
        if (preview != null && TypeMgr.DoubleBoxPlants(thePlantType))
        {
            // A two-cell plant stands half a box left so that it sits in the frame like the others.
            RectTransform.Of(preview).anchoredPosition = new Vector2(-0.25f * PreviewSize.X, 0);
        }
        return preview;
    }

    /// <summary>The preview of the plant in place of the one shown.</summary>
    public GameObject? ResetPlant(PlantType thePlantType)
    {
        DropShow();
        return SetPlant(thePlantType);
    }

    /// <summary>The zombie's preview at the axis, scaled, in place of the one shown.</summary>
    public void SetZombie(ZombieType theZombieType, float scale)
    {
        DropShow();
        if (Preview(ArtSprites.ZombieIcon(ZombieLook.For(theZombieType))) is { } preview)
        {
            preview.transform.localScale *= scale;
        }
    }

    public void SetDescription(string text)
    {
        if (introduce != null)
        {
            introduce.text = text;
        }
    }

    void DropShow()
    {
        if (show.Exists())
        {
            Destroy(show!);
        }
        show = null;
    }

    GameObject? Preview(Sprite? picture)
    {
        if (picture == null || axis == null)
        {
            return null;
        }
        var image = UIFactory.CreateImage("Show", axis, Color.white, picture, PreviewSize);
        image.raycastTarget = false;
        image.preserveAspect = true;
        show = image.gameObject;
        return show;
    }

    /// <summary>A card of the standard look under a parent: a cream panel, the title, the preview frame and the text.</summary>
    public static T Make<T>(string name, Component parent, Vector2 size, Vector2 at) where T : BaseWindow, new()
    {
        var face = MenuLook.SlicedImage(name, parent, MenuLook.Panel, MenuLook.Cream, size);
        face.rectTransform.anchoredPosition = at;
        var head = UIFactory.CreateText("Title", face, "", 34f, TextAlignment.Center, MenuLook.Leaf, new Vector2(size.X - 30, 56));
        head.raycastTarget = false;
        head.rectTransform.anchoredPosition = new Vector2(0, size.Y / 2 - 44);
        var frame = UIFactory.CreateImage("Frame", face, new Color(0.55f, 0.78f, 0.35f, 1f), null, new Vector2(size.X - 40, PreviewSize.Y + 20));
        frame.raycastTarget = false;
        frame.rectTransform.anchoredPosition = new Vector2(0, size.Y / 2 - 90 - PreviewSize.Y / 2);
        var axis = UIFactory.CreateRect("Axis", frame, new Vector2(10, 10));
        var body = UIFactory.CreateText("Text", face, "", 22f, TextAlignment.Center, MenuLook.Ink,
            new Vector2(size.X - 36, size.Y - PreviewSize.Y - 150));
        body.raycastTarget = false;
        body.lineSpacing = 1.15f;
        body.rectTransform.anchoredPosition = new Vector2(0, -PreviewSize.Y / 2 - 30);
        var window = face.gameObject.AddComponent<T>();
        window.axis = axis;
        window.title = head;
        window.introduce = body;
        return window;
    }
}
