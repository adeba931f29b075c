namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>The particle table filled from the game's drawn effects, as the game loads it at start.</summary>
    public GameWorld ParticleTable()
    {
        for (int i = 0; i < GameAPP.ParticleSlotNames.Length; i++)
        {
            if (GameAPP.ParticleSlotNames[i] is { } name)
            {
                GameAPP.particlePrefab[i] = Resources.Load<ObjectTemplate>("Particle/Prefabs/" + name);
            }
        }
        return this;
    }

    /// <summary>Whether an effect of the kind is playing on the lawn now: one from its pool, or a copy of its template.</summary>
    public static bool Showing(ParticleType kind) =>
        EngineObject.FindObjectsOfType<Particle>().Any(p => p.theParticleType == kind && p.gameObject.activeInHierarchy)
        || EngineObject.FindObjectsOfType<ParticleSystem>().Any(p => p.gameObject.activeInHierarchy
            && p.transform.parent == Board.Instance?.transform && p.gameObject.name.StartsWith(kind.ToString(), StringComparison.Ordinal));

    /// <summary>The living zombies of the kind on the board.</summary>
    public List<Zombie> LiveOf(ZombieType kind) =>
        Board.zombieArray.Where(z => z.Exists() && z!.theZombieType == kind && z.theStatus != ZombieStatus.Dying).Select(z => z!).ToList();
}
