namespace Lawnguard;

public partial class Board
{
    /// <summary>
    /// The board's frame. The level's own work runs only while the game is in play, so every timer of the board
    /// stands still in the pause menu, the interlude and the buff menus; the HUD switch, the developer purse and
    /// the health keys work in every status.
    /// </summary>
    public override void Update()
    {
        if (GameAPP.developerMode && Input.GetKeyDown(KeyCode.F2) && Services.Status == GameStatus.InGame)
        {
            SwitchDayAndNight();
        }
        if (Input.GetKeyDown(KeyCode.F1))
        {
            ToggleCanvases();
        }
        if (Services.Status == GameStatus.InGame)
        {
            PlayStep();
        }
        if (GameAPP.developerMode || rules.Flags.pvpScaryPot)
        {
            boardPurse.theSun = 50000;
            boardPurse.theMoney = 1000000;
            freeCD = true;
        }
        boardHealthLabels.KeysUpdate();
    }

    void PlayStep()
    {
        if (!over)
        {
            boardVicotry?.OnUpdate(this);
        }
        boardStatistics.gameDuration += Time.deltaTime;
        // A board that died this frame holds nothing any more: the player's settings are back.
        if (setUp.lockedDifficulty != -1 && !_dead)
        {
            GameAPP.config.LockDifficulty(setUp.lockedDifficulty);
        }
        gridSystem.OnUpdate();
        if (!(rules.Flags.isIZ && rules.RowTeam.Running))
        {
            LevelUpdate();
        }
        if (boardExtras.controledPlant != null)
        {
            boardExtras.ControledPlantUpdate();
        }
        boardMap.boardEnvironment?.OnUpdate();
        rules.Hooks.OnFrame();
    }

    // The developer's key: a day lawn turns to night and a night lawn to day, smoothly; other scenes stay.
    void SwitchDayAndNight()
    {
        SceneType? other = sceneType switch
        {
            SceneType.Night => SceneType.Day,
            SceneType.Day => SceneType.Night,
            _ => null,
        };
        if (other is { } scene)
        {
            StartCoroutine(boardMap.SmoothlyChangeMap(scene));
        }
    }

    // Hides the HUD when it is shown and shows it otherwise; both canvases always get the same opacity.
    static void ToggleCanvases()
    {
        var lower = CanvasGroupOf(GameAPP.canvas);
        var upper = CanvasGroupOf(GameAPP.canvasUp);
        float alpha = lower == null || lower.alpha >= 1f ? 0f : 1f;
        if (lower != null)
        {
            lower.alpha = alpha;
        }
        if (upper != null)
        {
            upper.alpha = alpha;
        }
    }

    static CanvasGroup? CanvasGroupOf(Transform? canvas) =>
        canvas.Exists() ? canvas.GetComponent<CanvasGroup>() ?? canvas.gameObject.AddComponent<CanvasGroup>() : null;

    /// <summary>
    /// The level step: the once-a-second wave-health refresh, falling sun, the happy-random timers and the
    /// single-plant presents on their boards, the re-roll of random recipes every
    /// 150 s on the boards that have it, and the wave clock unless it is stopped (an ice doom's freeze, or a board
    /// that sends no waves by the clock).
    /// </summary>
    public void LevelUpdate()
    {
        float dt = Time.deltaTime;
        boardWaves.HealthUpdate(dt);
        lastRandomBuffTime = Math.Max(0, lastRandomBuffTime - dt);
        boardExtras.SeedRainStep();
        if (boardPurse.fallSun && rules.Lawn.SkySunFalls)
        {
            boardPurse.SunUpdate();
        }
        boardSky.MeteoriteUpdate();
        if (rules.Flags.isHappyRandom || rules.Flags.ultimateEndless)
        {
            boardExtras.LevelUpUpdate();
        }
        if (rules.Flags.isSingle)
        {
            boardExtras.SinglePresentUpdate();
        }
        boardExtras.RandomRecipeStep();
        boardWaves.SpawnRestOfWave();
        if (combat.iceDoomFreezeTime != 0 || !rules.Lawn.WaveClockRuns)
        {
            combat.iceDoomFreezeTime = Math.Max(0, combat.iceDoomFreezeTime - dt);
            return;
        }
        boardWaves.NewZombieUpdate();
    }

    /// <summary>
    /// Re-evaluates a cell after its plants changed: outside the shooting and single-plant boards every plant of
    /// the cell gets the damage bonus of a flower pot standing in it, and a plant whose bonus lasts only beside its
    /// partner (the ultimate hypno beside its pumpkin) loses it when the partner is gone.
    /// </summary>
    public void UpdateBox(int theColumn, int theRow)
    {
        rules.Rogue.OnCellChanged(theColumn, theRow);
        if (rules.Flags.isShooting || rules.Flags.isSingle)
        {
            return;
        }
        var plants = gridSystem.GetGrid(theColumn, theRow).plants;
        bool pot = false;
        foreach (var plant in plants)
        {
            if (plant.Exists())
            {
                pot |= KindFacts.Of(plant.thePlantType).StrengthensItsCell;
            }
        }
        for (int i = 0; i < plants.Count; i++)
        {
            var plant = plants[i];
            if (!plant.Exists())
            {
                continue;
            }
            plant.ModifyDamage(PlantDamageAdder.XXSPot, pot ? 0.1f : 0f, false);
            if (KindFacts.Of(plant.thePlantType) is { HasCellPartner: true } partnered && !Holds(plants, partnered.CellPartner))
            {
                plant.ModifyDamage(PlantDamageAdder.UltimateHypnoPumpkin, 0f, false);
            }
        }
    }

    // Whether a plant of the kind stands among the cell's plants.
    static bool Holds(List<Plant> plants, PlantType kind)
    {
        foreach (var plant in plants)
        {
            if (plant.Exists() && plant.thePlantType == kind)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Counts a new plant in the statistics; every plant calls it on its own first frame.</summary>
    public void OnPlantCreate(Plant plant)
    {
        var details = boardStatistics.plantDetails;
        details.TryGetValue(plant.thePlantType, out var detail);
        detail.plantType = plant.thePlantType;
        detail.plantedCount++;
        details[plant.thePlantType] = detail;
    }
}
