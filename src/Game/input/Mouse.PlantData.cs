namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// The plant-data key over a plant opens the page of the topmost plant under the pointer, and the game stands
    /// still until the page closes.
    /// </summary>
    public void LookPlantData()
    {
        var plants = GetPlantsOnMouse(HitsAtPointer());
        if (plants.Count == 0)
        {
            return;
        }
        if (GameAPP.UIManager?.Push(UIType.PlantDataMenu, GameAPP.canvasUp, false) is PlantDataMenu menu)
        {
            menu.plant = plants[0];
        }
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
    }
}
