namespace Lawnguard;

/// <summary>
/// The top-tier portal nut: no hit takes more than 1000, one hit in three misses it, 30 s without a landed hit
/// heal it whole, and every 4000 health it loses it rewinds; rewinding more than three times in ten seconds
/// costs it 500 each time.
/// </summary>
[PlantFacts(PlantType.UltimatePortalNut, Bite = PlantBite.Portal)]
[PlantKind(PlantType.UltimatePortalNut)]
[MixRecipe(PlantType.UltimatePortalNut, PlantType.UltimateCorn, PlantType.WallNut, 80390, InOrder = true)]
public partial class UltimatePortalNut : PortalNut
{
    /// <summary>The most one hit takes.</summary>
    public const int HitCap = 1000;

    /// <summary>Health lost between two rewinds (the rewind comes past it).</summary>
    public const int LossPerRewind = 4000;

    /// <summary>Seconds without a landed hit that heal it whole.</summary>
    public const float RecoverSeconds = 30f;

    /// <summary>The window in which rewinds are counted, and the price of one too many.</summary>
    public const float RestoreWindow = 10f;
    public const int OverRewindPrice = 500;

    /// <summary>Seconds since the last hit that landed.</summary>
    public float recoverTimer;

    /// <summary>Seconds left of the open rewind window.</summary>
    public float restoreTimer;

    /// <summary>Rewinds within the window.</summary>
    public int restoreCount;

    public override int LimDamage => HitCap;

    protected override float ReviveSeconds => 2f;

    /// <summary>One hit in three misses; a landed hit restarts the 30 s.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (Random.Range(0, 3) == 0)
        {
            return;
        }
        recoverTimer = 0f;
        base.TakeDamage(damage, damageType);
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || dying)
        {
            return;
        }
        float dt = Time.deltaTime;
        recoverTimer += dt;
        if (recoverTimer > RecoverSeconds)
        {
            recoverTimer = 0f;
            Recover(thePlantMaxHealth);
        }
        if (restoreTimer > 0f)
        {
            restoreTimer -= dt;
            if (restoreTimer <= 0f)
            {
                restoreTimer = 0f;
                restoreCount = 0;
            }
        }
    }

    /// <summary>The loss counts toward the next rewind; past 4000 it rewinds, dearly when too often.</summary>
    public override void DecreaseHealth(int value)
    {
        base.DecreaseHealth(value);
        attributeCount = (int)Math.Min((long)attributeCount + value, int.MaxValue);
        if (attributeCount <= LossPerRewind)
        {
            return;
        }
        Revive();
        attributeCount = 0;
        restoreCount++;
        if (restoreTimer <= 0f)
        {
            restoreTimer = RestoreWindow;
        }
        else if (restoreCount > 3)
        {
            thePlantHealth = (int)Math.Max(int.MinValue, (long)thePlantHealth - OverRewindPrice);
            UpdateText();
            ReplaceSprite();
        }
    }
}
