namespace Lawnguard;

/// <summary>
/// The super caltrop pot: at once and then every 8 s it sends out a little squash that butters the land zombies of
/// its row where it lands, hitting as hard as the strongest plant of its cell. Shovelled, it gives back a free super
/// caltrop card.
/// </summary>
[PlantKind(PlantType.SuperCaltropPot)]
[MixRecipe(PlantType.SuperCaltropPot, PlantType.Pot, PlantType.SuperCaltrop, 80690, InOrder = true)]
public class SuperCaltropPot : Pot
{
    // Its own strengthenings: the thrower on it butters every throw; its squashes butter three times as long.
    internal const int ButterEveryThrow = 1;
    const int LongButter = 2;

    /// <summary>Seconds between two little squashes.</summary>
    public const float ReleaseInterval = 8f;

    /// <summary>Reach of the butter around a landing.</summary>
    public const float ButterReach = 1f;

    /// <summary>Seconds to the next little squash.</summary>
    public float timer;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer > 0f || Lawn is not { } lawn)
        {
            return;
        }
        float butterTime = lawn.Upgraded(PlantType.SuperCaltropPot, LongButter) ? 3f : 1f;
        int strongest = attackDamage;
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            strongest = Math.Max(strongest, plant.attackDamage);
        }
        var squash = LittleSquash.Make(lawn, transform.position, thePlantRow, strongest, thePlantType, null);
        squash.crashAction = (row, _) => ButterAround(squash, row, butterTime);
        timer = ReleaseInterval;
    }

    // Called at each landing of a little squash: the land zombies of its row within reach of it are buttered.
    void ButterAround(LittleSquash squash, int row, float time)
    {
        var p = squash.transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), ButterReach, s_hits, zombieLayer);
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && z.theZombieRow == row && Lawnf.InLandStatus(z.theStatus))
            {
                z.Buttered(time, true);
            }
        }
        s_hits.Clear();
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.ByShovel)
        {
            var p = transform.position;
            Lawnf.SetDroppedCard(Lawn, new Vector2(p.X, p.Y), PlantType.SuperCaltrop, 0);
        }
    }
}
