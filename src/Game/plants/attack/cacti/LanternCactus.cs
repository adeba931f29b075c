namespace Lawnguard;

/// <summary>
/// The lantern cactus: its cell's light sets its shot. In the dark a dark spike; in light 1 a glowing spike that
/// passes three zombies; from light 2 a beam along the whole row that hurts every zombie on it at once (flyers
/// with the rising beam three times as hard), twice as hard from light 3. It shines above light 1.
/// </summary>
[PlantKind(PlantType.LanternCactus)]
[MixRecipe(PlantType.LanternCactus, PlantType.Plantern, PlantType.Cactus, 30040)]
public partial class LanternCactus : Cactus
{
    /// <summary>How far the beam reaches.</summary>
    public const float BeamLength = 20f;

    /// <summary>How long the beam shows.</summary>
    public const float BeamSeconds = 0.3f;

    ParticleSystem? lightShine;
    Action? _inLand, _inAir;

    public override void Awake()
    {
        base.Awake();
        lightShine = transform.FindDeep("LanternShine")?.GetComponent<ParticleSystem>();
        _inLand = AttackZombieInLand;
        _inAir = AttackZombieInAir;
    }

    public override void Update()
    {
        base.Update();
        if (lightShine != null)
        {
            var emission = lightShine.emission;
            emission.enabled = currentLightLevel > 1;
        }
    }

    public override Bullet? Shoot1() => LitShot(BulletMoveWay.MoveRight, _inLand);

    public override Bullet? Shoot2() => LitShot(BulletMoveWay.Fly2, _inAir);

    Bullet? LitShot(BulletMoveWay way, Action? beam)
    {
        var at = ShootPosition;
        if (currentLightLevel >= 2)
        {
            if (Lawn is { } lawn)
            {
                LaserBullet.SetLaser(lawn, thePlantRow, new Vector2(at.X - 0.5f, at.Y), Vector2.UnitX, BeamLength, thePlantType,
                    BeamSeconds, beam);
            }
            return null;
        }
        bool glow = currentLightLevel == 1;
        var spike = CreateShot(at, glow ? BulletType.Bullet_lanternCactus_glow : BulletType.Bullet_lanternCactus_dark, way,
            attackDamage);
        if (spike != null && glow)
        {
            spike.penetrationTimes = 3;
        }
        PlayThrowSound();
        return spike;
    }

    /// <summary>The land beam: every land zombie of the row at or ahead of the plant.</summary>
    public void AttackZombieInLand() => BeamHit(static (cactus, zombie) => cactus.AttackLandZombie(zombie), currentLightLevel < 3 ? 1 : 2);

    /// <summary>The rising beam: every uncharmed flyer of the row at or ahead of the plant.</summary>
    public void AttackZombieInAir() =>
        BeamHit(static (_, zombie) => zombie.theStatus == ZombieStatus.Flying && !zombie.isMindControlled,
            currentLightLevel < 3 ? 3 : 6);

    void BeamHit(Func<LanternCactus, Zombie, bool> takes, int times)
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        zombieList.Clear();
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow && ZombieFoot.X(zombie) >= x
                && takes(this, zombie))
            {
                zombieList.Add(zombie);
            }
        }
        for (int i = zombieList.Count - 1; i >= 0; i--)
        {
            zombieList[i].TakeDamage(DmgType.NormalAll, attackDamage * times, thePlantType, false);
        }
        services.PlaySound(SoundType.CattailHit, 1f, 2f);
    }
}
