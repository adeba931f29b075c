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
                var facts = KindFacts.Of(plant.thePlantType);
                if (facts.HelmetMend > 0)
                {
                    plant.Recover(facts.HelmetMend);
                    Destroy(gameObject);
                }
                else if (facts.HelmetTurnsIt)
                {
                    plant.Die();
                    board.GetComponent<CreatePlant>()?.SetPlant(column, row, facts.HelmetMakes);
                    Destroy(gameObject);
                }
            }
        }
        SetCollider(true);
    }
}
