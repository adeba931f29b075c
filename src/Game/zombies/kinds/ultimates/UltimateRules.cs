namespace Lawnguard;

/// <summary>
/// What most of the ultimate kinds share: a MaxDamage hit deals at most 5000, a lethal blast is taken as plain
/// blast damage instead of charring them, rogue boards double their health, and they leave the lawn at once when
/// they die instead of playing a death.
/// </summary>
public static class UltimateRules
{
    /// <summary>The most a single MaxDamage hit takes from an ultimate kind.</summary>
    public const int MaxDamageCap = 5000;

    /// <summary>The damage after the cap: only MaxDamage hits are capped.</summary>
    public static int Cap(int damage, DmgType type) =>
        type == DmgType.MaxDamage && damage > MaxDamageCap ? MaxDamageCap : damage;

    /// <summary>
    /// A blast that would char the zombie is dealt as damage instead, uncredited so that the damage report stays
    /// untouched.
    /// </summary>
    public static void TakeBlast(Zombie zombie, int damage, bool fix, DmgType type) =>
        zombie.TakeDamage(type == DmgType.MaxDamage ? DmgType.MaxDamage : DmgType.Explode, damage, PlantType.Nothing, fix);

    /// <summary>The first-frame doubling of body and armour on a rogue board.</summary>
    public static void DoubleOnRogue(Zombie zombie, Board? lawn)
    {
        if (BoardRules.Of(lawn).Lawn.RogueLawn)
        {
            Lawnf.SetZombieHealth(zombie, 2f);
        }
    }

    /// <summary>The removal reason of a kind that never plays a death: a splat stays a splat, all else is at once.</summary>
    public static int Vanishing(int reason) => reason == 1 ? 1 : 2;

    /// <summary>The smoke of a machine that bursts as it leaves, a little above its feet.</summary>
    public static void MachineBlast(Zombie zombie, ParticleType smoke)
    {
        var foot = zombie.FootPoint;
        CreateParticle.ShowParticleUnlayered(smoke, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }

    /// <summary>Runs the action after the delay, on the zombie's own clock: it is dropped if the zombie leaves first.</summary>
    public static void Later(Zombie zombie, float seconds, Action action) => zombie.StartCoroutine(After(seconds, action));

    static System.Collections.IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>Every part of the zombie's damage looks takes the look of its health fraction.</summary>
    public static void HealthLooks(Zombie zombie)
    {
        foreach (var part in zombie.changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(zombie.theHealth, zombie.theMaxHealth, part.gameObject);
            }
        }
    }

    /// <summary>
    /// A part shown in one of its two damage children: its own sprite off, child <paramref name="stage"/> (0 or 1) on
    /// and the other off. A stage below 0 leaves it as it is.
    /// </summary>
    public static void ShowStage(Transform? part, int stage)
    {
        if (stage < 0 || !part.Exists())
        {
            return;
        }
        if (part!.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = false;
        }
        for (int i = 0; i < part.childCount && i < 2; i++)
        {
            part.GetChild(i).gameObject.SetActive(i == stage);
        }
    }
}
