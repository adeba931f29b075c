namespace Lawnguard;

/// <summary>
/// A button standing on the board: a click released over its own area presses it. Pressing puts it back on its
/// resting place and fires <see cref="onClick"/>.
/// </summary>
public class NormalBtn : Behaviour
{
    public Collider2D? col;
    public event Action? onClick;
    Vector3 _rest;

    public override void Awake()
    {
        col = GetComponent<Collider2D>();
        _rest = transform.localPosition;
    }

    /// <summary>Whether a release of the primary button this frame lands on the button's area.</summary>
    protected bool ReleasedOnMe()
    {
        if (col == null || !col.enabled || !Input.GetMouseButtonUp(0) || Camera.main is not { } camera)
        {
            return false;
        }
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        return col.OverlapPoint(new Vector2(p.X, p.Y));
    }

    public override void Update()
    {
        if (ReleasedOnMe())
        {
            OnClick();
        }
    }

    public virtual void OnClick()
    {
        transform.localPosition = _rest;
        onClick?.Invoke();
    }
}
