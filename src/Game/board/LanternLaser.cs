namespace Lawnguard;

/// <summary>A lantern's beam: it fades by one alpha per second and is removed when it is gone.</summary>
public partial class LanternLaser : Behaviour
{
    public SpriteRenderer? spriteRenderer;

    public Color color;

    public override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (spriteRenderer != null)
        {
            color = spriteRenderer.color;
        }
    }

    public override void Update()
    {
        color.a = Math.Max(0, color.a - Time.deltaTime);
        if (spriteRenderer != null)
        {
            spriteRenderer.color = color;
        }
        if (color.a <= 0)
        {
            Destroy(gameObject);
        }
    }
}
