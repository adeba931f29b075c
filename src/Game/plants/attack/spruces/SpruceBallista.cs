/*
 * Bolts for the two ballistas are all built by one helper, which sets their speed and plays the
 * throw sound. The base plant keeps the inherited firing rhythm, while the water one replaces it
 * with a magazine and reload cycle. That cycle only sets an animation trigger; bolts are created
 * in the shot methods.
 */
namespace Lawnguard;

/// <summary>The spruce ballista fires heavy bolts at a fixed speed of 12.</summary>
[PlantKind(PlantType.SpruceBallista)]
[PlantFacts(PlantType.SpruceBallista, FusesTwoParents = true, SplitExtraCard = PlantType.SpruceShooter)]
[MixRecipe(PlantType.SpruceBallista, PlantType.SpruceShooter, PlantType.SpruceBallista, 20060, InOrder = true)]
public partial class SpruceBallista : Shooter
{
    public const float BoltSpeed = 12f;

    public override BulletType GetBulletType() => BulletType.Bullet_spruceBallista;

    public override Bullet? Shoot1() => Bolt(GetBulletType());

    protected Bullet? Bolt(BulletType type)
    {
        // Damage is read from the plant at the moment of the shot; the result may be null, yet the
        // sound still plays.
        var bullet = CreateShot(ShootPosition, type, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            bullet.normalSpeed = BoltSpeed;
        }
        PlayThrowSound();
        return bullet;
    }
}

/// <summary>The water ballista: a magazine of four bolts (about one in eight of the second kind), then 3 s to reload.</summary>
[PlantKind(PlantType.WaterBallista)]
[PlantFacts(PlantType.WaterBallista, Gem = ArtElement.Metal, Scale = 1.12f)]
[MixRecipe(PlantType.WaterBallista, PlantType.SpruceBallista, PlantType.WaterAloes, 61740, InOrder = true)]
public partial class WaterBallista : SpruceBallista
{
    public const int MagazineSize = 4;

    public const float ReloadSeconds = 3f;

    static readonly int ShootHash = Animator.StringToHash("shoot");
    static readonly int Shoot2Hash = Animator.StringToHash("shoot2");

    /// <summary>Bolts left before the reload.</summary>
    public int magazine;

    /// <summary>Seconds left of the reload.</summary>
    public float FillingTimer;

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (magazine < 1)
        {
            // With both fields at their default zero, the first update fills the magazine at once;
            // later reloads count down from 3.
            FillingTimer -= Time.deltaTime;
            if (FillingTimer <= 0f)
            {
                magazine = MagazineSize;
                FillingTimer = ReloadSeconds;
            }
            return;
        }
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        // The countdown restarts even when nothing is shootable, so the next check waits a whole
        // interval, but no bolt is spent.
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (Shootable())
        {
            anim?.SetTrigger(Random.Range(0, 8) == 0 ? Shoot2Hash : ShootHash);
            // Spent when the trigger is set, not when the bolt appears.
            magazine--;
        }
    }

    /// <summary>
    /// The inherited first shot reads this override.
    /// </summary>
    public override BulletType GetBulletType() => BulletType.Bullet_waterBallista;

    public override Bullet? Shoot2() => Bolt(BulletType.Bullet_waterBallista2);
}
