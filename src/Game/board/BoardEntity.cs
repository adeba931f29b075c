namespace Lawnguard;

/// <summary>The entity collections of one level, made with the board and emptied when it dies.</summary>
public partial class BoardEntity
{
    /// <summary>Every plant on the board; a new plant takes the first empty slot, else the end.</summary>
    public List<Plant?> plantArray = new();

    /// <summary>Plants set aside; they are inactive and can come back.</summary>
    public List<Plant> hiddenPlants = new();

    /// <summary>The first plant of each per-kind chain; the rest of a chain is reached through <see cref="Plant.next"/>.</summary>
    public List<Plant> plantHead = new();

    /// <summary>The plants of each kind.</summary>
    public Dictionary<PlantType, List<Plant>> plantHeads = new();

    /// <summary>Every bullet on the board; a freed slot is reused before the list grows.</summary>
    public List<Bullet?> bulletArray = new();

    /// <summary>The zombies each wave brought, by wave number.</summary>
    public Dictionary<int, List<Zombie>> waveZombies = new();

    /// <summary>
    /// Records a spawned zombie under its wave, making the wave's list on first use. A full list first lets go of
    /// its zombies that are gone (they weigh nothing in the wave's health), so a wave that never ends, as a stream
    /// of boxed zombies, holds its living zombies rather than every zombie it ever had.
    /// </summary>
    public void AddWaveZombie(int wave, Zombie zombie)
    {
        if (!waveZombies.TryGetValue(wave, out var list))
        {
            list = new List<Zombie>();
            waveZombies[wave] = list;
        }
        if (list.Count == list.Capacity)
        {
            list.RemoveAll(s_gone);
        }
        list.Add(zombie);
    }

    /// <summary>The first plant of a kind's chain, or none when the board has no plant of that kind.</summary>
    public Plant? ChainHead(PlantType plantType)
    {
        foreach (var head in plantHead)
        {
            if (head.Exists() && head.thePlantType == plantType)
            {
                return head;
            }
        }
        return null;
    }

    static readonly Predicate<Zombie> s_gone = static z => !z.Exists();
}
