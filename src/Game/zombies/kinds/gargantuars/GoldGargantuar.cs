using System.Collections;

namespace Lawnguard;

/// <summary>
/// The gold gargantuar: below half health it shakes off every effect, heals by a tenth for each, and calls an armed
/// gargantuar into every land row, taking no damage while any of them lives. Fifteen seconds later it sacrifices the
/// survivors to grow: doubled in health and bite, every smash then shakes the whole lawn. Once, at 1 % health, it
/// rallies to a tenth. It never throws an imp and no charm or push takes it.
/// </summary>
[ZombieKind(ZombieType.UltimateGoldGargantuar)]
public partial class GoldGargantuar : Gargantuar
{
    /// <summary>Seconds its guard stands before the survivors are sacrificed.</summary>
    public const int GuardSeconds = 15;

    public bool purified;
    public bool pardoded;
    public bool isBigger;
    public bool wudi;
    public List<Zombie> zombies = new();
    public Coroutine? bigger;

    public override void SetWeapon()
    {
    }

    public override void CrashPlant(Plant plant, bool crash)
    {
        if (crash)
        {
            base.CrashPlant(plant, true);
            return;
        }
        plant.FlashOnce();
        plant.TakeDamage(theAttackDamage * level, 0);
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < theMaxHealth / 2 && !purified)
        {
            purified = true;
            PurifyDebuffs();
        }
        if (theHealth < 0.01f * theMaxHealth && !pardoded)
        {
            pardoded = true;
            theHealth = (int)(0.1f * theMaxHealth);
        }
        ArmourLooks.WearBody(this);
        DamageLooks();
    }

    static readonly EffectType[] s_purged =
    {
        EffectType.Jala, EffectType.Cold, EffectType.Freeze, EffectType.Ember, EffectType.Poison, EffectType.Butter,
    };

    /// <summary>Every effect on it is shaken off, each healing a tenth of its health; then it rises to call its guard.</summary>
    public void PurifyDebuffs()
    {
        int count = 0;
        foreach (var effect in s_purged)
        {
            if (RemoveBuff(effect))
            {
                count++;
            }
        }
        if (kelpTimes > 0)
        {
            kelpTimes = 0;
            count++;
        }
        // Not capped: the healing may lift it above its maximum.
        theHealth = (int)Math.Clamp((long)theHealth + (long)count * theMaxHealth / 10, int.MinValue, int.MaxValue);
        if (!isMindControlled)
        {
            anim?.SetTrigger("goldRise");
        }
    }

    /// <summary>Animation event of the rise: an armed gargantuar of a third of its strength in every land row.</summary>
    public void AnimRise()
    {
        var lawn = board;
        var factory = lawn.ZombieFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        float x = FootPoint.X;
        for (int row = 0; row < lawn.rowNum; row++)
        {
            if (lawn.roadType[row] == BoxType.Water)
            {
                continue;
            }
            var guard = factory.SetZombie(row, ZombieType.ArmedGargantuar, x);
            if (guard == null)
            {
                continue;
            }
            guard.theHealth = guard.theMaxHealth = theMaxHealth / 3;
            guard.theFirstArmorHealth = guard.theFirstArmorMaxHealth = theFirstArmorMaxHealth / 3;
            guard.UpdateHealthText();
            zombies.Add(guard);
            PlaceParticle((int)ParticleType.RandomCloud, guard.FootPoint + new Vector3(0f, 0.5f, 0f), row);
        }
        StartCoroutine(CheckDie());
    }

    static bool Standing(Zombie z) => z.Exists() && z.theHealth >= 1;

    /// <summary>Counts its guard down for fifteen seconds, then sacrifices those still standing and grows if any were.</summary>
    public IEnumerator CheckDie()
    {
        int timer = GuardSeconds;
        while (true)
        {
            timer--;
            zombies.RemoveAll(z => !Standing(z));
            if (timer <= 0)
            {
                break;
            }
            yield return new WaitForSeconds(1f);
        }
        int sacrificed = 0;
        foreach (var guard in zombies)
        {
            if (Standing(guard) && !guard.isMindControlled)
            {
                PlaceParticle((int)ParticleType.RandomCloud, guard.FootPoint + new Vector3(0f, 0.5f, 0f), guard.theZombieRow);
                guard.Die(2);
                sacrificed++;
            }
        }
        if (sacrificed > 0)
        {
            anim?.SetTrigger("goldSkill");
            attributeCount = sacrificed;
        }
        zombies.Clear();
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        zombies.Count > 0 || wudi ? 0 : base.GetDamage(theDamage, theDamageType, fix, fromType);

    /// <summary>Animation event of the skill: it swells, untouchable until the growth ends.</summary>
    public void StartBigger()
    {
        wudi = true;
        bigger = StartCoroutine(Bigger());
        isBigger = true;
    }

    /// <summary>Every physics step it grows by a tenth a second, its feet staying where they were.</summary>
    public IEnumerator Bigger()
    {
        while (true)
        {
            yield return WaitForFixedUpdate.Step;
            var foot = FootPoint;
            float grow = 0.1f * Time.fixedDeltaTime;
            transform.localScale += new Vector3(grow, grow, grow);
            AdjustPosition(foot.X, foot.Y, foot.Z);
        }
    }

    /// <summary>Animation event at the end of the skill: doubled in health and bite, and open to hits again.</summary>
    public void EndABigger()
    {
        if (bigger != null)
        {
            StopCoroutine(bigger);
            bigger = null;
        }
        theHealth = SaturatingDouble(theHealth);
        theMaxHealth = SaturatingDouble(theMaxHealth);
        theAttackDamage = SaturatingDouble(theAttackDamage);
        UpdateHealthText();
        wudi = false;
    }

    static int SaturatingDouble(int value) => (int)Math.Clamp(2L * value, int.MinValue, int.MaxValue);

    public override void AnimCrash()
    {
        base.AnimCrash();
        if (!isBigger || beforeDying || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        var at = shoot != null ? shoot.position : FootPoint;
        CreateParticle.ShowParticle(ParticleType.ShockWave, at, 11);
        int damage = (int)(theAttackDamage * attributeCount * 0.2f);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.Exists())
            {
                plant.TakeDamage(damage, 0);
                plant.FlashOnce();
            }
        }
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
    }

    public override void Buttered(float time, bool sprite)
    {
        if (!purified)
        {
            base.Buttered(time, sprite);
        }
    }

    public override void SetJalaed()
    {
        if (!purified)
        {
            base.SetJalaed();
        }
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (!purified)
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (!purified)
        {
            base.SetFreeze(time, theFreezeLevel);
        }
    }

    public override void SetPoison(float time)
    {
        if (!purified)
        {
            base.SetPoison(time);
        }
    }

    public override void AddPoisonLevel()
    {
        if (!purified)
        {
            base.AddPoisonLevel();
        }
    }

    public override void SetEmbered(bool ulti)
    {
        if (!purified)
        {
            base.SetEmbered(ulti);
        }
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }
}
