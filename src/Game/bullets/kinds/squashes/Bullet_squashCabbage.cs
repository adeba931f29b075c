namespace Lawnguard;

/// <summary>
/// The squash cabbage: it passes over zombies, slowing while it falls, and where it lands on ground it leaves a
/// little squash that crushes and throws the next, smaller squash cabbage.
/// </summary>
[BulletKind(BulletType.Bullet_squashCabbage)]
public class Bullet_squashCabbage : Bullet
{
    /// <summary>The generation of the throw: 0 for the plant's own.</summary>
    public int small;

    public override void InitData()
    {
        base.InitData();
        small = 0;
    }

    public override void HitZombie(Zombie zombie)
    {
        if (Vy <= 0f)
        {
            Vx *= 0.5f;
        }
        hit = false;
    }

    public override void HitLand()
    {
        hit = true;
        var lawn = Lawn;
        var p = transform.position;
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), theBulletRow) == BoxType.Water)
        {
            Lawnf.SetWaterSplat(Lawn, Position2D, new Vector2(0.2f, 0.2f), theBulletRow);
            services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        else
        {
            var little = LittleCabbageSquash.Make(lawn, new Vector3(p.X - 0.21f, p.Y - 0.45f, 0f));
            little.attackDamage = Damage;
            little.fromType = fromType;
            little.row = theBulletRow;
            little.x = 2f;
            little.y = 7f;
            little.small = small;
            little.dy = detaVy;
        }
        Die();
    }
}
