/*
 * Adds a leaf shot to the inherited lashes: ThrowsLeaves lets the loop's AnimShootLeaf go on to
 * the shooter cycle once Shootable agrees.
 */
namespace Lawnguard;

/// <summary>The twin shulk also throws homing leaves at any zombie in sight, even one behind it.</summary>
[PlantKind(PlantType.Twinshulk)]
[PlantFacts(PlantType.Twinshulk, Clips = PlantClips.TwinShulk, Gem = ArtElement.Silver, Scale = 1.1f)]
[MixRecipe(PlantType.Twinshulk, PlantType.Shulkflower, PlantType.Shulkflower, 61220)]
public partial class TwinShulk : Shulkflower
{
    protected override bool ThrowsLeaves => true;

    /// <summary>
    /// There is no row test, so zombies in other rows count too, while the lashes stay within the
    /// plant's own row.
    /// </summary>
    public override GameObject? SearchZombie() => FirstInSight(static (shooter, zombie) => shooter.SearchUniqueZombie(zombie));

    public override Bullet? Shoot1()
    {
        // The doubled damage bypasses Share: with attackDamage 20 a leaf carries 40.
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_shulkLeaf, BulletMoveWay.Convolute, 2 * attackDamage);
        if (bullet != null)
        {
            if (bullet.GetComponent<Rigidbody2D>() is { } body)
            {
                body.velocity = new Vector2(-2f, Random.Range(0.5f, 1f));
            }
            bullet.trackSpeed = 8f;
        }
        PlayThrowSound();
        return bullet;
    }
}
