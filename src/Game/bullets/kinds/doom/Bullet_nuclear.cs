namespace Lawnguard;

/// <summary>The nuclear shot: a cherry blast and a doom on the cell of each of three zombies it passes.</summary>
[BulletKind(BulletType.Bullet_nuclear)]
public class Bullet_nuclear : Bullet_pierce
{
    public override void HitZombie(Zombie zombie)
    {
        Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.Bullet, Damage, fromType, null, true);
        Blasts?.SetDoom(zombie.Column, zombie.theZombieRow, false, false, Vector2.Zero, Damage, 0, null, false, fromType);
        var lawn = Lawn;
        if (lawn != null && !GameAPP.config.distablexplodeFlash)
        {
            Doom.SetDoom(lawn, zombie.transform.position, DoomType.Nuclear2, null, false);
        }
    }

    public override void HitLand() => LandWithPlaced(ParticleType.DoomSplat);
}
