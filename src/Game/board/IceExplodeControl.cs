namespace Lawnguard;

/// <summary>The flash of a freeze: its sprite fades by 0.04 alpha every physics step.</summary>
public partial class IceExplodeControl : Behaviour
{
    public SpriteRenderer? r;

    /// <summary>The sprite's colour when the flash started.</summary>
    public Color color;

    public override void Start()
    {
        r ??= GetComponent<SpriteRenderer>();
        if (r != null)
        {
            color = r.color;
        }
    }

    public override void FixedUpdate()
    {
        if (r == null)
        {
            return;
        }
        color.a -= 0.04f;
        r.color = color;
    }
}
