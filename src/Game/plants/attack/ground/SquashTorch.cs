namespace Lawnguard;

/// <summary>
/// A torch of squash: it lights peas like the torch stump and, after more than fifty of them, plants a fire squash
/// in the first cell to its right that takes one. With no such cell it keeps trying at every further pea.
/// </summary>
[PlantKind(PlantType.SquashTorch)]
[MixRecipe(PlantType.SquashTorch, PlantType.Squash, PlantType.TorchWood, 60630)]
public partial class SquashTorch : TorchWood
{
    /// <summary>Damage handed to a summon when the count runs over.</summary>
    public const int SummonDamage = 300;

    /// <summary>Shots converted since the last summon.</summary>
    public int fireTimes;

    /// <summary>Conversions after which it summons.</summary>
    protected virtual int SummonLimit => 50;

    /// <summary>The plant it summons along its row.</summary>
    protected virtual PlantType SummonKind => PlantType.FireSquash;

    protected override void Convert(Bullet bullet)
    {
        if (ConvertPea(bullet))
        {
            CountConversion(SummonLimit);
        }
    }

    /// <summary>A pea becomes a yellow fire pea 20 stronger, a snow pea a plain pea; false for any other shot.</summary>
    protected bool ConvertPea(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Fire(bullet, 20, BulletType.Bullet_firePea_yellow);
                return true;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                return true;
            default:
                return false;
        }
    }

    /// <summary>One more conversion; past the limit the torch summons.</summary>
    protected void CountConversion(int limit)
    {
        fireTimes++;
        if (fireTimes > limit)
        {
            SummonPlant(SummonDamage);
        }
    }

    /// <summary>Summons its helper; true when something came. The damage matters only to the cherry torch.</summary>
    public virtual bool SummonPlant(int dmg)
    {
        if (PlantAlongRow(SummonKind, thePlantColumn + 1) is not { } plant)
        {
            return false;
        }
        CreateParticle.ShowParticle((int)ParticleType.RandomCloud, plant.FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
        fireTimes = 0;
        return true;
    }
}
