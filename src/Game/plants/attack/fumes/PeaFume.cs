namespace Lawnguard;

/// <summary>
/// The pea fume: its fume covers the whole row ahead, and while it blows every pea of its row flying right past it
/// gains a point of damage and speed each physics step.
/// </summary>
[PlantKind(PlantType.PeaFume)]
[PlantFacts(PlantType.PeaFume, Clips = PlantClips.PeaFume)]
[MixRecipe(PlantType.PeaFume, PlantType.Peashooter, PlantType.FumeShroom, 62080)]
public partial class PeaFume : Shooter
{
    /// <summary>What a passing pea gains each physics step of the blow.</summary>
    public const int DamageGain = 1;

    public const float SpeedGain = 0.2f;

    /// <summary>The clip's start of the blow: the shot, then the boosting phase.</summary>
    public void StartShooting()
    {
        this.AnimShoot();
        theStatus = PlantStatus.Raised;
    }

    /// <summary>The clip's end of the blow.</summary>
    public void EndShooting() => theStatus = PlantStatus.Defalut;

    public override Bullet? Shoot1()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        bool hit = false;
        float x = FootPoint.X;
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (zombie == null || !zombie.Exists() || zombie.isMindControlled || zombie.theZombieRow != thePlantRow
                || zombie.FootPoint.X <= x || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
            hit = true;
        }
        if (hit)
        {
            PlaySplat();
        }
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        return null;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || theStatus != PlantStatus.Raised || Lawn is not { } lawn)
        {
            return;
        }
        float x = FootPoint.X;
        foreach (var bullet in lawn.boardEntity.bulletArray)
        {
            if (bullet != null && bullet.Exists() && bullet.theBulletRow == thePlantRow && bullet.transform.position.X > x
                && bullet.moveWay == BulletMoveWay.MoveRight)
            {
                bullet.Damage += DamageGain;
                bullet.normalSpeed += SpeedGain;
            }
        }
    }
}
