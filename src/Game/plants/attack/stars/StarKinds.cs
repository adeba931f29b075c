namespace Lawnguard;

/// <summary>The star puff: a starfruit of the puff set, so it may share a cell with puffs.</summary>
[PlantFacts(PlantType.StarPuff, Pieces = PlantPieces.StarPoints)]
[PlantKind(PlantType.StarPuff)]
[MixRecipe(PlantType.StarPuff, PlantType.SmallPuff, PlantType.StarFruit, 50110, InOrder = true)]
public partial class StarPuff : StarFruit;

/// <summary>The iron starfruit: iron stars.</summary>
[PlantKind(PlantType.IronStar)]
[PlantFacts(PlantType.IronStar, Iron = true, Mods = PlantMods.Bucket)]
public partial class StarFruitIron : StarFruit
{
    public override BulletType GetBulletType() => BulletType.Bullet_ironStar;
}

/// <summary>The jack-in-the-box starfruit: jack-in-the-box stars.</summary>
[PlantKind(PlantType.JackboxStar)]
public partial class StarfruitJackbox : StarFruit
{
    public override BulletType GetBulletType() => BulletType.Bullet_jackboxStar;
}

/// <summary>The magnet starfruit: magnet stars.</summary>
[PlantKind(PlantType.MagnetStar)]
[MixRecipe(PlantType.MagnetStar, PlantType.StarFruit, PlantType.Magnetshroom, 30170)]
public partial class StarfruitMagnet : StarFruit
{
    public override BulletType GetBulletType() => BulletType.Bullet_magnetStar;
}

/// <summary>The pickaxe starfruit: pickaxe stars, and no hit hurts it.</summary>
[PlantKind(PlantType.PickaxeStar)]
[PlantFacts(PlantType.PickaxeStar, SparedByEnemyBlasts = true, Mods = PlantMods.Helmet)]
public partial class StarfruitPickaxe : StarFruit
{
    public override BulletType GetBulletType() => BulletType.Bullet_pickaxeStar;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) { }
}

/// <summary>
/// The cactus starfruit: cactus stars, and it shoots only at flyers: its target is the first flying uncharmed
/// zombie within sight, in any row.
/// </summary>
[PlantKind(PlantType.CacstusStar)]
[MixRecipe(PlantType.CacstusStar, PlantType.StarFruit, PlantType.Cactus, 30100)]
public partial class CactusStar : StarFruit
{
    public override BulletType GetBulletType() => BulletType.Bullet_cactusStar;

    public override GameObject? SearchZombie() =>
        FirstInSight(static (_, zombie) => zombie.theStatus == ZombieStatus.Flying && !zombie.isMindControlled);
}

/// <summary>
/// The armoured starfruit: its own stars, no hit hurts it, and under the magnetic-shield buff every plant of its
/// magnet group gains damage by its links.
/// </summary>
[PlantKind(PlantType.IFVStar)]
public partial class IFVStar : StarFruit
{
    /// <summary>The damage share each magnet link gives the group under the buff.</summary>
    public const float ShieldShare = 0.005f;

    public override BulletType GetBulletType() => BulletType.Bullet_star_ifv;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) { }

    // The armoured starfruit's own strengthening: its magnet group gains damage by its links.
    const int MagneticShield = 1;

    public override void Start()
    {
        base.Start();
        if (!Lawn.Upgraded(PlantType.IFVStar, MagneticShield))
        {
            return;
        }
        foreach (var plant in MagnetSystem.GetPlants(this))
        {
            plant.ModifyDamage(PlantDamageAdder.磁力护盾, ShieldShare * magnetCount, false);
        }
    }
}
