namespace Lawnguard;

public partial class Board
{
    const float HealthRefreshSeconds = 1f;

    /// <summary>Seconds between two re-rolls of the random recipes.</summary>
    public const float RandomRecipePeriod = 150f;

    /// <summary>
    /// The board's frame. The level's own work runs only while the game is in play, so every timer of the board
    /// stands still in the pause menu, the interlude and the buff menus; the HUD switch, the developer purse and
    /// the health keys work in every status.
    /// </summary>
    public override void Update()
    {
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
            theSun = 50000;
            theMoney = 1000000;
            freeCD = true;
        }
        if (Input.GetKeyDown(KeyCodeManager.ShowPlantHealth))
        {
            ShowPlantHealth();
        }
        if (Input.GetKeyDown(ZombieHealthKey))
        {
            ShowZombieHealth();
        }
    }

    void PlayStep()
    {
        if (!over)
        {
            boardVicotry?.OnUpdate(this);
        }
        boardStatistics.gameDuration += Time.deltaTime;
        // A board that died this frame holds nothing any more: the player's settings are back.
        if (lockedDifficulty != -1 && !_dead)
        {
            GameAPP.config.LockDifficulty(lockedDifficulty);
        }
        gridSystem.OnUpdate();
        if (!(rules.Flags.isIZ && isEveStart))
        {
            LevelUpdate();
        }
        if (controledPlant != null)
        {
            ControledPlantUpdate();
        }
        boardEnvironment?.OnUpdate();
        rules.OnFrame();
    }

    // Modes that watch zombie health closely put it on R; elsewhere it is the player's own key.
    KeyCode ZombieHealthKey => rules.ThisLevel.ZombieHealthOnR ? KeyCode.R : KeyCodeManager.ShowZombieHealth;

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
        zombieHealthUpdater += dt;
        lastRandomBuffTime = Math.Max(0, lastRandomBuffTime - dt);
        if (zombieHealthUpdater > HealthRefreshSeconds)
        {
            zombieHealthUpdater = 0;
            UpdateZombieHealth();
        }
        SeedRainStep();
        if (fallSun && rules.SkySunFalls)
        {
            SunUpdate();
        }
        MeteoriteUpdate();
        if (rules.Flags.isHappyRandom || rules.Flags.ultimateEndless)
        {
            LevelUpUpdate();
        }
        if (rules.Flags.isSingle)
        {
            SinglePresentUpdate();
        }
        if (rules.Flags.isRandomMix2)
        {
            randomDataUpdateTimer -= dt;
            if (randomDataUpdateTimer <= 0)
            {
                randomDataUpdateTimer = RandomRecipePeriod;
                UpdateRandomData(true);
            }
        }
        if (iceDoomFreezeTime != 0 || !rules.WaveClockRuns)
        {
            iceDoomFreezeTime = Math.Max(0, iceDoomFreezeTime - dt);
            return;
        }
        NewZombieUpdate();
    }

    /// <summary>Gives the random fusion recipes new results; with <paramref name="showText"/> the player is told.</summary>
    public void UpdateRandomData(bool showText)
    {
        MixData.UpdateRandomMix();
        if (showText)
        {
            InGameText.Instance.ShowText("配方已更新", 5, false);
        }
    }

    /// <summary>
    /// The remaining health of the current wave: body plus first armour plus a fifth of the second armour, over
    /// every zombie on survival levels and over the zombies of the current wave elsewhere; destroyed and
    /// mind-controlled zombies never count.
    /// </summary>
    public void UpdateZombieHealth()
    {
        float sum = 0;
        if (rules.ThisLevel.EveryZombieInWaveHealth)
        {
            foreach (var zombie in zombieArray)
            {
                sum += CountedHealth(zombie);
            }
        }
        else if (boardEntity.waveZombies.TryGetValue(theWave, out var wave))
        {
            foreach (var zombie in wave)
            {
                sum += CountedHealth(zombie);
            }
        }
        zombieCurrentWaveHealth = sum;
    }

    static float CountedHealth(Zombie? zombie) =>
        zombie.Exists() && !zombie.isMindControlled ? WaveHealth(zombie) : 0f;

    /// <summary>What one zombie weighs in a wave's health: body and first armour, and a fifth of the second armour.</summary>
    internal static float WaveHealth(Zombie zombie) => zombie.CurrentFirstHealth + 0.2f * zombie.theSecondArmorHealth;

    /// <summary>Plant health display: 0 → 1 → 2 → 0; every plant's display follows.</summary>
    public void ShowPlantHealth()
    {
        showPlantHealth = showPlantHealth is 0 or 1 ? showPlantHealth + 1 : 0;
        foreach (var plant in boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                plant.TextHead?.SetActive(showPlantHealth != 0);
                plant.UpdateText();
            }
        }
    }

    /// <summary>Zombie health texts on or off; every zombie's label follows.</summary>
    public void ShowZombieHealth()
    {
        showZombieHealth = !showZombieHealth;
        foreach (var zombie in zombieArray)
        {
            if (zombie.Exists() && zombie.healthText.Exists())
            {
                zombie.healthText.gameObject.SetActive(showZombieHealth);
                zombie.UpdateHealthText();
            }
        }
    }

    /// <summary>True for the kinds a wheat never grows into.</summary>
    public bool WheatLimit(PlantType plantType) =>
        TypeMgr.IsPuff(plantType) || TypeMgr.IsPot(plantType) || TypeMgr.FlyingPlants(plantType)
        || TypeMgr.IsPumpkin(plantType) || (int)plantType < 1000 || TypeMgr.IsWaterPlant(plantType)
        || s_neverFromWheat.Contains(plantType);

    static readonly HashSet<PlantType> s_neverFromWheat = new()
    {
        PlantType.SuperHypno, PlantType.TallNut, PlantType.SpikeRock, PlantType.GloomShroom, PlantType.SniperPea,
        PlantType.CobCannon, PlantType.SuperMachineNut, PlantType.SuperSnowGatling, PlantType.FireSniper,
        PlantType.SuperGatling, PlantType.SpruceBallista, PlantType.SuperThreeGatling, PlantType.DoomSniper,
        PlantType.SniperPuff, PlantType.SuperHypnoGatling, PlantType.SunJalapeno, PlantType.GarlicSniper,
        PlantType.SuperCherryGatling,
    };

    /// <summary>
    /// Re-evaluates a cell after its plants changed: outside the shooting and single-plant boards every plant of
    /// the cell gets the damage bonus of a flower pot standing in it, and an ultimate hypno without its pumpkin
    /// loses that pumpkin's bonus.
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
        bool hypnoPumpkin = false;
        foreach (var plant in plants)
        {
            if (plant.Exists())
            {
                pot |= plant.thePlantType == PlantType.XXSPot;
                hypnoPumpkin |= plant.thePlantType == PlantType.UltimateHypnoPumpkin;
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
            if (plant.thePlantType == PlantType.UltimateHypno && !hypnoPumpkin)
            {
                plant.ModifyDamage(PlantDamageAdder.UltimateHypnoPumpkin, 0f, false);
            }
        }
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

    /// <summary>A plant's death, as the board sees it. Only Abyss runs react to it, and they are not on this board.</summary>
    public void OnPlantDie(Plant plant, Plant.DieReason plantDieReason)
    {
    }
}
