namespace Lawnguard;

/// <summary>
/// A jalapeno that burns hotter by 500 for every plant of its row, scorches those plants, and pays a sun for each
/// zombie reached and a big sun for each plant scorched.
/// </summary>
[PlantKind(PlantType.SunJalapeno)]
[PlantFacts(PlantType.SunJalapeno, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.SunJalapeno, PlantType.SunFlower, PlantType.Jalapeno, 62120)]
public partial class SunJalapeno : Jalapeno
{
    /// <summary>What each plant of the row adds to the fire.</summary>
    public const int PerPlant = 500;

    public override void AnimExplode()
    {
        if (exploded)
        {
            return;
        }
        exploded = true;
        var lawn = Lawn;
        Die(DieReason.Default);
        if (lawn == null)
        {
            return;
        }
        var row = Lawnf.GetAllPlants().Where(p => p.Exists() && p != this && p.thePlantRow == thePlantRow).ToList();
        long damage = attackDamage + (long)PerPlant * row.Count;
        var items = lawn.GetComponent<CreateItem>();
        lawn.boardAction.CreateFireLine(thePlantRow, (int)Math.Min(damage, int.MaxValue), false, false, true, zombie =>
        {
            if (zombie.Exists())
            {
                var at = zombie.transform.position;
                items?.SetCoin(0, 0, 0, 0, new Vector3(at.X, at.Y + 0.5f, at.Z));
            }
        }, thePlantType);
        foreach (var plant in row)
        {
            plant.TakeDamage(attackDamage, DamageType.Default);
            plant.FlashOnce();
            if (Random.Range(0, 3) == 0 && plant.thePlantHealth < 0)
            {
                plant.thePlantHealth = 1;
                plant.UpdateText();
            }
            var foot = plant.FootPoint;
            items?.SetCoin(plant.thePlantColumn, plant.thePlantRow, 1, 0, new Vector3(foot.X, foot.Y + 0.5f, foot.Z));
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        AnimExplode();
    }
}
