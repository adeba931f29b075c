namespace Lawnguard;

/// <summary>Keys of a plant's attack-speed modifiers.</summary>
public enum PlantSpeedAdder
{
    Jigsaw_Speed = 0,
    LotusFastShoot = 1,
    CherryFastShoot = 2,
    Synergy_屋顶守卫 = 3,
}
