namespace Lawnguard;

/// <summary>The cherry squash: a bouncing squash whose every landing is a cherry blast instead of a crush.</summary>
[BulletKind(BulletType.Bullet_cherrySquash)]
public class Bullet_cherrySquash : Bullet_squash
{
    // The ultimate torch's strengthening of its cherry squashes: one in a hundred goes on as a nuclear shot.
    const int ChainReaction = 11;

    public override void HitZombie(Zombie zombie)
    {
        if (Lawn.Upgraded(PlantType.UltimateTorch, ChainReaction) && Random.Range(0, 100) == 0)
        {
            Bullet_superCherry.FireNuclear(this, theBulletRow);
            Die();
            return;
        }
        base.HitZombie(zombie);
    }

    public override void AttackZombie()
    {
        var blast = Blasts?.CreateCherryExplode(Position2D + new Vector2(0f, 0.5f), theBulletRow, CherryBombType.Bullet,
            Damage, fromType, null, false);
        if (blast == null)
        {
            return;
        }
        if (rogueStatus is 0 or 1 or 2)
        {
            Bullet_superCherry.Vary(blast, rogueStatus, Damage);
        }
        blast.Explode();
    }
}
