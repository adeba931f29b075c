namespace Lawnguard;

/// <summary>
/// The base of every menu: a scene object made from a template and driven from the menu stack. A menu takes
/// clicks through its 2D colliders and through its widgets; <see cref="Interactable"/> switches both.
/// </summary>
public class BaseMenu : Behaviour
{
    public List<Collider2D> collider2Ds = new();
    public Animator? anim;
    public CanvasGroup? canvasGroup;
    public UIType uIType;
    bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            foreach (var c in collider2Ds)
            {
                if (c.Exists())
                {
                    c.enabled = value;
                }
            }
            if (canvasGroup != null)
            {
                canvasGroup.interactable = value;
                canvasGroup.blocksRaycasts = value;
            }
        }
    }

    /// <summary>The creation hook: gathers the colliders and the animation controller.</summary>
    public override void Awake()
    {
        GetCol();
        anim = GetComponent<Animator>();
    }

    /// <summary>Lists the 2D colliders of the menu and all its descendants, breadth first, and sets them to <see cref="Interactable"/>.</summary>
    public virtual void GetCol()
    {
        collider2Ds.Clear();
        Collect(transform);
        foreach (var t in transform.BreadthFirst())
        {
            Collect(t);
        }
    }

    void Collect(Transform t)
    {
        if (t.gameObject.GetComponent<Collider2D>() is { } c)
        {
            collider2Ds.Add(c);
            c.enabled = _interactable;
        }
    }

    /// <summary>Called just before the menu is destroyed by the stack.</summary>
    public virtual void OnExit()
    {
    }

    /// <summary>Called when the layer above this menu's layer was taken down.</summary>
    public virtual void OnBackEnter()
    {
    }

    /// <summary>Called when a new layer covers this menu.</summary>
    public virtual void OnHide()
    {
    }

    public virtual void BackToMainMenu() => UIMgr.EnterMainMenu();

    /// <summary>Opens the menu of the given <see cref="UIType"/> name on the upper canvas as a new layer.</summary>
    public virtual void PushMenuUp(string name)
    {
        if (Enum.TryParse<UIType>(name, false, out var type) && Enum.IsDefined(type) && !int.TryParse(name, out _))
        {
            GameAPP.UIManager?.Push(type, GameAPP.canvasUp, false);
        }
    }

    /// <summary>Takes down the top layer of the menu stack.</summary>
    public void PopMenu() => GameAPP.UIManager?.Pop();

    /// <summary>Takes down the top layer behind the black fade; at once when menu animations are off.</summary>
    public void PopMenuWithAnim()
    {
        if (GameAPP.config.disableMenuAnim || BlackMask.Instance == null)
        {
            PopMenu();
            return;
        }
        GameAPP.UIManager?.SetThisMenuDisable();
        BlackMask.Instance.Active(PopMenu);
        if (anim != null && anim.HasState(0, "exit"))
        {
            anim.Play("exit");
        }
    }

    /// <summary>Opens the named menu on the upper canvas behind the black fade; a name that is no menu does nothing.</summary>
    public void PushMenuUpWithAnim(string name)
    {
        if (GameAPP.config.disableMenuAnim || BlackMask.Instance == null)
        {
            PushMenuUp(name);
            return;
        }
        if (!Enum.TryParse<UIType>(name, false, out var type) || !Enum.IsDefined(type) || int.TryParse(name, out _))
        {
            return;
        }
        GameAPP.UIManager?.SetThisMenuDisable();
        BlackMask.Instance.Active(() => GameAPP.UIManager?.Push(type, GameAPP.canvasUp, false));
    }

    public void PopAllMenu() => GameAPP.UIManager?.PopAll();
}
