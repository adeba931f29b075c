namespace Lawnguard;

/// <summary>
/// The thorns burst as soon as they are set (or crushed) into a ring of twelve snowballs: the seven flying ahead
/// and sideways freeze the zombies they hit, the five flying back are harmless to the player.
/// </summary>
[PlantKind(PlantType.Thorns)]
[PlantFacts(PlantType.Thorns, Gem = ArtElement.Ice)]
public partial class Thorns : Plant
{
    /// <summary>Snowballs in the ring, 30 degrees apart.</summary>
    public const int RingShots = 12;

    bool _burst;

    public override void Start()
    {
        base.Start();
        anim?.Play("explode");
    }

    /// <summary>The burst: the ring from half a unit above its foot, a cloud of ice and a throw.</summary>
    public void AnimExplode()
    {
        if (_burst)
        {
            return;
        }
        _burst = true;
        var foot = FootPoint;
        var centre = new Vector3(foot.X, foot.Y + 0.5f, 0f);
        int row = thePlantRow;
        Die(DieReason.Default);
        if (Lawn.BulletFactory is { } bullets)
        {
            for (int k = 0; k < RingShots; k++)
            {
                int angle = 30 * k;
                bool back = angle is >= 120 and <= 240;
                var ball = bullets.SetBullet(centre.X, centre.Y, row, BulletType.Bullet_snowBall, BulletMoveWay.Free, back);
                if (ball == null)
                {
                    continue;
                }
                ball.Damage = back ? 0 : attackDamage;
                ball.fromType = thePlantType;
                Bullet.Rotate(ball.gameObject, angle);
            }
        }
        ShowParticle(ParticleType.IceBallExplode, centre);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
    }
}
