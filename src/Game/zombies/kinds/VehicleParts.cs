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
        foreach (var ps in smoke.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.particleRenderer.sortingLayerName = Zombie.RowLayer(z.theZombieRow);
            ps.particleRenderer.sortingOrder = 140;
        }
    }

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
        var point = z.transform.FindDeep(name);
        if (point != null)
        {
            return point.position;
        }
        var foot = z.FootPoint;
        return new Vector3(foot.X + fallback.X, foot.Y + fallback.Y, 0f);
    }
}
