/*
 * Keeps a list of target zombies and a pool of light objects that draw the beams to them. Each
 * frame OnUpdate drops unfit targets and refills the list from the nearest zombies, then gives
 * lights to the targets and moves them, and last runs the inherited firing cycle, which calls
 * Shoot when a shot is due. Damage goes by the target list alone; the lights are only the picture.
 * Both sides use Qualifies: the search to keep a target, and each light to decide whether to go on
 * drawing.
 */
namespace Lawnguard;

/// <summary>
/// The laser weapon: beams locked on the nearest zombies, one per target (a zombie may hold several), each hit per
/// shot; evolved, one beam whose hit bursts round its target, harder with every target card.
/// </summary>
public class Weapon_laser : PlayerWeapon
{
    /// <summary>The light's template: a line with one child marker at its end.</summary>
    public const string LightPath = "Plants/Umbrellaleaf/LaserUmbrella/theLight";

    public readonly List<Zombie> targetZombies = new();
    public readonly List<Weapon_laser_light> weapon_Laser_Lights = new();

    static readonly List<Zombie> s_sorted = ScratchLists.List<Zombie>();
    static readonly Func<Zombie, bool> s_onLand = OnLand;
    Vector3 _from;
    /// <summary>
    /// Made once and kept, so that sorting doesn't create a new delegate each time; it reads _from,
    /// which must be set before the sort.
    /// </summary>
    Comparison<Zombie>? _byDistance;

    /// <summary>Whether a zombie may be a beam's target.</summary>
    public static bool Qualifies(Zombie zombie) => zombie.Exists() && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus)
        && zombie.col != null && zombie.theStatus != ZombieStatus.Dying && !zombie.beforeDying;

    public override void OnUpdate()
    {
        SearchZombie();
        UpdateLights();
        // Comes last so that a shot fired in this frame hits the targets just refreshed.
        base.OnUpdate();
    }

    void SearchZombie()
    {
        // Goes backwards so that a removal doesn't shift the entries still to be checked.
        for (int i = targetZombies.Count - 1; i >= 0; i--)
        {
            if (!Qualifies(targetZombies[i]))
            {
                targetZombies.RemoveAt(i);
            }
        }
        int cap = evolution == 0 ? shootCount : 1;
        // An evolved laser keeps one beam: targets held from before beyond the cap are let go.
        if (targetZombies.Count > cap)
        {
            targetZombies.RemoveRange(cap, targetZombies.Count - cap);
        }
        // A full list is left as it is: a nearer zombie doesn't displace a held target.
        if (targetZombies.Count >= cap || player?.board is not { } board)
        {
            return;
        }
        s_sorted.Clear();
        foreach (var zombie in board.zombieArray)
        {
            if (zombie != null && Qualifies(zombie))
            {
                s_sorted.Add(zombie);
            }
        }
        _from = player.FootPoint;
        s_sorted.Sort(_byDistance ??= ByDistance);
        // Starts from the nearest again without skipping held zombies, which is how one gets
        // several beams. With a cap of 3, A held and A, B, C sorted, the list becomes A, A, B. A
        // lone zombie gains one entry per frame up to the cap.
        for (int i = 0; i < s_sorted.Count && targetZombies.Count < cap; i++)
        {
            targetZombies.Add(s_sorted[i]);
        }
        s_sorted.Clear();
    }

    int ByDistance(Zombie a, Zombie b) =>
        Vector2.DistanceSquared(Flat(a.FootPoint), Flat(_from)).CompareTo(Vector2.DistanceSquared(Flat(b.FootPoint), Flat(_from)));

    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    void UpdateLights()
    {
        foreach (var target in targetZombies)
        {
            if (Held(target))
            {
                continue;
            }
            // Without a light the target goes undrawn but is still hit by Shoot.
            var free = FreeLight() ?? NewLight();
            if (free != null)
            {
                free.zombie = target;
            }
        }
        var at = transform.position;
        // The share of the remaining way a beam's end covers this frame, about 0.17 at 60 frames a
        // second; the clamp stops it overshooting in frames longer than 0.1 s.
        float f = Math.Clamp(10 * Time.deltaTime, 0, 1);
        foreach (var light in weapon_Laser_Lights)
        {
            light.Follow(at, f);
        }
    }

    // A target counts as held once per light that holds it, so a zombie twice in the list takes two lights.
    bool Held(Zombie target)
    {
        int inList = 0, lit = 0;
        foreach (var z in targetZombies)
        {
            if (ReferenceEquals(z, target))
            {
                inList++;
            }
        }
        foreach (var light in weapon_Laser_Lights)
        {
            if (ReferenceEquals(light.zombie, target))
            {
                lit++;
            }
        }
        return lit >= inList;
    }

    Weapon_laser_light? FreeLight()
    {
        foreach (var light in weapon_Laser_Lights)
        {
            // Follow clears the zombie of a light once it no longer qualifies, which makes that
            // light free for reuse.
            if (light.zombie == null)
            {
                return light;
            }
        }
        return null;
    }

    Weapon_laser_light? NewLight()
    {
        if (player?.board is not { } board || Resources.Load<ObjectTemplate>(LightPath) is not { } template)
        {
            return null;
        }
        // The light hangs on the board, not on the weapon, so OnDestroy has to remove it.
        var go = Instantiate(template, board.transform);
        var light = go.GetComponent<Weapon_laser_light>() ?? go.AddComponent<Weapon_laser_light>();
        light.weapon_Laser = this;
        weapon_Laser_Lights.Add(light);
        return light;
    }

    public override void Shoot()
    {
        // An evolved weapon without targets also comes here, where the loop does nothing, so the
        // other branch can read the first entry.
        if (evolution == 0 || targetZombies.Count == 0)
        {
            foreach (var target in targetZombies)
            {
                if (target.Exists() && !target.isMindControlled)
                {
                    // AttackDamage is read per entry, so each beam rolls its own critical and a
                    // zombie listed twice is hit twice.
                    target.TakeDamage(DmgType.Shieldless, AttackDamage, PlantType.LaserUmbrella, false);
                }
            }
        }
        else
        {
            var first = targetZombies[0];
            var foot = first.FootPoint;
            var centre = new Vector2(foot.X, foot.Y + 0.5f);
            // One damage roll serves the whole burst. The factor is about 1.67 at shootCount 1 and
            // 3 at shootCount 3; dividing by 3f keeps the fraction.
            HitCircle(centre, 2, s_onLand, DmgType.Shieldless, (int)(AttackDamage * (2 * shootCount / 3f + 1)), PlantType.LaserUmbrella);
            this.LawnBoard().Particles?.SetParticle(ParticleType.BombCloud_blue, centre, first.theZombieRow);
            Services.App.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        }
        if (targetZombies.Count > 0)
        {
            Services.App.PlaySplat();
        }
    }

    public override void OnDestroy()
    {
        foreach (var light in weapon_Laser_Lights)
        {
            if (light.Exists())
            {
                Destroy(light.gameObject);
            }
        }
    }
}
