namespace Lawnguard;

/// <summary>
/// What the three lawn tools share: the icon sits in its box until the pointer takes it, then lies in the
/// board's held-item layer with its collider off until it is put back.
/// </summary>
public abstract class LawnTool : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The pointer holds this tool.</summary>
    public bool isPickUp;

    /// <summary>The box the icon goes back to.</summary>
    public GameObject? defaultParent;

    /// <summary>The lawn pointer.</summary>
    public Mouse? m;

    public override void Start() => m = Mouse.Instance;

    /// <summary>The pointer takes the tool: the box stops taking clicks and the icon moves to the held layer.</summary>
    public void PickUp()
    {
        isPickUp = true;
        SetCollider(false);
        if (LawnBoards.LevelOnShow?.UIParent is { } held && held.Exists())
        {
            transform.SetParent(held, true);
        }
    }

    /// <summary>The tool goes back into its box.</summary>
    public void PutDown()
    {
        isPickUp = false;
        SetCollider(true);
        if (defaultParent.Exists())
        {
            transform.SetParent(defaultParent!.transform, false);
        }
        if (GetComponent<RectTransform>() is { } rt)
        {
            rt.anchoredPosition = Vector2.Zero;
        }
        transform.localPosition = new Vector3(transform.localPosition.X, transform.localPosition.Y, 0);
    }

    void SetCollider(bool on)
    {
        if (GetComponent<Collider2D>() is { } c)
        {
            c.enabled = on;
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (Mouse.Instance?.theItemOnMouse == null)
        {
            CursorChange.SetClickCursor();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    /// <summary>
    /// The tool's key: taken only in play, when it is ready, not held and the pointer holds nothing; the pointer
    /// then holds it with the given sound.
    /// </summary>
    protected bool TakeByKey(KeyCode key, bool ready, MouseItemType kind, SoundType sound)
    {
        var mouse = m ?? Mouse.Instance;
        if (!Input.GetKeyDown(key) || Services.App.Status != GameStatus.InGame || isPickUp || !ready
            || mouse == null || mouse.theItemOnMouse != null)
        {
            return false;
        }
        mouse.theItemOnMouse = gameObject;
        mouse.mouseItemType = kind;
        Services.App.PlaySound(sound, 0.5f, 1f);
        PickUp();
        return true;
    }
}
