/*
 * Burns the plant's row once and clears the other plants out of it. Start only plays the clip and
 * sound; AnimExplode does the work, and OnCrash and Crashed run it at once. The exploded flag lets
 * the first call through and stops later ones. The order is fire, its own death, a doom in its own
 * cell, then the other columns.
 */
namespace Lawnguard;

/// <summary>
/// A jalapeno that burns its row, leaves a doom crater in its own cell, and empties every other occupied cell of
/// its row with a doom blast (each plant there may drop its card).
/// </summary>
[PlantKind(PlantType.DoomJalapeno)]
[PlantFacts(PlantType.DoomJalapeno, CarriesOwnFusionBlast = true, Click = PlantClick.Explodes)]
[MixRecipe(PlantType.DoomJalapeno, PlantType.Jalapeno, PlantType.DoomShroom, 62170)]
public partial class DoomJalapeno : Plant
{
    bool exploded;

    public override void Start()
    {
        base.Start();
        anim?.Play("explode");
        services.PlaySound(SoundType.ReverseExplosion, 0.5f);
    }

    public void AnimExplode()
    {
        if (exploded)
        {
            return;
        }
        exploded = true;
        var lawn = Lawn;
        // Without a board there is nothing to burn, so it just dies.
        if (lawn == null)
        {
            Die(DieReason.Default);
            return;
        }
        var action = lawn.boardAction;
        action.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        Die(DieReason.Default);
        action.SetDoom(thePlantColumn, thePlantRow, true, false, default, attackDamage, 0, null, true, thePlantType);
        for (int column = 0; column < lawn.columnNum; column++)
        {
            if (column == thePlantColumn)
            {
                continue;
            }
            var plants = Lawnf.Get1x1Plants(column, thePlantRow);
            // An empty cell gets no doom.
            if (plants.Count == 0)
            {
                continue;
            }
            // Walks a copy, so a death that changes the list cannot break the loop.
            foreach (var plant in plants.ToList())
            {
                // Place and kind are read before Die, for the card dropped afterwards.
                var foot = plant.FootPoint;
                var kind = plant.thePlantType;
                plant.Die(DieReason.Default);
                // The upper bound is excluded: 0 to 3 come up, so one death in four drops a card.
                if (Random.Range(0, 4) == 0)
                {
                    Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 0.5f), kind, 0);
                }
            }
            action.SetDoom(column, thePlantRow, false, false, default, attackDamage, 0, null, true, thePlantType);
        }
    }

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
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
