namespace Lawnguard;

/// <summary>
/// A caltrop of squash: it strikes its own cell, knocks each zombie struck back a little and, when it struck
/// anything, fires a squash down its row at twice its damage.
/// </summary>
[PlantKind(PlantType.SquashSpike)]
[MixRecipe(PlantType.SquashSpike, PlantType.Caltrop, PlantType.Squash, 60660)]
public partial class SquashSpike : Caltrop
{
    /// <summary>How far a struck zombie is knocked back.</summary>
    public const float KnockBackDistance = 0.2f;

    /// <summary>The knock-back where the board lets the spike reach farther.</summary>
    public const float AwardedKnockBack = 0.24f;

    protected override (Vector2 size, int layers) StrikeBox => (Vector2.One, zombieLayer);

    protected override void Strike(Zombie zombie)
    {
        base.Strike(zombie);
        bool farther = PlantRules.ReachesFarther(this);
        zombie.KnockBack(farther ? AwardedKnockBack : KnockBackDistance, Zombie.KnockBackReason.Normal);
    }

    public override void AnimAttack()
    {
        KillCar();
        if (!StrikeAll())
        {
            return;
        }
        PlaySplat();
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.SquashHmm : SoundType.SquashHmm2, 0.5f, 1f);
        var foot = FootPoint;
        var squash = Lawn.BulletFactory?.SetBullet(foot.X, foot.Y + 0.5f, thePlantRow, BulletType.Bullet_squash,
            BulletMoveWay.MoveRight, false);
        if (squash != null)
        {
            squash.Damage = 2 * attackDamage;
            squash.fromType = thePlantType;
        }
    }
}
