namespace Lawnguard;

/// <summary>A blover whose blow poisons every enemy zombie and drives it to another row; a zombie biting it eats garlic.</summary>
[PlantKind(PlantType.GarlicBlover)]
[MixRecipe(PlantType.GarlicBlover, PlantType.Blover, PlantType.Garlic, 40260)]
public partial class GarlicBlover : Blover
{
    public override void BlowZombie()
    {
        foreach (var zombie in Lawnf.GetAllZombies(false).ToList())
        {
            if (!zombie.Exists())
            {
                continue;
            }
            if (zombie.theStatus == ZombieStatus.Flying)
            {
                BlowAway(zombie);
            }
            if (zombie.poisonLevel <= 4)
            {
                zombie.poisonLevel = 5;
            }
            zombie.AddPoisonLevel();
            zombie.Garliced(true, false);
        }
    }

    public override bool OnEat(Zombie zombie)
    {
        zombie.EatGarlic(this, 0f, true);
        return true;
    }
}
