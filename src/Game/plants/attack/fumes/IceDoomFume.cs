namespace Lawnguard;

/// <summary>The super fume: a shooter of ice-doom shots at the first zombie of its row ahead, however far.</summary>
[PlantKind(PlantType.SuperFume)]
[MixRecipe(PlantType.SuperFume, PlantType.IceDoom, PlantType.FumeShroom, 60490)]
[MixRecipe(PlantType.SuperFume, PlantType.IceFumeShroom, PlantType.DoomShroom, 60500)]
[MixRecipe(PlantType.SuperFume, PlantType.DoomFume, PlantType.IceShroom, 60510)]
public partial class IceDoomFume : Shooter
{
    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow && zombie.FootPoint.X > x
                && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_iceDoom, BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        return bullet;
    }

    /// <summary>The spraying fumes' beat: the countdown restarts at the interval, and "shooting" holds while a target exists.</summary>
    protected void SprayUpdate(int shootingHash)
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval;
        anim?.SetBool(shootingHash, SearchZombie() != null || SearchBoss() != null);
    }
}
