/*
 * Runs a pet that attacks with snowballs and ice sparks whose damage depends on the state of the
 * lawn. AttackReady starts an attack: it sets the trigger, clears lastBullet and counts chilled
 * and frozen zombies. AnimAttack then throws the snowballs and starts the IceSparks coroutine.
 * Both read Damage as each shot is made, so they use the counts AttackReady last took.
 */
namespace Lawnguard;

/// <summary>
/// The little snow king: goes to the row where the zombies hold most health and throws fans of snowballs along
/// it, then a volley of five ice sparks; it hits harder for every chilled or frozen zombie on the lawn.
/// </summary>
public class PetSnowBoss : MiniPet
{
    public ParticleSystem? particle;

    /// <summary>The charge of the ice-spark volley, set at the pet's gun while the sparks fly.</summary>
    public ObjectTemplate? preShootPrefab;

    public Bullet? lastBullet;
    public int coldCount, freezeCount;

    float _stored;

    /// <summary>
    /// Reading does not give back what was written: the setter stores the base, and the getter adds
    /// the cold bonus and the level factor. With base 20, three chilled and two frozen zombies at
    /// level 2, it gives (20 + 3 + 10) * 3 = 99.
    /// </summary>
    public override float Damage
    {
        get => (_stored + coldCount + 5 * freezeCount) * (level == 3 ? 10 : level == 2 ? 3 : 1);
        set => _stored = value;
    }

    public override void SetTarget() => TargetBestRow();

    public override void AttackReady(bool moveOver)
    {
        if (moveOver)
        {
            return;
        }
        attackTimer = attackInterval;
        anim?.SetTrigger("shoot");
        StartCoroutine(TargetLater());
        board.LevelServices.PlaySound(SoundType.Knife, 0.5f);
        // Forgets the previous attack's ball, so the first ball of this one is not joined to it by
        // a line of fillers.
        lastBullet = null;
        if (particle != null)
        {
            particle.emission.enabled = true;
        }
        GetExperience(3);
        coldCount = freezeCount = 0;
        if (board != null)
        {
            foreach (var zombie in board.zombieArray)
            {
                if (zombie.Exists() && !zombie.isMindControlled)
                {
                    coldCount += zombie.HasBuff(EffectType.Cold) ? 1 : 0;
                    freezeCount += zombie.HasBuff(EffectType.Freeze) ? 1 : 0;
                }
            }
        }
    }

    System.Collections.IEnumerator TargetLater()
    {
        yield return new WaitForSeconds(1f);
        SetTarget();
    }

    public override void AnimAttack()
    {
        StartCoroutine(IceSparks());
        var at = ShootPoint;
        var first = Snowball(at);
        // Fills the gap between the last ball and the new one with six evenly spaced balls. If the
        // last is 7 units ahead, they appear 6, 5, 4, 3, 2 and 1 units from the gun.
        if (lastBullet.Exists() && first != null)
        {
            var from = lastBullet!.transform.position;
            for (int i = 1; i <= 6; i++)
            {
                float t = i / 7f;
                Snowball(new Vector2(from.X + (at.X - from.X) * t, from.Y + (at.Y - from.Y) * t));
            }
        }
        lastBullet = first;
        if (particle != null)
        {
            particle.emission.enabled = false;
        }
    }

    Bullet? Snowball(Vector2 at)
    {
        var ball = board.BulletFactory?.SetBullet(at.X, at.Y, thePetRow, BulletType.Bullet_snowBall, BulletMoveWay.Free);
        if (ball != null)
        {
            ball.normalSpeed *= 3f;
            ball.damage = (int)Damage;
        }
        return ball;
    }

    /// <summary>
    /// Waits half a second, fires five sparks 0.1 s apart, then removes the charge after another
    /// half second. Whether they pierce is settled once, before the first wait.
    /// </summary>
    System.Collections.IEnumerator IceSparks()
    {
        bool piercing = board != null && Lawnf.GetCertainZombies(board, ZombieType.UltimateSnowZombie).Count > 0;
        var at = ShootPoint;
        var charge = preShootPrefab != null
            ? Instantiate(preShootPrefab, new Vector3(at.X, at.Y, 0f), Quaternion.Identity, board != null ? board.transform : null)
            : null;
        yield return new WaitForSeconds(0.5f);
        for (int i = 0; i < 5; i++)
        {
            // Sparks leave from the charge while it exists, otherwise from the gun position noted
            // at the start.
            var from = charge.Exists() ? new Vector2(charge!.transform.position.X, charge.transform.position.Y) : at;
            var spark = board.BulletFactory?.SetBullet(from.X, from.Y, thePetRow, BulletType.Bullet_iceSpark, BulletMoveWay.Free);
            if (spark != null)
            {
                spark.normalSpeed *= 2f;
                spark.damage = (int)Damage;
                if (piercing)
                {
                    spark.penetrationTimes = int.MaxValue;
                }
            }
            board.LevelServices.PlaySound(SoundType.SnowPeaSparkles, 0.5f);
            yield return new WaitForSeconds(0.1f);
        }
        yield return new WaitForSeconds(0.5f);
        if (charge.Exists())
        {
            Destroy(charge);
        }
    }
}
