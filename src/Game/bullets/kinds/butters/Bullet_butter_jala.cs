namespace Lawnguard;

/// <summary>
/// The fire butter: it sets its zombie burning and lights a jalapeno fire along the row, which does its damage;
/// fire plants of that row hit harder for a while.
/// </summary>
[BulletKind(BulletType.Bullet_butter_jala)]
public class Bullet_butter_jala : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        zombie.SetJalaed();
        FireRow(zombie.theZombieRow);
        zombie.Buttered(Bullet_butter.ButterTime, true);
        services.PlaySound(SoundType.Butter, 0.5f, 1f);
        PlacedParticle(ParticleType.StarSplat, zombie.theZombieRow);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        FireRow(theBulletRow);
        services.PlaySound(SoundType.Butter, 0.5f, 1f);
        PlacedParticle(ParticleType.StarSplat, theBulletRow);
        Die();
    }

    void FireRow(int row)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.boardAction?.CreateFireLine(row, Damage, false, false, true, null, fromType);
        foreach (var plant in Lawnf.GetPlantsByRow(lawn, row))
        {
            if (plant.plantTag.firePlant)
            {
                plant.ModifyTempDamage(PlantDamageAdder.JalaCorn, 0.5f, Lawnf.IsUltiPlant(plant.thePlantType) ? 3f : 6f);
            }
        }
    }
}
