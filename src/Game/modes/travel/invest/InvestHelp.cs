namespace Lawnguard;

// What several investments share: the points they pay, the plants they count as regular, the shovelling of the
// whole lawn and the one-shot check at the half of the round.
static class InvestHelp
{
    public static void Points(Board board, float amount) => board.boardPurse.GetPoint(amount, false);

    /// <summary>A plant that stands in a cell by itself: no flyer, pumpkin, pot or lily pad.</summary>
    public static bool Regular(Plant plant) =>
        !TypeMgr.FlyingPlants(plant.thePlantType) && !TypeMgr.IsPumpkin(plant.thePlantType)
        && !TypeMgr.IsPot(plant.thePlantType) && !TypeMgr.IsLily(plant.thePlantType);

    /// <summary>Every plant of the lawn is shovelled; the sum of their table costs.</summary>
    public static int ShovelAll()
    {
        int sum = 0;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            sum += PlantDataManager.GetPlantData(plant.thePlantType)?.cost ?? 0;
            plant.Die(Plant.DieReason.ByShovel);
        }
        return sum;
    }

    /// <summary>True once the round is past its half.</summary>
    public static bool PastHalf(Board board) => board.boardWaves.theWave > board.boardWaves.theMaxWave / 2;

    /// <summary>
    /// At the board's next wave, when it is past the half, sets <paramref name="key"/> on every plant. The check is
    /// made once: a round begun at its first wave spends it there, so what the plants hold then stays the round.
    /// </summary>
    public static void AtHalf(Board board, PlantDamageAdder key, float value)
    {
        EventManager.AddListenerOnce(GameEvent.BoardWaveAdd, () =>
        {
            if (!board.IsLiveBoard || !PastHalf(board))
            {
                return;
            }
            foreach (var plant in Lawnf.GetAllPlants())
            {
                plant.ModifyDamage(key, value, false);
            }
        });
    }

    /// <summary>
    /// A drawn plant of the lawn that is no ultimate plant and stands by itself rises to <paramref name="level"/>
    /// for free; a plant at the top level refuses.
    /// </summary>
    public static void UpgradeOrdinary(int level)
    {
        var candidates = Lawnf.GetAllPlants().Where(p => !Lawnf.IsUltiPlant(p.thePlantType) && Regular(p)).ToList();
        if (candidates.Count == 0)
        {
            return;
        }
        var plant = candidates[Random.Range(0, candidates.Count)];
        if (plant.theLevel < TopLevel)
        {
            plant.theLevel = Math.Max(plant.theLevel, level);
            plant.UpgradeEvent(plant.theLevel);
        }
    }

    const int TopLevel = 3;
}
