namespace Lawnguard;

/// <summary>The level file's flags answer what they decide of single acts on the lawn.</summary>
public sealed partial class FlagRules : ILevelFlagQuestions
{
    public bool NightLawn => Tags.isNight;

    public bool SendsNoZombies => Tags.disableSummonZombie;

    public bool ZombiesHalfSize => Tags.smallZombie;

    public bool CardsDropIntoView => Tags.isBigMap;

    public bool ItemsNeverFade => Tags.isTutor;

    public bool DoomsLeaveNoScorch => Tags.playerShooting;

    public bool GravesOfHammerWave => Tags.isHammerZombie;

    /// <summary>The super-random board's gifts, pots and cards.</summary>
    public bool EveryKindInGifts => Tags.isSuperRandom;

    public bool GiftsOpenHappyRandom => Tags.isHappyRandom;

    public bool GiftsFromDuelPool => Tags.pvpScaryPot;

    public bool ZombieGiftsMayBeDiamond => Tags.pvpRandom;

    /// <summary>The mixed board's wheat.</summary>
    public bool WheatCardsRarer => Tags.isDixMix;

    public bool RandomBoxesAlwaysTryBuff => Tags.isSuperRandom;

    public bool CardsThrownAsLoons => Tags.isLoonGame;

    /// <summary>No lily summons on the indestructible board.</summary>
    public bool LiliesSummon => !Tags.isIndestructible;

    /// <summary>The shooting boards flash the umbrella every second, the loon shooting every three.</summary>
    public float UmbrellaFlashSeconds(float usual) => Tags.isShooting ? 1f : Tags.shooting_loon ? 3f : usual;

    public bool MissedSquashGivesCard => Tags.isSquash;

    public bool OnlyScarediesShoot => Tags.isScaredyDream;

    public bool BigGatlingsShootLong => Tags.isSingle;

    /// <summary>The super-random board, but not its tower-defence nor an edited one.</summary>
    public bool VectorPlantsTurnImitaters => Tags is { isSuperRandom: true, isTowerDefence: false, customEdit: false };

    public bool VectorPlantsAimOnAnyClick => Tags.customEdit;

    /// <summary>Where the player is the zombie lord.</summary>
    public bool EndoFlamesSpawnZombies => Tags.imZombieBoss;

    public bool HealthTextAsTiles => Tags.is2048;

    /// <summary>The happy-random board and the ultimate endless.</summary>
    public bool FusionRefundsUpgrades => !(Tags is { isHappyRandom: false, ultimateEndless: false });

    /// <summary>The snake game's plants.</summary>
    public bool PlantsMove => Tags.isSnake;

    public bool BitesAreTwentieths => Tags.is2048;

    /// <summary>The vase game's jack-in-the-boxes.</summary>
    public bool JackboxesPopAtOnce => Tags.isScaryPot;

    public bool HorseBossShoots => Tags.newShooting;

    /// <summary>Where the player is the zombie lord.</summary>
    public bool ZombieShotsBlastHard => Tags.imZombieBoss;

    public bool BossHealthTenfold => Tags.isSuperRandom;

    public bool EveryShellCallsNut => Tags.newShooting;

    /// <summary>Not on the shooting boards.</summary>
    public bool FertilizerGrows => !Tags.isShooting;
}
