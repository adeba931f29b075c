namespace Lawnguard;

/// <summary>
/// An ice-shroom bought with gold: it freezes the board and stays; each bought super skill heals it and sends a
/// frost burst with tracking ice shots at the zombies around it.
/// </summary>
[PlantKind(PlantType.GoldIceShroom)]
[PlantFacts(PlantType.GoldIceShroom, SuperSkillCost = 3000)]
public partial class GoldIceShroom : IceShroom
{
    /// <summary>Radius of the frost burst and the rows it reaches either side.</summary>
    public const float BurstRadius = 3f;
    public const int BurstRows = 2;

    public override void Explode()
    {
        ExplodeCountDown = 0f;
        Freeze();
    }

    public override bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        var foot = FootPoint;
        CreateParticle.SetParticle(ParticleType.SuperKillEffect, new Vector3(foot.X, foot.Y + 0.75f, 0f), thePlantRow, true);
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f);
        anim?.SetTrigger("super");
        flashCountDown = 2f;
        return true;
    }

    public override void AnimSuperShoot()
    {
        var foot = FootPoint;
        var centre = new Vector2(foot.X, foot.Y + 0.5f);
        CreateParticle.SetParticle(ParticleType.IceBallExplode, new Vector3(centre, 0f), 11, false);
        services.PlaySound(SoundType.Frozen, 0.5f);
        foreach (var hit in Physics2D.OverlapCircleAll(centre, BurstRadius, zombieLayer))
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || Math.Abs(zombie.theZombieRow - thePlantRow) > BurstRows
                || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            zombie.freezeMaxLevel = Math.Max(zombie.freezeMaxLevel - 100, 100);
            zombie.TakeDamage(DmgType.IceAll, attackDamage, thePlantType, false);
            zombie.AddfreezeLevel(25);
            var shot = Lawn.BulletFactory?.SetBullet(centre.X, centre.Y, zombie.theZombieRow, BulletType.Bullet_iceTrack,
                BulletMoveWay.Track, false);
            if (shot != null)
            {
                shot.Damage = attackDamage / 10;
                shot.fromType = thePlantType;
                shot.targetZombie = zombie;
            }
        }
    }
}
