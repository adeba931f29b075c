namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Runs until the zombie freezes and thaws again; the health it had on its last frozen frame, before what its
    /// thawing does to it.
    /// </summary>
    public int HealthAtThaw(Zombie zombie)
    {
        RunUntil(() => zombie.freezeSpeed == 0f, 10f, "the freeze");
        int frozen = zombie.theHealth;
        RunUntil(() =>
        {
            if (zombie.freezeSpeed == 0f)
            {
                frozen = zombie.theHealth;
            }
            return zombie.freezeSpeed != 0f;
        }, 20f, "the thaw");
        return frozen;
    }
}
