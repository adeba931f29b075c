namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// The almanac key over a plant pauses the level and opens the almanac's plant page on the topmost plant under
    /// the pointer.
    /// </summary>
    public void CheckPlantAlmanac()
    {
        var plants = GetPlantsOnMouse(HitsAtPointer());
        if (plants.Count == 0)
        {
            return;
        }
        UIMgr.EnterPauseMenu();
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        GameAPP.prelude?.audioSource?.Pause();
        if (GameAPP.UIManager?.Push(UIType.AlmanacPlantMenu, GameAPP.canvasUp, false) is AlmanacPlantMenu page)
        {
            page.window.InitWindow(plants[0].thePlantType);
        }
    }
}
