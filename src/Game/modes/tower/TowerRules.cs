namespace Lawnguard;

/// <summary>
/// The tower mode's rules on its boards (the tower levels and the two endless tower levels): the manager brings
/// the waves, the level's own music plays unless the belt's does, the big maps move the camera out after the
/// banner, and a won tower level leads back to the tower menu.
/// </summary>
[StackedRules(70)]
public sealed class TowerRules : BoardRules, ITowerRoute, ILevelHooks, ILevelMenus
{
    public TowerRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnTowerBoard => Board is { boardTag.isTowerDefence: true };

    bool OnTowerLevel => OnTowerBoard && GameAPP.theBoardType == LevelType.TowerLevel;

    /// <summary>Zombies walk the map's roads by its corners; jumpers and giants act only on the road.</summary>
    public bool RouteLawn => OnTowerBoard || ITowerRoute.Neutral.RouteLawn;

    /// <summary>Graves stand in the plants' way: they are shot at, spawn nothing and leave two suns.</summary>
    public bool GravesAreTargets => OnTowerBoard || ITowerRoute.Neutral.GravesAreTargets;

    /// <summary>The chooser offers the tower cards.</summary>
    public bool RouteCards => OnTowerBoard || ITowerRoute.Neutral.RouteCards;

    /// <summary>The hammer takes three times as long to come back.</summary>
    public float HammerCooldownScale => OnTowerBoard ? 3f : ITowerRoute.Neutral.HammerCooldownScale;

    /// <summary>The title counts the tower level's time.</summary>
    public bool TowerTitle => OnTowerLevel || ITowerRoute.Neutral.TowerTitle;

    /// <summary>Plants on the grass are out of the zombies' reach; only the road's plants are eaten.</summary>
    public bool MayEat(Plant plant) =>
        !(OnTowerBoard && Board!.gridSystem.GetBoxType(plant.thePlantColumn, plant.thePlantRow) == BoxType.Grass) && ITowerRoute.Neutral.MayEat(plant);

    public bool SummonsOwnWave(int wave)
    {
        if (!OnTowerBoard || Board is not { } board || Flags.isHammerZombie || TowerManager.Instance is not { } manager)
        {
            return ITowerRoute.Neutral.SummonsOwnWave(wave);
        }
        board.boardWaves.zombieTotalHealth = 0;
        manager.SummonZombies(wave);
        return true;
    }

    public ILevelMenus.LevelTune Tune
    {
        get
        {
            var below = MenusBelow.Tune;
            return below.own || !OnTowerBoard || TowerManager.Instance is not { } manager
                ? below
                : new ILevelMenus.LevelTune(true, manager.musicType, below.belt);
        }
    }

    public void OnBannerEnd()
    {
        HooksBelow.OnBannerEnd();
        if (OnTowerBoard)
        {
            TowerData.SetCamera();
        }
    }

    readonly List<Plant> _near = new();

    /// <summary>A popped sun near a big sun-shroom flies into it instead of the counter.</summary>
    public void OnSunPopped(CoinSun sun, int column, int row)
    {
        if (!OnTowerBoard)
        {
            return;
        }
        _near.Clear();
        foreach (var plant in Lawnf.GetRangePlants(column, row, 2, _near))
        {
            if (plant is Tower_BigSunShroom shroom && shroom.Exists())
            {
                shroom.ChargeBySun(sun);
            }
        }
    }

    /// <summary>A new tower plant faces the way the HUD's toggle says, if its kind may face left.</summary>
    public void OnPlantSet(Plant plant)
    {
        HooksBelow.OnPlantSet(plant);
        if (OnTowerBoard && plant is TowerPlant tower)
        {
            tower.SetTowards(TowerData.Facing(plant.thePlantType, Board.Hud?.towards ?? Towards.Right));
        }
    }

    /// <summary>An arrow under the pointer opens its plant's upgrade menu; a tower plant shows its arrow.</summary>
    public bool TakesLawnClick(Collider2D[] hits)
    {
        if (!OnTowerBoard)
        {
            return ITowerRoute.Neutral.TakesLawnClick(hits);
        }
        foreach (var hit in hits)
        {
            if (hit != null && hit.GetComponent<UpgradeArrow>() is { } arrow && arrow.Exists())
            {
                arrow.Clicked();
                return true;
            }
        }
        foreach (var hit in hits)
        {
            if (hit != null && hit.GetComponent<TowerPlant>() is { } plant && plant.Exists())
            {
                UpgradeArrow.SetArrow(plant);
                return true;
            }
        }
        return ITowerRoute.Neutral.TakesLawnClick(hits);
    }

    public bool PauseKeysHeld => (OnTowerBoard && TowerUpgradeMenu.Instance != null) || MenusBelow.PauseKeysHeld;

    public bool WonLevelsLeaveForTheTitle => OnTowerLevel || MenusBelow.WonLevelsLeaveForTheTitle;

    public Action? MenuAfterWin => OnTowerLevel ? UIMgr.EnterTowerMenu : MenusBelow.MenuAfterWin;
}
