namespace Lawnguard;

// The per-frame work of single modes: the happy-random timers and card refresh, the steered plant of the
// single-plant mode, and the sun-energy of the plants that feed on collected sun.
public partial class Board
{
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
            foreach (var plant in boardEntity.plantArray)
            {
                if (plant.Exists() && plant.theLevel > 2)
                {
                    plant.Recover(HappyHeal, Plant.DamageType.Default, true);
                }
            }
        }
        if (rules.Flags.ultimateEndless)
        {
            return;
        }
        float progress = theMaxWave > 0 ? (float)theWave / theMaxWave : 0f;
        if (progress > 0.3f)
        {
            config.zombieHealthMultiplier = 1 + 9 * Math.Min(progress, 1f);
        }
        if (happyRandomCardTimer >= 0)
        {
            return;
        }
        if (happyRandomCard)
        {
            happyRandomCardTimer = theWave < 60 ? 90 : 60;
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
        var slots = InGameUI.Instance?.CardSlotManager;
        for (int index = FirstHappySlot; index <= LastHappySlot; index++)
        {
            if (slots?.GetCardAtIndex(index) is { } card)
            {
                Destroy(card.gameObject);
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
        var kind = Lawnf.GetHappyRandomPlantType(this);
        if (Lawnf.CreateCard(kind, s_happyCardSpawn) is not { } card)
        {
            return;
        }
        if (InGameUI.Instance is not { } hud || !hud.AddCardToBank(card, true))
        {
            Destroy(card.gameObject);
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
        if (!rules.Flags.isSingle || controledPlant is not { } steered || !steered.Exists())
        {
            return;
        }
        foreach (var present in Lawnf.Get1x1Plants(steered.thePlantColumn, steered.thePlantRow))
        {
            if (present.thePlantType != PlantType.Present || !present.Exists())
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
                InGameText.Instance.ShowText("植物血量已满", 5, false);
            }
            else
            {
                SingleBuffManager.Instance?.AddNewBuff((SingleBuffManager.BuffType)draw, this, at.X, at.Y, row);
            }
            Services.PlaySound(SoundType.Prize, 0.5f, 1f);
            ParticleManager.Instance?.SetParticle(ParticleType.PrizeSplat, new Vector2(at.X, at.Y), row);
        }
    }

    /// <summary>
    /// Moves the steered plant one cell (0 up, 1 left, 2 down, 3 right) within the lawn, its columns re-linked and
    /// the magnet systems rebuilt around its new cell; a plant on a ladder stays.
    /// </summary>
    public void MoveControlPlant(int index)
    {
        if (controledPlant is not { } plant || !plant.Exists()
            || LawnLadders.At(this, plant.thePlantColumn, plant.thePlantRow) != null)
        {
            return;
        }
        Lawnf.ConnectPlant(this, plant.thePlantColumn);
        gridSystem.RemovePlant(plant);
        switch (index)
        {
            case 0 when plant.thePlantRow > 0:
                plant.thePlantRow--;
                break;
            case 1 when plant.thePlantColumn > 0:
                plant.thePlantColumn--;
                break;
            case 2 when plant.thePlantRow < rowNum - 1:
                plant.thePlantRow++;
                break;
            case 3 when plant.thePlantColumn < columnNum - 1:
                plant.thePlantColumn++;
                break;
        }
        gridSystem.AddPlant(plant);
        MagnetSystem.MagnetSystemUpdate(this);
        Lawnf.ConnectPlant(this, plant.thePlantColumn);
    }
}
