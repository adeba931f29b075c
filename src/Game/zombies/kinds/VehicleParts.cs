namespace Lawnguard;

/// <summary>
/// The named parts of the vehicles' and airships' templates and their looks: the machine shows its own sprite
/// whole, its first damage child when worn and its second when nearly wrecked; the catapult's basket holds its
/// balls; airships drop their bomb from the "Bomb" point.
/// </summary>
public static class VehicleParts
{
    public const string Machine = "Zombie_machine";
    public const string Basket = "Basket";
    public const string Smoke = "Smoke";
    public const string Bomb = "Bomb";
    public const string Shoot2 = "Shoot2";
    public const string IcePoint = "IcePoint";
    public const string Front = "Front";

    /// <summary>The smoke is shown, its particles drawn over the vehicle in its row.</summary>
    public static void ShowSmoke(Zombie z)
    {
        var smoke = z.transform.FindDeep(Smoke);
        if (smoke == null)
        {
            return;
        }
        smoke.gameObject.SetActive(true);
        var systems = s_smokeSystems;
        systems.Clear();
        smoke.gameObject.GetComponentsInChildren(true, systems);
        foreach (var ps in systems)
        {
            ps.particleRenderer.sortingLayerName = Zombie.RowLayer(z.theZombieRow);
            ps.particleRenderer.sortingOrder = 140;
        }
        systems.Clear();
    }

    // The smoke's systems gathered into one kept list: a machine smokes at every hard knock, and a new array each
    // time is garbage.
    static readonly List<ParticleSystem> s_smokeSystems = ScratchLists.List<ParticleSystem>();

    /// <summary>Shows one of the machine's three looks: 0 whole, 1 worn, 2 wrecked.</summary>
    public static void ShowLook(Zombie z, int look)
    {
        var machine = z.transform.FindDeep(Machine);
        if (machine == null)
        {
            return;
        }
        if (machine.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = look == 0;
        }
        if (machine.childCount > 0)
        {
            machine.GetChild(0).gameObject.SetActive(look == 1);
        }
        if (machine.childCount > 1)
        {
            machine.GetChild(1).gameObject.SetActive(look == 2);
        }
    }

    /// <summary>The worn look.</summary>
    public static void ShowDamaged(Zombie z) => ShowLook(z, 1);

    /// <summary>The look of the health by thirds: at two thirds or more whole, at a third or more worn, below wrecked.</summary>
    public static int LookOf(int health, int max) =>
        health >= 2f * max / 3f ? 0 : health >= max / 3f ? 1 : 2;

    /// <summary>A point of the template by name, else the offset from the foot point.</summary>
    public static Vector3 Point(Zombie z, string name, Vector2 fallback)
    {
        var part = new PartRef();
        return Point(z, name, fallback, ref part);
    }

    /// <summary>
    /// The same, for a caller that asks every frame: the part is looked up once and kept in
    /// <paramref name="part"/> (a template without it is not searched again).
    /// </summary>
    public static Vector3 Point(Zombie z, string name, Vector2 fallback, ref PartRef part)
    {
        if (!part.searched || (part.found && !part.transform.Exists()))
        {
            part.transform = z.transform.FindDeep(name);
            part.found = part.transform != null;
            part.searched = true;
        }
        if (part.found && part.transform.Exists())
        {
            return part.transform!.position;
        }
        var foot = z.FootPoint;
        return new Vector3(foot.X + fallback.X, foot.Y + fallback.Y, 0f);
    }

    /// <summary>A template part found once by name.</summary>
    public struct PartRef
    {
        public Transform? transform;
        public bool searched, found;
    }
}
