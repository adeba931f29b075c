namespace Lawnguard;

/// <summary>A torch of garlic: a pea becomes a garlic pea 10 stronger, a garlic pea a burning one of twice its damage.</summary>
[PlantFacts(PlantType.GarlicTorch, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicTorch)]
[MixRecipe(PlantType.GarlicTorch, PlantType.Garlic, PlantType.TorchWood, 62920)]
public partial class GarlicTorch : TorchWood
{
    protected override void Convert(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Fire(bullet, 10, BulletType.Bullet_pea_garlic);
                break;
            case BulletType.Bullet_pea_garlic:
                Fire(bullet, bullet.damage, BulletType.Bullet_firePea_garlic);
                break;
        }
    }
}
