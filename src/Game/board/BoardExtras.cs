namespace Lawnguard;

/// <summary>
/// The small timed extras of single modes: the seed rain, the presents and the steered plant of the single-plant
/// mode, the happy-random timers and card refresh, the re-roll of random recipes and the steered pet.
/// </summary>
public class BoardExtras
{
    readonly Board board;

    public BoardExtras(Board board) => this.board = board;

    public float happyRandomCardTimer = 180f;
    public float happyRecoverTimer = 10f;
    public bool happyRandomCard;

    /// <summary>Countdown to the next present of the single-plant mode.</summary>
    public float randomPresentTime = 3f;

    /// <summary>Countdown of the random-recipe refresh.</summary>
    public float randomDataUpdateTimer = 150f;

    /// <summary>The plant steered with W, A, S, D in the single-plant mode.</summary>
    public Plant? controledPlant;

    /// <summary>Seconds between two re-rolls of the random recipes.</summary>
    public const float RandomRecipePeriod = 150f;

    /// <summary>The level step's part of the recipes: only boards with re-rolled random recipes run its clock.</summary>
    public void RandomRecipeStep()
    {
        if (board.rules.Flags.isRandomMix2)
        {
            randomDataUpdateTimer -= Time.deltaTime;
            if (randomDataUpdateTimer <= 0)
            {
                randomDataUpdateTimer = RandomRecipePeriod;
                UpdateRandomData(true);
            }
        }
    }

    /// <summary>Gives the random fusion recipes new results; with <paramref name="showText"/> the player is told.</summary>
    public void UpdateRandomData(bool showText)
    {
        MixData.UpdateRandomMix();
        if (showText)
        {
            board.Texts.ShowText("配方已更新", 5, false);
        }
    }

    // The seed rain: free cards fall from the sky instead of sun.

    /// <summary>Seconds between two cards of the seed rain.</summary>
    public const float SeedRainPeriod = 6f;

    /// <summary>The height a seed-rain card starts at, above the top of the screen.</summary>
    public const float SeedRainY = 6f;

    /// <summary>The level step's part of the rain: only seed-rain boards run its clock.</summary>
    public void SeedRainStep()
    {
        if (board.rules.Flags.isSeedRain)
        {
            SeedRainUpdate();
        }
    }

    /// <summary>
    /// The seed rain's clock, on the falling sun's countdown: when it runs out a free card of a random kind of the
    /// seed pool starts sinking from the sky at a random x and goes into the bank when taken.
    /// </summary>
    public void SeedRainUpdate()
    {
        board.boardPurse.theFallingSunCountDown -= Time.deltaTime;
        if (board.boardPurse.theFallingSunCountDown >= 0)
        {
            return;
        }
        board.boardPurse.theFallingSunCountDown = SeedRainPeriod;
        int x = Random.Range(-3, 5);
        if (board.setUp.seedPool.Count == 0 || GameAPP.itemPrefab[CreateItem.DroppedCardKind] is not { } template)
        {
            return;
        }
        var parent = board.UIParent.Exists() ? board.UIParent! : board.transform;
        var go = EngineObject.Instantiate(template, new Vector3(x, SeedRainY, 0), Quaternion.Identity, parent);
        if (go.GetComponent<DroppedCard>() is not { } card)
        {
            EngineObject.Destroy(go);
            return;
        }
        var kind = board.setUp.seedPool.GetRandom();
        card.thePlantType = kind;
        card.theSeedType = (int)kind;
        card.theSeedCost = 0;
        card.movingWay = DroppedCard.SinkWay;
        card.onCardBank = true;
    }

    // The presents of the single-plant level: a gift box on a free cell every minute, which the steered plant opens.

    /// <summary>Seconds between two presents.</summary>
    public const float PresentSeconds = 60f;

    public const string PresentText = "随机道具箱已刷新";

    /// <summary>Counts down to the next present and makes it.</summary>
    public void SinglePresentUpdate()
    {
        randomPresentTime -= Time.deltaTime;
        if (randomPresentTime < 0)
        {
            randomPresentTime = PresentSeconds;
            CreateRandomPresent();
        }
    }

