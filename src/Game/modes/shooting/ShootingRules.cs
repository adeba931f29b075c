namespace Lawnguard;

/// <summary>
/// The shooting challenges' rules. On the roguelike plant-shooting level they hold its manager: the chooser keeps
/// only the mode's kinds, free; the first card plants the first plant; a lost plant comes back as its route's base.
/// On the upgrade-route levels a seed card upgrades the plants of its stage instead of being carried. The zombie
/// battles get the manager of the zombie the player steers, the duel its computer opponent.
/// </summary>
[StackedRules(80)]
public sealed class ShootingRules : BoardRules, IShootingRange, IHandRules, ILevelHooks, ILawnRules
{
    public bool ShootingRange => Flags.isShooting || LawnBelow.ShootingRange;

    public ShootingRules(Board board, BoardRules below)
        : base(board, below)
    {
        if (GameAPP.theBoardType == LevelType.Challenge && Level is ChallengeLevel.ZombieBattle or ChallengeLevel.ZombieBattle2)
        {
            Battle = board.gameObject.AddComponent<ZombieBattleManager>();
            if (Level == ChallengeLevel.ZombieBattle2)
            {
                Battle.maxHealth = ZombieBattle2Health;
            }
            return;
        }
        if (GameAPP.theBoardType == LevelType.Challenge && Level == ChallengeLevel.PVPRandom)
        {
            Duel = board.gameObject.AddComponent<PVPRandomManager>();
            return;
        }
        if (GameAPP.theBoardType == LevelType.Challenge && Level is ChallengeLevel.PlayerShooting or ChallengeLevel.EndlessShooting)
        {
            var hero = board.gameObject.AddComponent<PlayerShootingManager>();
            hero.board = board;
            Hero = hero;
            FunctionCardServices.ShowPlayerBuff = first =>
            {
                if (OnHeroBoard(out var m))
                {
                    m.ShowBuff(first);
                }
            };
            FunctionCardServices.UpgradePlayer = () =>
            {
                if (OnHeroBoard(out var m))
                {
                    m.player?.Upgrade();
                }
            };
            return;
        }
        if (!OnShootingChallenge)
        {
            return;
        }
        if (Level == ChallengeLevel.RogueShooting)
        {
            Manager = board.gameObject.AddComponent<ShootingManager>();
            Manager.board = board;
        }
        FunctionCardServices.ModeClickCard = ClickCard;
    }

    /// <summary>The health of the player's zombies on the second zombie battle.</summary>
    public const int ZombieBattle2Health = 5000;

    /// <summary>The hero levels' manager; none on every other board.</summary>
    public PlayerShootingManager? Hero { get; }

    bool OnHeroBoard(out PlayerShootingManager manager)
    {
        manager = Hero!;
        return Hero != null && Hero.Exists() && Board != null && !Board.IsDead;
    }

    /// <summary>On the hero levels the first zombie of every thirtieth wave comes golden.</summary>
    public void OnWaveZombie(Zombie zombie, int spawnIndex)
    {
        if (OnHeroBoard(out var m) && Board != null && PlayerShootingManager.GoldenWave(Board.boardWaves.theWave, spawnIndex))
        {
            m.MakeGolden(zombie);
        }
    }

    /// <summary>A golden zombie's death evolves one of the hero's weapons.</summary>
    public void OnZombieDropping(Zombie zombie)
    {
        if (zombie.isGold && OnHeroBoard(out var m))
        {
            m.Evolution(true);
        }
        HooksBelow.OnZombieDropping(zombie);
    }

    public bool HeroWalks => OnHeroBoard(out _) || IShootingRange.Neutral.HeroWalks;

    /// <summary>Coins and sun fly to the hero's centre.</summary>
    public Transform? PickupTarget => OnHeroBoard(out var m) && m.player != null && m.player.center != null
        ? m.player.center
        : IShootingRange.Neutral.PickupTarget;

    /// <summary>The duel's manager; none on every other board.</summary>
    public PVPRandomManager? Duel { get; }

