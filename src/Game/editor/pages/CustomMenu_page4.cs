namespace Lawnguard;

/// <summary>The victory page: the level is won the usual way, or by the zombie-placing rule.</summary>
public class CustomMenu_page4 : CustomMenu_page
{
    public ToggleGroup? toggleGroup;
    public Toggle? DefaultVictory;
    public Toggle? IZVictory;

    public override void LoadOriginalSettings()
    {
        bool iz = LevelData.victoryType == VictoryType.IZVictory;
        IZVictory?.SetIsOnWithoutNotify(iz);
        DefaultVictory?.SetIsOnWithoutNotify(!iz);
    }

    public override void OnExport()
    {
        if (DefaultVictory != null && DefaultVictory.isOn)
        {
            LevelData.victoryType = VictoryType.DefaultVictory;
        }
        else if (IZVictory != null && IZVictory.isOn)
        {
            LevelData.victoryType = VictoryType.IZVictory;
        }
    }
}
