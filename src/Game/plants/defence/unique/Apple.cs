namespace Lawnguard;

/// <summary>
/// An apple that builds up to 4000 shield points, one a physics step, which absorb whole hits on itself and, by
/// the plant base's guard, on the plants around it. A hit pauses the build-up a second; an emptied shield waits 5 s.
/// </summary>
[PlantFacts(PlantType.Apple, Pieces = PlantPieces.Shield, GardenHidesShield = true)]
[PlantKind(PlantType.Apple)]
public partial class Apple : Plant
{
    // While it holds a shield point it takes a neighbour's hit.
    internal override bool GuardsNeighbour(Plant guarded, int damage) =>
        attributeCount >= 1 && guarded.GuardedBy(this, damage, ParticleType.Shield);

    /// <summary>The most shield points it holds.</summary>
    public const int MaxPoints = 4000;

    /// <summary>The shield's look, drawn by its points.</summary>
    public SpriteRenderer? shield;

    /// <summary>The child that draws the shield.</summary>
    public const string ShieldChild = "AppleShield";


    public override void Awake()
    {
        shield = transform.Find(ShieldChild)?.GetComponent<SpriteRenderer>();
        base.Awake();
    }

    /// <summary>Every picture but the shadow and the shield flashes and tints with the plant.</summary>
    public override void GetSpriteRenderers()
    {
        base.GetSpriteRenderers();
        if (shield != null)
        {
            spriteRenderers.Remove(shield);
        }
    }

    public override void Start()
    {
        base.Start();
        if (shield != null)
        {
            spriteRenderers.Remove(shield);
            shield.gameObject.SetActive(true);
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Active && attributeCountdown == 0f && attributeCount < MaxPoints)
        {
            attributeCount++;
            UpdateText();
        }
        if (shield != null)
        {
            shield.color = new Color(1f, 1f, 1f, Math.Clamp(attributeCount / (float)MaxPoints, 0f, 1f));
        }
    }

    protected override bool ShowsEnergy => true;

    /// <summary>With points left the whole hit is absorbed; the build-up pauses 1 s, or 5 s once emptied.</summary>
    public override bool Instead(int damage)
    {
        if (attributeCount <= 0)
        {
            return false;
        }
        attributeCount -= damage;
        attributeCountdown = 1f;
        if (attributeCount < 1)
        {
            attributeCount = 0;
            attributeCountdown = 5f;
        }
        UpdateText();
        return true;
    }
}
