namespace Lawnguard;

/// <summary>The events of the game-wide bus, with what each carries.</summary>
public enum GameEvent
{
    BoardWaveAdd = 0,
    PlantZeroHealth = 1,
    ZombieDeath = 2,
    SpawnOver = 3,
    OnPlantMix = 4,
    OnZombieTakeDamage = 5,
    OnPlantShoot = 6,
    OnPlantClick = 7,
    OnPlantCreate = 8,
    OnMouseClick = 9,
    PutPlantOnPlant = 10,
    BeforeBoardAwake = 11,
    AfterBoardAwake = 12,
    OnZombieDoge = 13,
    OnZombieSpawn = 14,
    OnPlantInjured = 15,
    OnPlantRecover = 16,
}
