/*
 * Keys zombie countdowns by a single slot, 0, which default also yields.
 */
namespace Lawnguard;

/// <summary>Per-zombie countdowns.</summary>
public enum ZombieTimer
{
    SuperSeashroom = 0,
}
