namespace Lawnguard;

/// <summary>
/// A football helmet pulled off a zombie: on a tall-nut it makes a football tall-nut, on a football tall-nut it
/// mends 5000, on an obsidian spike 200.
/// </summary>
public class Helmet : Bucket
{
    public const int FootballMend = 5000, SpikeMend = 200;

    public override void Use()
    {
        if ((m ?? Mouse.Instance) is { } pointer && this.LawnBoard() is { } board)
        {
            int column = pointer.theMouseColumn, row = pointer.theMouseRow;
            foreach (var plant in Lawnf.Get1x1Plants(column, row))
            {
                if (!plant.Exists() || !this.Exists())
                {
                    continue;
                }
                switch (plant.thePlantType)
                {
                    case PlantType.ObsidianSpike:
                        plant.Recover(SpikeMend);
                        Destroy(gameObject);
                        break;
                    case PlantType.TallNutFootball:
                        plant.Recover(FootballMend);
                        Destroy(gameObject);
                        break;
                    case PlantType.TallNut:
                        plant.Die();
                        board.GetComponent<CreatePlant>()?.SetPlant(column, row, PlantType.TallNutFootball);
                        Destroy(gameObject);
                        break;
                }
            }
        }
        SetCollider(true);
    }
}