    public void OnZombieInHouse(Zombie zombie)
    {
        if (Duel != null && Duel.Exists())
        {
            Duel.ZombieEnterHouse(zombie);
        }
    }

    /// <summary>The zombie battles' manager; none on every other board.</summary>
    public ZombieBattleManager? Battle { get; }

    /// <summary>The roguelike level's manager; none on every other board.</summary>
    public ShootingManager? Manager { get; }

    static ChallengeLevel Level => (ChallengeLevel)GameAPP.theBoardLevel;

    static bool OnShootingChallenge => GameAPP.theBoardType == LevelType.Challenge && Level is ChallengeLevel.RogueShooting
        or ChallengeLevel.Shooting6 or ChallengeLevel.Shooting7 or ChallengeLevel.Shooting8 or ChallengeLevel.Chess;

    bool OnRogueBoard => Manager != null && Board != null && Manager.board == Board;

    bool ClickCard(CardUI card)
    {
        if (Board == null || Board.IsDead || Board.rules != this && !IsBelowTop())
        {
            return false;
        }
        return Level switch
        {
            ChallengeLevel.RogueShooting => Manager?.ClickCard(card) ?? false,
            ChallengeLevel.Shooting6 => ShootingData.Shooting6(card),
            ChallengeLevel.Shooting7 => ShootingData.Shooting7(card),
            ChallengeLevel.Shooting8 => ShootingData.Shooting8(card),
            ChallengeLevel.Chess => ShootingData.Chess(card),
            _ => false,
        };
    }

    // Later modes may stack their rules over these; the hook serves the board these rules were made for.
    bool IsBelowTop() => Board == Board.Instance;

    public bool OnZombieClicked(Zombie zombie)
    {
        if (Battle != null && Battle.Exists())
        {
            Battle.SelectZombie(zombie);
            return true;
        }
        return IShootingRange.Neutral.OnZombieClicked(zombie);
    }

    /// <summary>The rogue shooting run: this mode's own board, or a level whose file asks for it.</summary>
    public bool RogueShooting => OnRogueBoard || Flags.rogueShooting;

    static bool IsGift(PlantType kind) => kind is PlantType.Present or PlantType.PresentZombie;

    public int? CardPrice(PlantType kind) => Duel != null && IsGift(kind) ? PVPRandomManager.GiftCost : HandBelow.CardPrice(kind);

    /// <summary>
    /// Only the mode's kinds stay in the chooser, plain cards only, and every one is free; the duel's gift cards
    /// cost 100 and cool for 7.5 s.
    /// </summary>
    public void CardFirstFrame(CardUI card)
    {
        HandBelow.CardFirstFrame(card);
        if (Duel != null && IsGift(card.thePlantType))
        {
            card.fullCD = PVPRandomManager.GiftCooldown;
            return;
        }
        if (!OnRogueBoard || card.fromSystem)
        {
            return;
        }
        if (card.isExtra || !ShootingManager.AllPlants.Contains(card.thePlantType))
        {
            EngineObject.Destroy(card.gameObject);
            return;
        }
        card.theSeedCost = 0;
    }

    /// <summary>The chosen cards become the pool of kinds still to get, and the player is told to pick the first.</summary>
    public void OnBannerEnd()
    {
        if (OnRogueBoard)
        {
            var chosen = new List<PlantType>();
            foreach (var card in GameAPP.lastCards)
            {
                chosen.Add(card.theSeedType);
            }
            Manager!.TakeChosen(chosen);
            Board.Texts?.ShowText(ShootingManager.StartHint, 5, false);
        }
        HooksBelow.OnBannerEnd();
    }

    /// <summary>A plant lost to zombies or the shovel comes back as its route's base; fusion and hiding are no losses.</summary>
    public void OnPlantDied(Plant plant, Plant.DieReason reason)
    {
        if (OnRogueBoard && reason is not (Plant.DieReason.ByMix or Plant.DieReason.Hid or Plant.DieReason.ByLevelUp))
        {
            Manager!.LosePlant(plant.thePlantType);
        }
        HooksBelow.OnPlantDied(plant, reason);
    }
}
