/*
 * Holds one process-wide key per action in plain static fields, which start at the defaults below
 * and can be reassigned while the game runs, so a reader that keeps its own copy misses a later
 * change.
 */
namespace Lawnguard;

/// <summary>The rebindable keys. The digits are those of the top row, not of the numeric pad.</summary>
public static class KeyCodeManager
{
    /// <summary>
    /// The defaults all differ, so until a field is reassigned one key stands for one action.
    /// </summary>
    public static KeyCode Shovel = KeyCode.Alpha1;
    public static KeyCode Glove = KeyCode.Alpha2;
    public static KeyCode SlowTrigger = KeyCode.Alpha3;
    public static KeyCode Hammer = KeyCode.Alpha4;
    public static KeyCode ShowPlantHealth = KeyCode.Q;
    public static KeyCode ShowZombieHealth = KeyCode.W;
    public static KeyCode UseGoldBean = KeyCode.E;
    public static KeyCode CheckPlantAlmanac = KeyCode.C;
    public static KeyCode ZombieGlove = KeyCode.V;
    public static KeyCode LookPlantData = KeyCode.H;
    public static KeyCode FullScreen = KeyCode.F;
    public static KeyCode NormalScreen = KeyCode.G;
    public static KeyCode Ra2Sound = KeyCode.P;
    public static KeyCode DevalopMode = KeyCode.X;
}
