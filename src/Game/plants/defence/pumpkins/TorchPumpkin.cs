namespace Lawnguard;

/// <summary>
/// A torch pumpkin: it lights the peas that pass its cell like a torch stump and, after fifty, plants a fire
/// pumpkin in the first cell to its right that takes one (trying again with each later pea when none does).
/// </summary>
[PlantKind(PlantType.TorchPumpkin)]
[MixRecipe(PlantType.TorchPumpkin, PlantType.Pumpkin, PlantType.TorchWood, 62050, InOrder = true)]
public partial class TorchPumpkin : Pumpkin
{
    /// <summary>Peas lit since its last fire pumpkin.</summary>
    public int fireTimes;

    /// <summary>Peas after which a fire pumpkin grows.</summary>
    public const int PeasPerPumpkin = 50;

    public override void Awake()
    {
        base.Awake();
        ShotCatcher.Attach(this);
    }

    public override void CatchShot(Bullet bullet)
    {
        if (!CheckFire(bullet))
        {
            return;
        }
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Lawn?.boardAction.FirePeas(bullet, this, 20, BulletType.Bullet_firePea_yellow);
                break;
            case BulletType.Bullet_snowPea:
                Lawn?.boardAction.FirePeas(bullet, this, 0, BulletType.Bullet_pea);
                break;
            default:
                return;
        }
        fireTimes++;
        if (fireTimes > PeasPerPumpkin)
        {
            SummonPlant(0);
        }
    }

    /// <summary>The torch rule: not a shot it lit or a zombie's; free and tracking shots of any row, others of its row.</summary>
    public bool CheckFire(Bullet bullet) => TorchWood.MayLight(this, bullet);

    /// <summary>A fire pumpkin in the first cell to its right that takes one; false when none does.</summary>
    public virtual bool SummonPlant(int damage)
    {
        if (PlantAlongRow(PlantType.TorchFirePumpkin, thePlantColumn + 1) is not { } pumpkin)
        {
            return false;
        }
        CreateParticle.SetParticle(ParticleType.RandomCloud, pumpkin.transform.position + new Vector3(0f, 0.5f, 0f), thePlantRow);
        fireTimes = 0;
        return true;
    }
}
