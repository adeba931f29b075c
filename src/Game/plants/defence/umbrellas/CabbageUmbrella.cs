namespace Lawnguard;

/// <summary>
/// A corn umbrella whose slap only pushes, and which sends the player's own lobbed shots aimed at it on at the
/// nearest zombie of its row, harder.
/// </summary>
[PlantKind(PlantType.CabbageUmbrella)]
[MixRecipe(PlantType.CabbageUmbrella, PlantType.Umbrellaleaf, PlantType.Cabbagepult, 40150)]
public partial class CabbageUmbrella : CornUmbrella
{
    /// <summary>The redirected shot's flight time.</summary>
    public const float FlightSeconds = 0.5f;

    public override void BlockEffect(Zombie zombie) => zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);

    protected override bool CatchesPlayerLobs => true;

    protected override void SendOn(Bullet bullet) => AdjustBulletSpeed(bullet);

    public void AdjustBulletSpeed(Bullet bullet)
    {
        var target = UmbrellaSearchZombie();
        var box = target != null ? target.GetComponent<Collider2D>() : null;
        if (target == null || box == null)
        {
            bullet.Vx = 0f;
            bullet.Vy = 10f;
            bullet.detaVy = Physics2D.gravity.Y * -1.5f;
            return;
        }
        var bounds = box.bounds;
        var at = bullet.transform.position;
        var aim = new Vector2(bounds.center.X, bounds.center.Y + bounds.extents.Y);
        float t = FlightSeconds;
        // A launch that lands on the still target after the flight time under a constant pull.
        float g = 9.8f;
        bullet.Vx = (aim.X - at.X) / t;
        bullet.Vy = (aim.Y - at.Y) / t + 0.5f * g * t;
        bullet.detaVy = g;
        bullet.Damage = (int)Math.Min(bullet.Damage * 1.75, int.MaxValue);
        bullet.umbrellaed = true;
        bullet.theBulletRow = target.theZombieRow;
        if (bullet.theBulletType == BulletType.Bullet_sunCabbage)
        {
            Lawn?.GetComponent<CreateItem>()?.SetCoin(0, 0, (int)ItemType.LittleSun, 0, at);
        }
    }

    /// <summary>The nearest zombie across of its row (rows either side in a pot) that a lob may aim at.</summary>
    public Zombie? UmbrellaSearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        var reach = (rows: InPot ? 1 : 0, x: FootPoint.X, self: this);
        var best = ZombieLists.Nearest(lawn.zombieArray, reach, static (zombie, reach) =>
            Math.Abs(zombie.theZombieRow - reach.self.thePlantRow) > reach.rows || zombie.transform.position.X > reach.self.vision
                || zombie.isMindControlled || zombie.beforeDying || zombie.theStatus == ZombieStatus.Dying
                ? float.PositiveInfinity : Math.Abs(zombie.transform.position.X - reach.x));
        targetZombie = best;
        return best;
    }
}