    /// <summary>
    /// A present on a random cell that holds no plant, which nothing can hit. A lawn without a free cell gets no
    /// present this time (drawing cells until one is free would never end).
    /// </summary>
    public Plant? CreateRandomPresent()
    {
        var free = new List<Vector2Int>();
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (!board.gridSystem.GetGrid(column, row).plants.Exists(p => p.Exists()))
                {
                    free.Add(new Vector2Int(column, row));
                }
            }
        }
        if (free.Count == 0)
        {
            return null;
        }
        var cell = free[Random.Range(0, free.Count)];
        var present = board.PlantFactory?.SetPlant(cell.x, cell.y, PlantType.Present, null, default, isFreeSet: true, withEffect: true);
        if (present == null)
        {
            return null;
        }
        foreach (var collider in present.GetComponentsInChildren<Collider2D>(true))
        {
            EngineObject.Destroy(collider);
        }
        board.Texts.ShowText(PresentText, 5f, false);
        return present;
    }

    // The happy-random timers and card refresh, and the steered plant of the single-plant mode.

    /// <summary>Seconds between two heals of the happy-random mode, and what each heal gives.</summary>
    public const float HappyHealPeriod = 10f;

    public const int HappyHeal = 200;

    /// <summary>The seed-bank slots the happy-random refresh fills anew.</summary>
    public const int FirstHappySlot = 10, LastHappySlot = 13;

    /// <summary>Where a new happy-random card appears before it moves into the bank.</summary>
    static readonly Vector2 s_happyCardSpawn = new(5, 15);

    /// <summary>
    /// The happy-random timers (also on endless-shooting boards, which only heal): every 10 s the plants above
    /// level 2 heal 200; past 30 % of the waves the zombies grow up to ten times their health; the four last
    /// bank slots get new random cards after 180 s, then every 90 s, every 60 s from wave 60 on.
    /// </summary>
    public void LevelUpUpdate()
    {
        float dt = Time.deltaTime;
        happyRandomCardTimer -= dt;
        happyRecoverTimer -= dt;
        if (happyRecoverTimer < 0)
        {
            happyRecoverTimer = HappyHealPeriod;
            foreach (var plant in board.boardEntity.plantArray)
            {
                if (plant.Exists() && plant.theLevel > 2)
                {
                    plant.Recover(HappyHeal, Plant.DamageType.Default, true);
                }
            }
        }
        if (board.rules.Flags.ultimateEndless)
        {
            return;
        }
        float progress = board.boardWaves.theMaxWave > 0 ? (float)board.boardWaves.theWave / board.boardWaves.theMaxWave : 0f;
        if (progress > 0.3f)
        {
            board.config.zombieHealthMultiplier = 1 + 9 * Math.Min(progress, 1f);
        }
        if (happyRandomCardTimer >= 0)
        {
            return;
        }
        if (happyRandomCard)
        {
            happyRandomCardTimer = board.boardWaves.theWave < 60 ? 90 : 60;
        }
        else
        {
            happyRandomCard = true;
            happyRandomCardTimer = 90;
        }
        RefreshHappyRandomCards();
    }

    /// <summary>The cards of bank slots 10 to 13 go and four new random cards come in their place.</summary>
    public void RefreshHappyRandomCards()
    {
        var slots = board.Hud?.CardSlotManager;
        for (int index = FirstHappySlot; index <= LastHappySlot; index++)
        {
            if (slots?.GetCardAtIndex(index) is { } card)
            {
                EngineObject.Destroy(card.gameObject);
                slots.RemoveCard(card, true);
            }
            GetHappyRandomCard();
        }
    }

    /// <summary>
    /// One random card into the bank, at a random level, priced at its kind's cost plus 100 a level, the upgrades'
    /// cost and 600.
    /// </summary>
    public void GetHappyRandomCard()
    {
        var kind = Lawnf.GetHappyRandomPlantType(board);
        if (Lawnf.CreateCard(kind, s_happyCardSpawn) is not { } card)
        {
            return;
        }
        if (board.Hud is not { } hud || !hud.AddCardToBank(card, true))
        {
            EngineObject.Destroy(card.gameObject);
            return;
        }
        int level = Lawnf.GetRandomPlantLevel();
        card.SetLevel(level);
        int cost = PlantDataManager.GetPlantData(kind)?.cost ?? 0;
        card.theSeedCost = cost + 100 * level + Lawnf.GetUpgradedPlantCost(kind, level) + 600;
    }

    static readonly KeyCode[] s_steerKeys = { KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D };

    /// <summary>
    /// The steered plant: W, A, S or D (the first pressed, in that order) moves it a cell; in the single-plant mode
    /// it opens the presents of the cell it stands in, each giving a full heal or one of the mode's buffs.
    /// </summary>
    public void ControledPlantUpdate()
    {
        for (int i = 0; i < s_steerKeys.Length; i++)
        {
            if (Input.GetKeyDown(s_steerKeys[i]))
            {
                MoveControlPlant(i);
                break;
            }
        }
        if (!board.rules.Flags.isSingle || controledPlant is not { } steered || !steered.Exists())
        {
            return;
        }
        foreach (var present in Lawnf.Get1x1Plants(steered.thePlantColumn, steered.thePlantRow))
        {
            if (!KindFacts.Of(present.thePlantType).OpenedBySteeredPlant || !present.Exists())
            {
                continue;
            }
            var at = present.transform.position + new Vector3(0, 0.5f, 0);
            int row = present.thePlantRow;
            present.Die(Plant.DieReason.Default);
            int draw = Random.Range(-1, 8);
            if (draw == -1)
            {
                steered.Recover(steered.thePlantMaxHealth, Plant.DamageType.Default, true);
                board.Texts.ShowText("植物血量已满", 5, false);
            }
            else
            {
                SingleBuffManager.Instance?.AddNewBuff((SingleBuffManager.BuffType)draw, board, at.X, at.Y, row);
            }
            board.Services.PlaySound(SoundType.Prize, 0.5f, 1f);
            board.Particles?.SetParticle(ParticleType.PrizeSplat, new Vector2(at.X, at.Y), row);
        }
    }

    /// <summary>
    /// Moves the steered plant one cell (0 up, 1 left, 2 down, 3 right) within the lawn, its columns re-linked and
    /// the magnet systems rebuilt around its new cell; a plant on a ladder stays.
    /// </summary>
    public void MoveControlPlant(int index)
    {
        if (controledPlant is not { } plant || !plant.Exists()
            || LawnLadders.At(board, plant.thePlantColumn, plant.thePlantRow) != null)
        {
            return;
        }
        Lawnf.ConnectPlant(board, plant.thePlantColumn);
        board.gridSystem.RemovePlant(plant);
        switch (index)
        {
            case 0 when plant.thePlantRow > 0:
                plant.thePlantRow--;
                break;
            case 1 when plant.thePlantColumn > 0:
                plant.thePlantColumn--;
                break;
            case 2 when plant.thePlantRow < board.rowNum - 1:
                plant.thePlantRow++;
                break;
            case 3 when plant.thePlantColumn < board.columnNum - 1:
                plant.thePlantColumn++;
                break;
        }
        board.gridSystem.AddPlant(plant);
        MagnetSystem.MagnetSystemUpdate(board);
        Lawnf.ConnectPlant(board, plant.thePlantColumn);
    }

    /// <summary>The little giant at the lawn's centre, steered with W, A, S, D.</summary>
    public void SteeredPet()
    {
        if (MiniPet.SetPet(board, 0f, 0f, PetType.PetGargantuar) is not { } giant)
        {
            return;
        }
        giant.player = true;
        giant.attributeTimer = 1f;
        giant.moveSpeed = 6f;
        var body = giant.gameObject.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.interpolation = RigidbodyInterpolation2D.Interpolate;
        giant.rb = body;
    }
}
