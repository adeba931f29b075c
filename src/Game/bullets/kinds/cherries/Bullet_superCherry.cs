namespace Lawnguard;

/// <summary>The super cherry: a cherry blast on every hit and landing, also when a zombie fires it at plants.</summary>
[BulletKind(BulletType.Bullet_superCherry)]
public class Bullet_superCherry : Bullet
{
    // The super cherry shooter's strengthening of its cherries: one in a hundred goes on as a nuclear shot.
    const int ChainReaction = 11;

    public override void HitZombie(Zombie zombie)
    {
        var blast = Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.Bullet, Damage, fromType,
            null, false);
        if (blast != null)
        {
            blast.bulletFromZombie = shootByZombie;
            blast.fromEnermy = fromEnermy;
            Vary(blast, rogueStatus, Damage);
            if (zombie.theStatus == ZombieStatus.Flying)
            {
                blast.bombType = CherryBombType.BulletAll;
            }
            blast.Explode();
        }
        Die();
        if (!fromEnermy && Lawn.Upgraded(PlantType.SuperCherryShooter, ChainReaction) && Random.Range(0, 100) == 0)
        {
            FireNuclear(this, zombie.theZombieRow);
        }
    }

    /// <summary>The blast variants of the cherry shots: stronger and wider, or stronger and narrower.</summary>
    public static void Vary(BombCherry blast, int variant, int damage)
    {
        switch (variant)
        {
            case 0:
                blast.damageToZombie = damage;
                break;
            case 1:
                blast.damageToZombie = Saturate(2.0 * damage);
                blast.range *= 1.5f;
                blast.maxRow = 2;
                break;
            case 2:
                blast.damageToZombie = Saturate(4.0 * damage);
                blast.range *= 0.5f;
                blast.maxRow = 1;
                break;
            case 3:
                blast.damageToZombie = damage;
                blast.range *= 1.5f;
                blast.maxRow = 2;
                break;
        }
    }

    /// <summary>The chain reaction: a nuclear shot of twelve times the damage flies on where this one was.</summary>
    public static void FireNuclear(Bullet shot, int row)
    {
        var p = shot.transform.position;
        var nuclear = shot.board.BulletFactory?.SetBullet(p.X, p.Y, row, BulletType.Bullet_nuclear, shot.MoveWay, shot.fromEnermy);
        if (nuclear == null)
        {
            return;
        }
        nuclear.transform.rotation = shot.transform.rotation;
        nuclear.Vx = shot.Vx;
        nuclear.Vy = shot.Vy;
        nuclear.normalSpeed = shot.normalSpeed;
        nuclear.theExistTime = shot.theExistTime;
        nuclear.theStatus = shot.theStatus;
        nuclear.fromType = shot.fromType;
        nuclear.Damage = Saturate(12.0 * shot.damage);
    }

    public override void HitLand()
    {
        hit = true;
        var blast = Blasts?.CreateCherryExplode(Position2D, theBulletRow, CherryBombType.Bullet, Damage, fromType, null, false);
        if (blast != null)
        {
            blast.fromEnermy = fromEnermy;
            blast.Explode();
        }
        Die();
    }

    public override void HitPlant(Plant plant)
    {
        var p = Position2D;
        var blast = Blasts?.CreateCherryExplode(new Vector2(p.X - 0.5f, p.Y - 0.2f), plant.thePlantRow, CherryBombType.Bullet,
            Damage, fromType, null, false);
        if (blast != null)
        {
            blast.fromEnermy = true;
            blast.targetPlant = plant;
            blast.Explode();
        }
        Die();
    }
}
