/*
 * Warns of approaching zombies with a blinking light and deals area damage on death. OnFixedUpdate
 * turns the distance of the nearest zombie into flashSpeed, Update uses that speed to run
 * flashTimer down, and each time it runs out the Flash coroutine blinks the light. DieEvent does
 * the blast, whatever the reason for the death.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>A tangle kelp with a mine's charge: its warning light flashes faster as a zombie of its row comes nearer, and it blasts when it dies.</summary>
[PlantKind(PlantType.KelpMine_water)]
[PlantFacts(PlantType.KelpMine_water, Clips = PlantClips.KelpGrab)]
[MixRecipe(PlantType.KelpMine_water, PlantType.Tanglekelp, PlantType.PotatoMine, 61610, InOrder = true)]
public partial class KelpMine_water : Tanglekelp
{
    public GameObject? kelpLight;

    /// <summary>Flashes per second; slow until a zombie is seen.</summary>
    public float flashSpeed = 0.25f;
    /// <summary>
    /// Falls from 2 at flashSpeed per second, so flashes come 2 / flashSpeed seconds apart: 8 s at
    /// 0.25, 1 s at the cap of 2. Starting at zero makes the first flash immediate.
    /// </summary>
    public float flashTimer;

    public override void Awake()
    {
        base.Awake();
        kelpLight = transform.Find("Light")?.gameObject;
    }

    static bool Passing(ZombieStatus s) => s is ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly
        or ZombieStatus.Boss;

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var foot = FootPoint;
        float nearest = float.MaxValue;
        foreach (var hit in Physics2D.RaycastAll(new Vector2(foot.X, foot.Y), new Vector2(1f, 0f), 5f, zombieLayer))
        {
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
                || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            if (Passing(zombie.theStatus))
            {
                return;
            }
            nearest = Math.Min(nearest, Math.Abs(zombie.transform.position.X - foot.X));
        }
        if (nearest < float.MaxValue)
        {
            // The speed is one over the distance: 0.25 at 4 units, 1 at 1 unit, capped at 2 from
            // half a unit inwards. The 1e-3 floor prevents a division by zero.
            flashSpeed = Math.Min(1f / Math.Max(nearest, 1e-3f), 2f);
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        flashTimer -= flashSpeed * Time.deltaTime;
        if (flashTimer < 0f)
        {
            flashTimer = 2f;
            StartCoroutine(Flash());
        }
    }

    /// <summary>
    /// The light stays on for half a second, shorter than the smallest gap of 1 s, so two flashes
    /// do not overlap.
    /// </summary>
    IEnumerator Flash()
    {
        kelpLight?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        kelpLight?.SetActive(false);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        var foot = FootPoint;
        CreateParticle.SetParticle(ParticleType.PotaoExplode, foot, thePlantRow, true);
        // The blast reaches 2 units around the foot, in its own row and the two beside it.
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 2f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && !Passing(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.Explode, attackDamage, thePlantType, false);
            }
        }
    }
}
