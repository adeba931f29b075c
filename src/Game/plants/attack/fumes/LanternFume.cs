namespace Lawnguard;

/// <summary>
/// The lantern fume: a laser down its row that hurts most near the plant (nine shots in its own column, nothing
/// five columns on in a dim cell, ten in a bright one) plus half its damage per light level of its cell. Its shine
/// shows while its cell is lit above 1.
/// </summary>
[PlantKind(PlantType.LanternFume)]
[MixRecipe(PlantType.LanternFume, PlantType.FumeShroom, PlantType.Plantern, 62550)]
public partial class LanternFume : Shooter
{
    public const float LaserLength = 20f, LaserSeconds = 0.3f;

    /// <summary>The shine shown in a lit cell.</summary>
    public GameObject? lightShine;

    Action? _attack;

    public override void Awake()
    {
        base.Awake();
        lightShine = transform.FindDeep("LanternShine")?.gameObject ?? transform.FindDeep("Glow")?.gameObject;
        _attack = AttackZombie;
    }

    public override void Update()
    {
        base.Update();
        if (lightShine != null)
        {
            // The glow child grows and fades with the light of the cell.
            float s = currentLightLevel > 1 ? 0.6f : 0f;
            lightShine.transform.localScale = new Vector3(s, s, 1f);
        }
    }

    public override Bullet? Shoot1()
    {
        if (Lawn is { } lawn)
        {
            var at = ShootPosition;
            LaserBullet.SetLaser(lawn, thePlantRow, new Vector2(at.X, at.Y), Vector2.UnitX, LaserLength, thePlantType, LaserSeconds, _attack);
        }
        return null;
    }

    /// <summary>The laser's hit on every uncharmed ground zombie of the row ahead, by distance and light.</summary>
    public void AttackZombie()
    {
        float divisor = currentLightLevel < 3 ? 5f : 10f;
        float x = FootPoint.X;
        // The hits can change the board's list, so they go over a snapshot of the row (a kept list).
        var targets = ZombieLists.Rent();
        Lawnf.GetZombiesByRow(thePlantRow, false, targets);
        foreach (var zombie in targets)
        {
            if (zombie == null || !zombie.Exists() || !Lawnf.InLandStatus(zombie.theStatus) || zombie.FootPoint.X <= x)
            {
                continue;
            }
            zombie.TakeDamage(DmgType.NormalAll, DamageAt(zombie.Column - thePlantColumn, divisor), thePlantType, false);
        }
        ZombieLists.Return(targets);
        services.PlaySound(SoundType.CattailHit, 1f, 2f);
    }

    /// <summary>The hit at a column distance: up to eight shots by nearness, one shot, and half a shot per light level.</summary>
    public int DamageAt(int columns, float divisor)
    {
        float f = 1f - columns / divisor;
        f = f < 0f ? 0f : MathF.Min(f, 1f) * 8f;
        return (int)(f * attackDamage + attackDamage + currentLightLevel * attackDamage / 2);
    }
}
