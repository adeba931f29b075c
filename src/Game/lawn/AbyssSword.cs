namespace Lawnguard;

/// <summary>
/// The cutting area of the abyss sword starfruit: while its plant swings, every enemy zombie touching it within one
/// row of the plant, and within the blade's reach (not leaping, flying, under water or earth, or on a rope), is cut
/// for the plant's attack damage each physics step; a zombie first touched rings the blade.
/// </summary>
public class AbyssSword : Behaviour
{
    public const string ChildName = "SwordArea";

    public AbyssSwordStar? plant;

    Collider2D? _col;
    readonly List<Collider2D> _hits = new();
    HashSet<Zombie> _touching = new();
    HashSet<Zombie> _before = new();

    /// <summary>The area as a child of the plant: a quiet circle of the plant's sweep about its middle.</summary>
    public static AbyssSword Attach(AbyssSwordStar plant, Vector2 centre, float radius)
    {
        var go = QuietArea.Make(plant.transform, ChildName, radius, Vector2.Zero).gameObject;
        go.transform.position = new Vector3(centre, 0f);
        var area = go.AddComponent<AbyssSword>();
        area.plant = plant;
        return area;
    }

    public override void Start()
    {
        _col = GetComponent<Collider2D>();
    }

    public override void FixedUpdate()
    {
        // Last step's touches become the ones before; the set is filled again from empty.
        (_before, _touching) = (_touching, _before);
        _touching.Clear();
        if (_col == null || !plant.Exists() || plant!.theStatus != PlantStatus.AbyssSwordStar_attacking)
        {
            return;
        }
        var b = _col.bounds;
        _hits.Clear();
        Physics2D.OverlapCircle(b.center, b.extents.X, _hits, plant.zombieLayer);
        foreach (var hit in _hits)
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists() || zombie.isMindControlled
                || Math.Abs(zombie.theZombieRow - plant.thePlantRow) > 1 || !AbyssSwordStar.CheckStatus(zombie) || !_touching.Add(zombie))
            {
                continue;
            }
            if (!_before.Contains(zombie))
            {
                Services.App.PlaySound(SoundType.Sword, 0.5f, Random.Range(1.3f, 1.8f));
            }
            zombie.TakeDamage(DmgType.NormalAll, plant.attackDamage, PlantType.AbyssSwordStar, false);
        }
        _hits.Clear();
    }
}
