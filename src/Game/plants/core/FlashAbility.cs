namespace Lawnguard;

/// <summary>
/// Makes a set of sprites flash bright for a moment after a hit: brightness 4 at once, falling to 1 over 0.2 s of
/// physics steps. The owner calls <see cref="OnFixedUpdate"/> every physics step.
/// </summary>
public partial class FlashAbility : IEffect
{
    /// <summary>Length of one flash.</summary>
    public const float FlashSeconds = 0.2f;

    /// <summary>Seconds left in the current flash; 0 when idle.</summary>
    public float flashTimer;

    /// <summary>The sprites to brighten; not owned.</summary>
    public List<SpriteRenderer> spriteRenderers;

    public FlashAbility(List<SpriteRenderer> spriteRenderers) => this.spriteRenderers = spriteRenderers;

    /// <summary>Starts a flash, or restarts one that runs.</summary>
    public void Main() => flashTimer = FlashSeconds;

    public void OnUpdate() { }

    public void OnFixedUpdate()
    {
        if (flashTimer <= 0f)
        {
            return;
        }
        flashTimer -= Time.fixedDeltaTime;
        if (flashTimer > 0f)
        {
            SetBrightness(1f + 15f * flashTimer);
        }
        else
        {
            SetBrightness(1f);
            flashTimer = 0f;
        }
    }

    /// <summary>Sets the brightness of every sprite that still exists, clamped to 1..4.</summary>
    public void SetBrightness(float b) => GameMaterial.SetBrightness(spriteRenderers, b);
}
