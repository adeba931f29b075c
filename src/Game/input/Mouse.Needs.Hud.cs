namespace Lawnguard;

// The pointer's work with the lawn tools, in its least form until the pointer dispatches tool clicks itself.
public partial class Mouse
{
    /// <summary>Puts the shovel back, then removes the first plant in the pointer's cell.</summary>
    public void TryToRemovePlant()
    {
        ShovelMgr.Instance?.PutDown();
        ClearItemOnMouse(false);
        var plants = Lawnf.Get1x1Plants(theMouseColumn, theMouseRow);
        if (plants.Count > 0)
        {
            plants[0].Die(Plant.DieReason.ByShovel);
            GameAPP.PlaySound(SoundType.Plant2, 0.5f, 1f);
        }
    }

    /// <summary>Puts the glove back and lifts the first plant in the pointer's cell onto the pointer.</summary>
    public void TryToPickPlant()
    {
        Glove.Instance?.PutDown();
        ClearItemOnMouse(false);
        var plants = Lawnf.Get1x1Plants(theMouseColumn, theMouseRow);
        if (plants.Count == 0)
        {
            return;
        }
        var plant = plants[0];
        CreatePlantOnMouse(plant.thePlantType);
        if (theItemOnMouse == null)
        {
            return;
        }
        thePlantOnGlove = plant;
        thePlantTypeOnMouse = plant.thePlantType;
        mouseItemType = MouseItemType.Glove;
    }

    /// <summary>Sets the plant on the glove down in the pointer's cell; a refused cell keeps it on the pointer.</summary>
    public void TryToSetPlantByGlove()
    {
        var plant = thePlantOnGlove;
        if (!plant.Exists() || CreatePlant.Instance is not { } factory)
        {
            ClearItemOnMouse(true);
            return;
        }
        if (factory.SetPlant(theMouseColumn, theMouseRow, plant!.thePlantType, plant) == null)
        {
            return;
        }
        if (Glove.Instance is { } glove)
        {
            glove.fullCD = Lawnf.GetGloveCD();
            glove.CD = 0;
        }
        ClearItemOnMouse(true);
    }

    /// <summary>Swings the hammer and lets go of it.</summary>
    public void TryHammerZombie()
    {
        ClearItemOnMouse(false);
        HammerMgr.Instance?.CrushZombie();
    }
}
